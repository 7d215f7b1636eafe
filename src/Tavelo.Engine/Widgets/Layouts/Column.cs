namespace Tavelo.Engine;

/// <summary>Children one below the other. <paramref name="justify"/> places them in spare room: 0 at the top, 1 at the bottom.</summary>
public sealed class Column(float gap = 0, float justify = 0) : Layout
{
    internal override float MeasureHeight(Node node, float width) =>
        Math.Max(0, Members(node).Sum(child => child.OuterHeightIn(width) + gap) - gap);

    internal override void Arrange(Node node, SKRect room)
    {
        var members = Members(node).ToArray();
        var length = room.Height - gap * (members.Length - 1);
        var heights = Distribute(members, length, child => child.Height.Weight, child => child.OuterHeightIn(room.Width));
        var y = room.Top + (length - heights.Sum()) * justify;
        for (var i = 0; i < members.Length; i++)
        {
            members[i].PlaceIn(SKRect.Create(room.Left, y, room.Width, heights[i]));
            y += heights[i] + gap;
        }
    }
}
