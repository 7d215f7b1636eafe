namespace Tavelo.Engine;

/// <summary>Walks the shown nodes and lets their graphics draw, skipping those that are out of sight.</summary>
internal sealed class Painter
{
    private readonly SKPaint paint = new();

    public void Paint(SKCanvas canvas, Node root)
    {
        canvas.Save();
        canvas.Clear(SKColors.Black);
        Paint(root, new Brush(canvas, paint, Matrix3x2.Identity, 1, 1), canvas.DeviceClipBounds);
        canvas.Restore();
    }

    private static void Paint(Node node, Brush parent, SKRect clip)
    {
        if (!node.IsShown || node.Opacity <= 0) return;

        var brush = parent with
        {
            ToDisplay = node.ToParent * parent.ToDisplay,
            Opacity = parent.Opacity * node.Opacity,
            RestingScale = parent.RestingScale * node.Zoom,
        };
        var matrix = brush.ToDisplay.ToSkia();
        var area = SKRect.Create(node.Bounds.Size);

        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is not Graphic graphic) continue;
            if (!brush.ToDisplay.Map(SKRect.Inflate(area, graphic.Overflow, graphic.Overflow)).IntersectsWith(clip)) continue;

            brush.Canvas.SetMatrix(in matrix);
            Log.Guard(static call => call.graphic.Render(call.brush, call.area), (graphic, brush, area));
        }

        if (node.Clips)
        {
            clip.Intersect(brush.ToDisplay.Map(area));
            brush.Canvas.Save();
            brush.Canvas.SetMatrix(in matrix);
            brush.Canvas.ClipRect(area);
        }

        for (var i = 0; i < node.Children.Count; i++) Paint(node.Children[i], brush, clip);
        if (node.Clips) brush.Canvas.Restore();
    }
}
