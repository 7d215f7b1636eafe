namespace Tavelo.Engine;

/// <summary>Draws a world as a camera sees it, over its node, below a sky that fades to the horizon.</summary>
public sealed class SpaceView : Graphic
{
    private readonly List<(int Layer, float Depth, SpaceObject Thing)> drawn = [];
    private int drawnVersion = -1;

    public required World World { get; init; }

    public required SpaceCamera Camera { get; init; }

    public SKColor SkyTop { get; init; } = SKColors.Black;

    public SKColor SkyHorizon { get; init; } = SKColors.Black;

    protected override bool IsOpaque => true;

    /// <summary>The ray from the camera through a point of the display.</summary>
    public Ray RayThrough(Vector2 point) => Camera.ScreenPointToRay(point, Node.DisplayBounds);

    /// <summary>Where a place in the world appears on the display.</summary>
    public Vector2 DisplayPointOf(Vector3 world) => Camera.WorldToScreenPoint(world, Node.DisplayBounds);

    protected override void Update()
    {
        if (World.Version == drawnVersion) return;
        drawnVersion = World.Version;
        Repaint();
    }

    protected override void Draw(Brush brush, SKRect area)
    {
        var (canvas, lens) = (brush.Canvas, Camera.LensOn(area));
        using (var sky = SKShader.CreateLinearGradient(
                   new SKPoint(0, area.Top), new SKPoint(0, Math.Max(lens.Horizon(), area.Top + 1)), [SkyTop, SkyHorizon], SKShaderTileMode.Clamp))
        {
            var paint = brush.Fill(SKColors.White);
            paint.Shader = sky;
            paint.IsDither = true;
            canvas.DrawRect(area, paint);
        }

        drawn.Clear();
        foreach (var thing in World.Root.Descendants())
            if (thing is { Shape: { } shape, IsShown: true })
                drawn.Add((shape.Layer, lens.ToView(Vector3.Transform(shape.Pivot, thing.LocalToWorld)).Z, thing));
        drawn.Sort(static (a, b) => a.Layer != b.Layer ? a.Layer.CompareTo(b.Layer) : b.Depth.CompareTo(a.Depth));

        canvas.Save();
        canvas.ClipRect(area);
        foreach (var (_, _, thing) in drawn) thing.Shape!.Draw(canvas, brush.Paint, lens, thing.LocalToWorld);
        canvas.Restore();
    }
}
