namespace Tavelo.App.Plugins;

/// <summary>Throws a burst of confetti each time its node is shown, once it has found its place.</summary>
public sealed class BurstOnShow : Component
{
    public required Particles burst;

    protected override void OnEnable() => Invoke(burst.Play, 0);
}
