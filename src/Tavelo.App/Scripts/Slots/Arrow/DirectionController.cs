namespace Tavelo.App.Scripts;

/// <summary>One of the target zones that an arrow can be aimed at, numbered from the left.</summary>
public sealed class DirectionController(params IEnumerable<SpaceObject> children) : SpaceObject(children)
{
    public required int index;
}
