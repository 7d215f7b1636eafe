using System.Runtime.InteropServices;

namespace Tavelo.Engine;

/// <summary>
/// Walks the shown nodes and lets their graphics draw, skipping those, and whole branches, that are out of sight. On a
/// canvas that keeps its pixels it draws again only where a graphic appeared, went, moved or changed its looks since the
/// last time.
/// </summary>
internal sealed class Painter
{
    private readonly SKPaint paint = new();
    private readonly Changes changes = new();

    // The picture as one walk found it, so that each changed area is drawn from it without walking the tree again.
    private readonly List<Step> steps = [];

    private enum Kind { Graphic, Clip, Unclip }

    public void Paint(SKCanvas canvas, Node root)
    {
        canvas.Save();
        canvas.Clear(SKColors.Black);
        Walk(root, new Brush(canvas, paint, Matrix3x2.Identity, 1, 1), canvas.DeviceClipBounds, exactClip: true, note: false);
        canvas.Restore();
    }

    /// <summary>Draws what changed on a canvas that shows the last picture drawn here, if <paramref name="kept"/>; returns where.</summary>
    public IReadOnlyList<SKRectI> PaintChanges(SKCanvas canvas, Node root, bool kept)
    {
        var whole = canvas.DeviceClipBounds;
        steps.Clear();
        changes.Clear();
        Walk(root, new Brush(canvas, paint, Matrix3x2.Identity, 1, 1), whole, exactClip: true, note: true);
        var changed = changes.Compare(kept, SKRectI.Truncate(whole));

        // One clip of many rectangles would smooth edges otherwise than one rectangle does.
        foreach (var area in changed) Draw(canvas, area);
        return changed;
    }

    private void Draw(SKCanvas canvas, SKRectI area)
    {
        // Whatever lies beneath a graphic that paints over the whole area is never seen, the black behind it neither.
        var lowest = changes.LowestSeenIn(area);
        canvas.Save();
        canvas.ClipRect(area);
        if (lowest < 0) canvas.Clear(SKColors.Black);
        foreach (ref readonly var step in CollectionsMarshal.AsSpan(steps))
        {
            switch (step.Kind)
            {
                case Kind.Clip:
                    var matrix = step.Matrix;
                    canvas.Save();
                    canvas.SetMatrix(in matrix);
                    canvas.ClipRect(step.Area);
                    break;
                case Kind.Unclip:
                    canvas.Restore();
                    break;
                default:
                    if (step.Noted >= lowest && changes.Draws(step.Noted, area)) Render(step.Graphic!, step.Brush, step.Matrix, step.Area);
                    break;
            }
        }

        canvas.Restore();
    }

    /// <summary>Draws the graphics of a node and those below it, or only notes them in drawing order.</summary>
    /// <param name="exactClip">Whether the clip is the very rectangle that the canvas clips to, none of its nodes being turned.</param>
    private void Walk(Node node, Brush parent, SKRect clip, bool exactClip, bool note)
    {
        if (!node.IsShown || node.Opacity <= 0) return;

        var brush = parent with
        {
            ToDisplay = node.ToParent * parent.ToDisplay,
            Opacity = parent.Opacity * node.Opacity,
            RestingScale = parent.RestingScale * node.Zoom,
        };

        // A hair around it covers what the sums of its reach round otherwise than those of each graphic.
        if (node.Reach is not { } reach || !SKRect.Inflate(brush.ToDisplay.Map(reach), 1, 1).IntersectsWith(clip)) return;

        var matrix = brush.ToDisplay.ToSkia();
        var size = node.Bounds.Size;
        var area = new SKRect(0, 0, size.Width, size.Height);

        foreach (var component in node.ComponentList)
        {
            if (component is not Graphic graphic) continue;

            var covered = brush.ToDisplay.Map(graphic.Reach(area));
            if (!covered.IntersectsWith(clip)) continue;

            covered.Intersect(clip);
            if (!note)
            {
                Render(graphic, brush, matrix, area);
                continue;
            }

            var hides = exactClip ? graphic.Hides(brush, area) : SKRectI.Empty;
            var drawn = new Drawn(graphic, brush, size, clip, node.Looks, covered);
            var noted = changes.Note(drawn, graphic.CutsCleanly(brush), hides, graphic.Inside(brush, area));
            steps.Add(new Step(Kind.Graphic, graphic, brush, matrix, area, noted));
        }

        if (node.Clips)
        {
            clip.Intersect(brush.ToDisplay.Map(area));
            exactClip &= brush.ToDisplay is { M12: 0, M21: 0 };
            if (note) steps.Add(new Step(Kind.Clip, null, brush, matrix, area, -1));
            else
            {
                brush.Canvas.Save();
                brush.Canvas.SetMatrix(in matrix);
                brush.Canvas.ClipRect(area);
            }
        }

        foreach (var child in node.ChildList) Walk(child, brush, clip, exactClip, note);
        if (!node.Clips) return;

        // A clip around nothing drawn is left out.
        if (!note) brush.Canvas.Restore();
        else if (steps[^1].Kind == Kind.Clip) steps.RemoveAt(steps.Count - 1);
        else steps.Add(new Step(Kind.Unclip, null, brush, matrix, area, -1));
    }

    private static void Render(Graphic graphic, Brush brush, in SKMatrix matrix, SKRect area)
    {
        brush.Canvas.SetMatrix(in matrix);
        Log.Guard(static call => call.graphic.Render(call.brush, call.area), (graphic, brush, area));
    }

    /// <summary>A graphic to draw, with its number among those noted, or the start or the end of a node's clip.</summary>
    private readonly record struct Step(Kind Kind, Graphic? Graphic, Brush Brush, SKMatrix Matrix, SKRect Area, int Noted);
}
