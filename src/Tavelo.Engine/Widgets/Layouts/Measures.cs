namespace Tavelo.Engine;

/// <summary>A width or height: a number of units, the size of the content, or a share of the room that is left.</summary>
public readonly record struct Extent(float? Units, float Weight)
{
    public static Extent Fit => default;

    public static Extent Fill => Share(1);

    public static Extent Share(float weight) => new(null, weight);

    public static implicit operator Extent(float units) => new(units, 0);
}

public readonly record struct Edges(float Left, float Top, float Right, float Bottom)
{
    public float Horizontal => Left + Right;

    public float Vertical => Top + Bottom;

    public SKRect Shrink(SKRect area) => new(area.Left + Left, area.Top + Top, area.Right - Right, area.Bottom - Bottom);
}

/// <summary>A place in a rectangle, from 0, 0 at its upper left to 1, 1 at its lower right.</summary>
public readonly record struct Anchor(float X, float Y)
{
    public static readonly Anchor TopLeft = new(0, 0), Top = new(0.5f, 0), TopRight = new(1, 0);
    public static readonly Anchor Left = new(0, 0.5f), Center = new(0.5f, 0.5f), Right = new(1, 0.5f);
    public static readonly Anchor BottomLeft = new(0, 1), Bottom = new(0.5f, 1), BottomRight = new(1, 1);

    public SKRect Place(SKSize size, SKRect room) =>
        SKRect.Create(room.Left + (room.Width - size.Width) * X, room.Top + (room.Height - size.Height) * Y, size.Width, size.Height);
}

public enum Axis { Horizontal, Vertical }

/// <summary>A component, such as a label, that gives its node a size of its own.</summary>
internal interface IHasContent
{
    float MeasureWidth(float room);

    float MeasureHeight(float width);
}
