namespace Tavelo.Engine;

/// <summary>Shows its node's one child through a window that is dragged, flung or wheeled along an axis.</summary>
public sealed class ScrollView(Axis axis = Axis.Vertical) : Graphic, IDragHandler, IWheelHandler
{
    private const float UnitsPerNotch = 260;
    private const float SpeedLeftAfterOneSecond = 0.05f;
    private const float SlowestGlide = 30;
    private const float BarWidth = 10;

    private float velocity;
    private float offsetAtLastFrame;

    /// <summary>A drag has begun (true) or ended (false).</summary>
    public event Action<bool>? Dragging;

    /// <summary>Takes the wheel's notches in place of the view, for one that moves by pages.</summary>
    public Action<float>? WheelOverride { get; set; }

    public Axis Axis => axis;

    public Node Content => Node.Children[0];

    /// <summary>Whether it glides on after a fling.</summary>
    public bool HasInertia { get; set; } = true;

    public bool IsDragged { get; private set; }

    /// <summary>How far the content is moved from its start, in units.</summary>
    public float Offset
    {
        get;
        set
        {
            // The bar moves with it.
            Set(ref field, Math.Clamp(value, 0, Range));
            Content.Position = axis == Axis.Vertical ? new Vector2(0, field) : new Vector2(-field, 0);
        }
    }

    /// <summary>The greatest offset.</summary>
    public float Range { get; private set => Set(ref field, value); }

    /// <summary>The offset from 0 at the start to 1 at the end.</summary>
    public float Value { get => Range > 0 ? Offset / Range : 0; set => Offset = value * Range; }

    public void ScrollToStart() => (Offset, velocity) = (0, 0);

    /// <summary>Scrolls as little as shows the whole of a node inside the content.</summary>
    public void Reveal(Node target)
    {
        Stage.LayOut();
        var box = target.DisplayBounds;
        var start = Along(Node.FromDisplay(new Vector2(box.Left, box.Top)));
        var end = Along(Node.FromDisplay(new Vector2(box.Right, box.Bottom)));
        Offset += start < 0 ? start : Math.Max(0, end - Along(Node.Bounds.Size));
    }

    bool IDragHandler.TakesDrag(Axis along) => along == axis;

    void IDragHandler.OnBeginDrag(PointerEvent pointer) => SetDragged(true);

    void IDragHandler.OnDrag(PointerEvent pointer) =>
        Offset -= Along(Node.FromDisplay(pointer.Position) - Node.FromDisplay(pointer.Position - pointer.Delta));

    void IDragHandler.OnEndDrag(PointerEvent pointer) => SetDragged(false);

    void IWheelHandler.OnWheel(float notches)
    {
        velocity = 0;
        if (WheelOverride is { } other) other(notches);
        else Offset += notches * UnitsPerNotch;
    }

    protected override void OnAttach()
    {
        Node.Clips = Node.CatchesTouches = true;
        Node.Layout = new Window(this);
    }

    protected override void Update()
    {
        var seconds = Stage.DeltaTime;
        if (IsDragged && seconds > 0)
        {
            velocity = float.Lerp(velocity, (Offset - offsetAtLastFrame) / seconds, Math.Min(1, seconds * 20));
        }
        else if (HasInertia && !Stage.Pointer.IsDown && Math.Abs(velocity) > SlowestGlide)
        {
            Offset += velocity * seconds;
            velocity *= MathF.Pow(SpeedLeftAfterOneSecond, seconds);
        }
        else if (!IsDragged)
        {
            velocity = 0;
        }

        offsetAtLastFrame = Offset;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        (IsDragged, velocity) = (false, 0);
    }

    // It draws its bar alone: what the window shows is its content's.
    protected internal override SKRect Reach(SKRect area) => Bar(area);

    protected override void Draw(Brush brush, SKRect area)
    {
        var bar = Bar(area);
        if (!bar.IsEmpty) brush.Canvas.DrawRoundRect(bar, BarWidth / 2, BarWidth / 2, brush.Fill(Color.Faded(0.2f)));
    }

    /// <summary>A thin bar that tells how much of a long page is in view; none for a short page or across.</summary>
    private SKRect Bar(SKRect area)
    {
        if (axis != Axis.Vertical || Range < 1) return SKRect.Empty;

        var length = Math.Max(area.Height * area.Height / (area.Height + Range), BarWidth * 10);
        return SKRect.Create(area.Right - BarWidth * 2, (area.Height - length) * Value, BarWidth, length);
    }

    private void SetDragged(bool dragged)
    {
        IsDragged = dragged;
        Dragging?.Invoke(dragged);
    }

    private float Along(Vector2 vector) => axis == Axis.Vertical ? vector.Y : vector.X;

    private float Along(SKSize size) => Along(new Vector2(size.Width, size.Height));

    /// <summary>
    /// Gives the content all the length it asks for, and at least the window's. A vertical window asks for no height
    /// unless its node has a greatest height, when it asks for the content's up to that.
    /// </summary>
    private sealed class Window(ScrollView view) : Layout
    {
        private const float Endless = 1e7f;

        internal override float MeasureHeight(Node node, float width) => view.Axis == Axis.Horizontal ? base.MeasureHeight(node, Endless)
            : float.IsFinite(node.MaxHeight) ? base.MeasureHeight(node, width) : 0;

        internal override void Arrange(Node node, SKRect room)
        {
            var asked = view.Axis == Axis.Vertical ? view.Content.OuterHeightIn(room.Width) : OuterWidth(view.Content, Endless);
            view.Range = Math.Max(0, asked - view.Along(room.Size));
            if (view.Axis == Axis.Vertical) room.Bottom += view.Range;
            else room.Right += view.Range;
            view.Content.PlaceIn(room);
            view.Offset = view.Offset;
        }
    }
}
