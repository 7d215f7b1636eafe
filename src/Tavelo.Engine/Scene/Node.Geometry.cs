namespace Tavelo.Engine;

// Where a node is. Its parent's layout gives it a rectangle; position, scale and rotation then move it from there
// without disturbing its neighbours. A node's own space has its origin at its upper left corner, y downwards.
public sealed partial class Node
{
    private bool needsLayout = true;
    private (float For, float Result) measuredWidth = (float.NaN, 0);
    private (float For, float Result) measuredHeight = (float.NaN, 0);
    private SKRect? reach;
    private bool knowsReach;

    public Extent Width { get; set => SetAndLayOut(ref field, value); } = Extent.Fill;

    public Extent Height { get; set => SetAndLayOut(ref field, value); } = Extent.Fit;

    public float MaxWidth { get; set => SetAndLayOut(ref field, value); } = float.PositiveInfinity;

    /// <summary>The least height of a node that fits its content.</summary>
    public float MinHeight { get; set => SetAndLayOut(ref field, value); }

    /// <summary>The most height that a node which fits its content asks for.</summary>
    public float MaxHeight { get; set => SetAndLayOut(ref field, value); } = float.PositiveInfinity;

    /// <summary>Width over height. When it is set, a height that fits follows the width.</summary>
    public float? Aspect { get; set => SetAndLayOut(ref field, value); }

    /// <summary>Where it sits in the room that its parent gives it.</summary>
    public Anchor Anchor { get; set => SetAndLayOut(ref field, value); } = Anchor.Center;

    public Edges Margin { get; set => SetAndLayOut(ref field, value); }

    public Edges Padding { get; set => SetAndLayOut(ref field, value); }

    /// <summary>How the children are arranged; on top of each other by default.</summary>
    public Layout Layout { get; set => SetAndLayOut(ref field, value); } = Layout.Overlay;

    /// <summary>The offset from its place, y upwards. A centred node's place is its parent's pivot.</summary>
    public Vector2 Position { get; set => SetAndRedraw(ref field, value); }

    public float X { get => Position.X; set => Position = Position with { X = value }; }

    public float Y { get => Position.Y; set => Position = Position with { Y = value }; }

    public Vector2 Scale { get; set => SetAndRedraw(ref field, value); } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set => SetAndRedraw(ref field, value); }

    /// <summary>Fades the node together with everything below it.</summary>
    public float Opacity { get; set => SetAndRedraw(ref field, value); } = 1;

    /// <summary>Whether children are drawn and touched only inside the node.</summary>
    public bool Clips { get; set; }

    /// <summary>The rectangle from the last layout, in the parent's space.</summary>
    public SKRect Bounds { get; private set; }

    /// <summary>The room inside the padding, in the node's own space.</summary>
    public SKRect ContentArea => Padding.Shrink(SKRect.Create(Bounds.Size));

    /// <summary>The box around the node as it is drawn, in pixels of the display.</summary>
    public SKRect DisplayBounds => ToDisplay.Map(SKRect.Create(Bounds.Size));

    /// <summary>From the node's own space to pixels of the display.</summary>
    public Matrix3x2 ToDisplay => Parent is null ? ToParent : ToParent * Parent.ToDisplay;

    /// <summary>How much its parent's layout has shrunk the node to make it fit.</summary>
    internal float Zoom { get; private set; } = 1;

    /// <summary>Pixels of the display a unit of its own space, leaving out the scale that animations give.</summary>
    internal float RestingScale => (Parent?.RestingScale ?? 1) * Zoom;

    internal Matrix3x2 ToParent
    {
        get
        {
            var matrix = Matrix3x2.CreateTranslation(-Bounds.Width / 2, -Bounds.Height / 2) * Matrix3x2.CreateScale(Scale);
            if (Rotation != 0) matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(-Rotation));
            matrix.Translation += new Vector2(Bounds.MidX + X, Bounds.MidY - Y);
            return matrix * Matrix3x2.CreateScale(Zoom);
        }
    }

    /// <summary>A point of the display in the node's own space.</summary>
    public Vector2 FromDisplay(Vector2 point) =>
        Matrix3x2.Invert(ToDisplay, out var inverse) ? Vector2.Transform(point, inverse) : default;

    /// <summary>The <see cref="Position"/> that puts this node's centre on a point of the display.</summary>
    public Vector2 PositionOver(Vector2 point)
    {
        var inParent = (Parent?.FromDisplay(point) ?? point) / Zoom;
        return new Vector2(inParent.X - Bounds.MidX, Bounds.MidY - inParent.Y);
    }

    /// <summary>Counts the changes to what the node's graphics draw, so that a drawing can tell whether they look as before.</summary>
    internal int Looks { get; private set; }

    /// <summary>
    /// Where, in its own space, its graphics and those of the shown nodes below it may draw at present; null for nowhere.
    /// Kept until something below asks to be drawn again, moves or is laid out anew.
    /// </summary>
    internal SKRect? Reach
    {
        get
        {
            if (!knowsReach) (reach, knowsReach) = (FindReach(), true);
            return reach;
        }
    }

    /// <summary>Asks for a new picture of the screen, if the node is part of it.</summary>
    public void Redraw()
    {
        ForgetReach();
        CountChange();
    }

    /// <summary>Counts a change to its looks and asks for a new picture, if the node is part of it.</summary>
    private void CountChange()
    {
        Looks++;
        if (IsShown) Stage!.NeedsDraw = true;
    }

    /// <summary>Forgets the reach of this node and of those above it that count it in theirs.</summary>
    internal void ForgetReach()
    {
        knowsReach = false;

        // A parent that knows its reach knows that of each child that it counts; one that does not, nor do those above it.
        for (var node = Parent; node is { knowsReach: true }; node = node.Parent) node.knowsReach = false;
    }

    /// <summary>Says that the size of the node's content may have changed.</summary>
    public void InvalidateLayout()
    {
        Redraw();
        for (var node = this; node is not null; node = node.Parent)
        {
            node.needsLayout = true;
            node.measuredWidth.For = node.measuredHeight.For = float.NaN;
        }
    }

    /// <summary>The width it asks for when no more than <paramref name="room"/> is to be had.</summary>
    internal float MeasureWidth(float room)
    {
        if (Width.Units is { } units) return units;
        if (measuredWidth.For == room) return measuredWidth.Result;

        var limit = Math.Min(room, MaxWidth);
        var inner = limit - Padding.Horizontal;
        var content = Math.Max(Layout.MeasureWidth(this, inner), Get<IHasContent>()?.MeasureWidth(inner) ?? 0);
        measuredWidth = (room, Math.Min(content + Padding.Horizontal, limit));
        return measuredWidth.Result;
    }

    /// <summary>The height it asks for at a given width.</summary>
    internal float MeasureHeight(float width)
    {
        if (Height.Units is { } units) return units;
        if (Aspect is { } aspect) return width / aspect;
        if (measuredHeight.For == width) return measuredHeight.Result;

        var inner = width - Padding.Horizontal;
        var content = Math.Max(Layout.MeasureHeight(this, inner), Get<IHasContent>()?.MeasureHeight(inner) ?? 0);
        measuredHeight = (width, Math.Min(Math.Max(content + Padding.Vertical, MinHeight), MaxHeight));
        return measuredHeight.Result;
    }

    /// <summary>The width it takes in a room of its own, margins included in the room.</summary>
    internal float WidthIn(float room)
    {
        room = Math.Max(0, room - Margin.Horizontal);
        return Width.Weight > 0 ? Math.Min(room, MaxWidth) : MeasureWidth(room);
    }

    /// <summary>The height it asks for in a room of the given width, with its margins.</summary>
    internal float OuterHeightIn(float room) => MeasureHeight(WidthIn(room)) + Margin.Vertical;

    /// <summary>Takes its size and place inside a room, then arranges its children.</summary>
    internal void PlaceIn(SKRect room, float zoom = 1)
    {
        var width = WidthIn(room.Width);
        room = Margin.Shrink(room);
        var height = Height.Weight > 0 ? Math.Max(0, room.Height) : MeasureHeight(width);
        var bounds = Anchor.Place(new SKSize(width, height), room);

        needsLayout |= bounds.Size != Bounds.Size;
        if ((bounds, zoom) != (Bounds, Zoom)) ForgetReach();
        (Bounds, Zoom) = (bounds, zoom);
        if (!needsLayout) return;

        needsLayout = false;
        Layout.Arrange(this, ContentArea);
    }

    private SKRect? FindReach()
    {
        SKRect? found = null;
        var area = SKRect.Create(Bounds.Size);
        foreach (var component in components)
            if (component is Graphic graphic) found = Join(found, graphic.Reach(area));

        foreach (var child in children)
            if (child is { IsShown: true, Opacity: > 0, Reach: { } below }) found = Join(found, child.ToParent.Map(below));

        return found;

        static SKRect Join(SKRect? one, SKRect other) => one is { } some ? SKRect.Union(some, other) : other;
    }

    // Its place and its fading change what its parent reaches, not where it draws in its own space.
    private void SetAndRedraw<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        Parent?.ForgetReach();
        CountChange();
    }

    private void SetAndLayOut<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        InvalidateLayout();
    }
}
