namespace Tavelo.App.Scripts;

/// <summary>Points the player to the big screen with a pulsing icon.</summary>
public sealed class InfoSlot : TaveloSlot
{
    private const float Small = 0.25f;

    public required Node icon;

    protected override void OnEnable()
    {
        icon.Scale = new Vector2(Small);
        Pulse();
    }

    private void Pulse() => Tween.Scale(icon, 1, 1, Ease.OutBounce).Then(() => Tween.Scale(icon, Small, 0.75f).Then(Pulse));
}
