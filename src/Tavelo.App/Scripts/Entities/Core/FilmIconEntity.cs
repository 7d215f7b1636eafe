namespace Tavelo.App.Scripts;

/// <summary>Runs its node along to <see cref="limit"/> in a second, again and again, like film through a gate.</summary>
public sealed class FilmIconEntity : Component
{
    public required float limit;

    protected override void Start() => Tween.MoveX(Node, limit, 1).Loop();
}
