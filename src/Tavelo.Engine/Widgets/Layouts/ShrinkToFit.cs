namespace Tavelo.Engine;

/// <summary>
/// Gives its children a room of at least the given size, and at least as tall as they ask for; where the node is
/// smaller, they are drawn smaller. Thus a scene drawn for a phone is whole in a window of any shape.
/// </summary>
public sealed class ShrinkToFit(float width, float height) : Layout
{
    internal override void Arrange(Node node, SKRect room)
    {
        var needed = Math.Max(height, MeasureHeight(node, Math.Max(width, room.Width)));
        var zoom = Math.Clamp(Math.Min(room.Width / width, room.Height / needed), 0.01f, 1);
        var grown = new SKRect(room.Left / zoom, room.Top / zoom, room.Right / zoom, room.Bottom / zoom);
        foreach (var child in Members(node)) child.PlaceIn(grown, zoom);
    }
}
