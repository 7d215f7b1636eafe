namespace Tavelo.App.Plugins;

/// <summary>Spins its node without end.</summary>
public sealed class RotateItem : Component
{
    protected override void Start() => Tween.Turn(Node, -360, 1.5f, Ease.InOutCubic).Loop();
}
