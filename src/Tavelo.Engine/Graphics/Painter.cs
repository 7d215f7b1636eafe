namespace Tavelo.Engine;

/// <summary>
/// Walks the shown nodes and lets their graphics draw, skipping those that are out of sight. On a canvas that keeps its
/// pixels it draws again only where a graphic appeared, went, moved or changed its looks since the last time.
/// </summary>
internal sealed class Painter
{
    private readonly SKPaint paint = new();
    private readonly Changes changes = new();

    private enum Pass { Everything, Changes, Noting }

    public void Paint(SKCanvas canvas, Node root)
    {
        canvas.Save();
        canvas.Clear(SKColors.Black);
        Paint(root, new Brush(canvas, paint, Matrix3x2.Identity, 1, 1), canvas.DeviceClipBounds, Pass.Everything);
        canvas.Restore();
    }

    /// <summary>Draws what changed on a canvas that shows the last picture drawn here, if <paramref name="kept"/>; returns where.</summary>
    public IReadOnlyList<SKRectI> PaintChanges(SKCanvas canvas, Node root, bool kept)
    {
        var whole = canvas.DeviceClipBounds;
        var brush = new Brush(canvas, paint, Matrix3x2.Identity, 1, 1);
        Paint(root, brush, whole, Pass.Noting);
        var changed = changes.Compare(kept, SKRectI.Truncate(whole));

        // One clip of many rectangles would smooth edges otherwise than one rectangle does.
        foreach (var area in changed)
        {
            changes.Current = area;
            canvas.Save();
            canvas.ClipRect(area);
            canvas.Clear(SKColors.Black);
            Paint(root, brush, whole, Pass.Changes);
            canvas.Restore();
        }

        return changed;
    }

    private void Paint(Node node, Brush parent, SKRect clip, Pass pass)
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

            var covered = brush.ToDisplay.Map(graphic.Reach(area));
            if (!covered.IntersectsWith(clip)) continue;

            covered.Intersect(clip);
            if (pass == Pass.Noting)
            {
                changes.Note(new Drawn(graphic, brush, node.Bounds.Size, clip, node.Looks, covered), graphic.CutsCleanly(brush));
                continue;
            }

            if (pass == Pass.Changes && !changes.Touch(covered)) continue;

            brush.Canvas.SetMatrix(in matrix);
            Log.Guard(static call => call.graphic.Render(call.brush, call.area), (graphic, brush, area));
        }

        var clips = node.Clips && pass != Pass.Noting;
        if (node.Clips) clip.Intersect(brush.ToDisplay.Map(area));
        if (clips)
        {
            brush.Canvas.Save();
            brush.Canvas.SetMatrix(in matrix);
            brush.Canvas.ClipRect(area);
        }

        for (var i = 0; i < node.Children.Count; i++) Paint(node.Children[i], brush, clip, pass);
        if (clips) brush.Canvas.Restore();
    }
}
