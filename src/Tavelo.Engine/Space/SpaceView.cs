namespace Tavelo.Engine;

/// <summary>
/// Draws a world as a camera sees it, over its node, below a sky that fades to the horizon. The sky and the shapes of the
/// backdrop are drawn once to pixels, which are copied until one of them or the camera changes.
/// </summary>
public sealed class SpaceView : Graphic
{
    private readonly RasterCache backdrop = new();
    private readonly List<(int Layer, float Depth, int Order, SpaceObject Thing)> drawn = [];
    private int backdropKey;

    public required World World { get; init; }

    public required SpaceCamera Camera { get; init; }

    public SKColor SkyTop { get; init; } = SKColors.Black;

    public SKColor SkyHorizon { get; init; } = SKColors.Black;

    protected override bool IsOpaque => true;

    // The backdrop's pixels are copied under the shapes.
    internal override SKRectI Hides(in Brush brush, SKRect area) => RasterCache.Hides(brush, area);

    /// <summary>The ray from the camera through a point of the display.</summary>
    public Ray RayThrough(Vector2 point) => Camera.ScreenPointToRay(point, Node.DisplayBounds);

    /// <summary>Where a place in the world appears on the display.</summary>
    public Vector2 DisplayPointOf(Vector3 world) => Camera.WorldToScreenPoint(world, Node.DisplayBounds);

    // Whatever changes the world, and whenever in a frame, the frame's picture shows it.
    protected override void OnEnable() => Listen(World.Changed, Repaint);

    protected override void OnDisable()
    {
        base.OnDisable();
        backdrop.Clear();
    }

    protected override void Draw(Brush brush, SKRect area)
    {
        var lens = Camera.LensOn(area);
        drawn.Clear();
        var key = new HashCode();
        key.Add(Camera.LocalToWorld);
        foreach (var thing in World.Objects)
        {
            if (thing is not { Shape: { } shape, IsShown: true }) continue;

            drawn.Add((shape.Layer, lens.ToView(Vector3.Transform(shape.Pivot, thing.LocalToWorld)).Z, drawn.Count, thing));
            if (shape.Layer < 0) key.Add((thing.LocalToWorld, shape.Color));
        }

        // Between equals, the tree's order holds: a later object lies on top.
        drawn.Sort(static (a, b) =>
            a.Layer != b.Layer ? a.Layer.CompareTo(b.Layer) : a.Depth != b.Depth ? b.Depth.CompareTo(a.Depth) : a.Order.CompareTo(b.Order));

        if (key.ToHashCode() != backdropKey || !backdrop.Holds(area, brush.RestingScale))
        {
            backdropKey = key.ToHashCode();
            backdrop.Fill(area, brush.RestingScale, opaque: true, canvas => DrawBackdrop(canvas, brush.Paint, lens, area));
        }

        backdrop.Draw(brush, area);
        brush.Canvas.SetMatrix(brush.ToDisplay.ToSkia());
        brush.Canvas.Save();
        brush.Canvas.ClipRect(area);
        foreach (var (layer, _, _, thing) in drawn)
            if (layer >= 0) thing.Shape!.Draw(brush.Canvas, brush.Paint, lens, thing.LocalToWorld);
        brush.Canvas.Restore();
    }

    private void DrawBackdrop(SKCanvas canvas, SKPaint paint, Lens lens, SKRect area)
    {
        // Bands of solid colour: a gradient shader costs many times more, and a band is thinner than the eye can tell.
        const int Bands = 128;
        var horizon = Math.Clamp(lens.Horizon(), area.Top, area.Bottom);
        var band = (horizon - area.Top) / Bands;
        paint.Reset();
        paint.Color = SkyHorizon;
        canvas.DrawRect(area with { Top = horizon }, paint);
        for (var i = 0; i < Bands; i++)
        {
            paint.Color = SkyTop.Towards(SkyHorizon, (i + 0.5f) / Bands);
            canvas.DrawRect(area with { Top = area.Top + i * band, Bottom = area.Top + (i + 1) * band + 0.5f }, paint);
        }

        foreach (var (layer, _, _, thing) in drawn)
            if (layer < 0) thing.Shape!.Draw(canvas, paint, lens, thing.LocalToWorld);
    }
}
