namespace Tavelo.Engine;

/// <summary>Children side by side. <paramref name="justify"/> places them in spare room: 0 at the left, 1 at the right.</summary>
public sealed class Row(float gap = 0, float justify = 0.5f) : Layout
{
    internal override float MeasureWidth(Node node, float room) =>
        Math.Max(0, Members(node).Sum(child => OuterWidth(child, room) + gap) - gap);

    internal override float MeasureHeight(Node node, float width)
    {
        var members = Members(node).ToArray();
        return members.Zip(Widths(members, width), (child, room) => child.OuterHeightIn(room)).DefaultIfEmpty().Max();
    }

    internal override void Arrange(Node node, SKRect room)
    {
        var members = Members(node).ToArray();
        var widths = Widths(members, room.Width);
        var x = room.Left + (room.Width - gap * (members.Length - 1) - widths.Sum()) * justify;
        for (var i = 0; i < members.Length; i++)
        {
            members[i].PlaceIn(SKRect.Create(x, room.Top, widths[i], room.Height));
            x += widths[i] + gap;
        }
    }

    private float[] Widths(Node[] members, float width)
    {
        var length = width - gap * (members.Length - 1);
        var widths = Distribute(members, length, child => child.Width.Weight, child => OuterWidth(child, length));

        // When they are too wide together, those that fit their content give way in proportion.
        var excess = widths.Sum() - length;
        var yielding = members.Zip(widths, (child, own) => child.Width == Extent.Fit ? own : 0).Sum();
        for (var i = 0; i < members.Length && excess > 0.5f && yielding > 0; i++)
            if (members[i].Width == Extent.Fit) widths[i] *= Math.Max(0, 1 - excess / yielding);
        return widths;
    }
}
