namespace Tavelo.App.Scripts;

/// <summary>Runs its node along to <see cref="limit"/> in a second, again and again, like film through a gate.</summary>
public sealed class FilmIconEntity : Component
{
    public required float limit;

    // Only while it is shown, from the start each time, so that nothing moves behind a hidden cover.
    protected override void OnEnable()
    {
        Node.X = 0;
        Tween.MoveX(Node, limit, 1).Loop();
    }

    protected override void OnDisable() => Tween.Stop(Node);
}
