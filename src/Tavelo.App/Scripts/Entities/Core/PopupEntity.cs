namespace Tavelo.App.Scripts;

/// <summary>Bounces a panel in each time it is shown.</summary>
public sealed class PopupEntity : Component
{
    protected override void OnEnable()
    {
        Node.Scale = new Vector2(0.25f);
        Tween.Scale(Node, 1, 0.75f, Ease.OutBounce);
    }
}
