using System.Runtime.InteropServices;

namespace Tavelo.Engine;

/// <summary>What a <see cref="SpaceObject"/> looks like, projected and drawn flat by Skia. Far shapes are drawn first.</summary>
public abstract class Shape
{
    public SKColor Color
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Owner?.Touch();
        }
    } = SKColors.White;

    /// <summary>
    /// Shapes of a lower layer are drawn before any of a higher one: the ground before what stands on it. Those below 0 are
    /// the backdrop, which is kept as pixels.
    /// </summary>
    public int Layer { get; init; }

    /// <summary>The point of the object's own space whose distance orders the drawing.</summary>
    public Vector3 Pivot { get; init; }

    internal SpaceObject? Owner { get; set; }

    protected internal abstract void Draw(SKCanvas canvas, SKPaint paint, Lens lens, Matrix4x4 toWorld);

    /// <summary>The paint set to fill with the shape's colour.</summary>
    protected static SKPaint Filling(SKPaint paint, SKColor color)
    {
        paint.Reset();
        paint.IsAntialias = true;
        paint.Color = color;
        return paint;
    }

    /// <summary>How long a unit of the object's own space is in the world.</summary>
    protected static float Scale(Matrix4x4 toWorld) => new Vector3(toWorld.M11, toWorld.M12, toWorld.M13).Length();

    /// <summary>Points of the object's own space in view space.</summary>
    protected static Vector3[] InView(IReadOnlyList<Vector3> points, Lens lens, Matrix4x4 toWorld) =>
        [.. points.Select(point => lens.ToView(Vector3.Transform(point, toWorld)))];
}

/// <summary>A flat polygon, filled.</summary>
public sealed class Polygon(params Vector3[] corners) : Shape
{
    protected internal override void Draw(SKCanvas canvas, SKPaint paint, Lens lens, Matrix4x4 toWorld)
    {
        using var outline = lens.Outline(InView(corners, lens, toWorld), closed: true);
        if (outline is not null) canvas.DrawPath(outline, Filling(paint, Color));
    }
}

/// <summary>A line through points, as thick as <see cref="Width"/> units of its object wherever it is. Its points can be moved.</summary>
public sealed class Line(params Vector3[] points) : Shape
{
    public float Width { get; init; } = 0.01f;

    public IReadOnlyList<Vector3> Points => points;

    public void SetPoint(int index, Vector3 point)
    {
        if (points[index] == point) return;
        points[index] = point;
        Owner?.Touch();
    }

    // One outline for the whole line, with round ends, costs a fraction of a stroke a piece, and it is as thick at each
    // point as the depth there makes it.
    private readonly List<(SKPoint At, float Half, bool Starts)> shown = [];

    protected internal override void Draw(SKCanvas canvas, SKPaint paint, Lens lens, Matrix4x4 toWorld)
    {
        Follow(InView(points, lens, toWorld), Width * Scale(toWorld), lens);
        using var outline = new SKPathBuilder();
        var all = CollectionsMarshal.AsSpan(shown);
        for (var start = 0; start < all.Length;)
        {
            var end = start + 1;
            while (end < all.Length && !all[end].Starts) end++;
            Enclose(outline, all[start..end]);
            start = end;
        }

        using var path = outline.Detach();
        canvas.DrawPath(path, Filling(paint, Color));
    }

    /// <summary>The points of the line ahead of the camera on the screen, with half its thickness there, in runs that the camera does not cut.</summary>
    private void Follow(Vector3[] view, float width, Lens lens)
    {
        shown.Clear();
        for (var i = 1; i < view.Length; i++)
        {
            if (lens.Clip(view[i - 1], view[i]) is not var (from, to)) continue;

            if (shown.Count == 0 || from != view[i - 1]) shown.Add((lens.ToScreen(from), Half(from), true));
            shown.Add((lens.ToScreen(to), Half(to), false));
        }

        float Half(Vector3 point) => width * lens.ScaleAt(point.Z) / 2;
    }

    /// <summary>Adds the outline of points that follow each other on the screen, each with half the line's thickness there.</summary>
    private static void Enclose(SKPathBuilder path, ReadOnlySpan<(SKPoint At, float Half, bool Starts)> run)
    {
        if (run.Length < 2) return;

        Span<SKPoint> sides = stackalloc SKPoint[run.Length];
        for (var i = 0; i < run.Length; i++)
        {
            var before = i > 0 ? Across(run[i - 1].At, run[i].At) : null;
            var after = i < run.Length - 1 ? Across(run[i].At, run[i + 1].At) : null;
            sides[i] = Side(before ?? after, after ?? before, run[i].Half);
        }

        path.MoveTo(run[0].At + sides[0]);
        for (var i = 1; i < run.Length; i++) path.LineTo(run[i].At + sides[i]);
        for (var i = run.Length - 1; i >= 0; i--) path.LineTo(run[i].At - sides[i]);
        path.Close();
        path.AddCircle(run[0].At.X, run[0].At.Y, run[0].Half);
        path.AddCircle(run[^1].At.X, run[^1].At.Y, run[^1].Half);
    }

    /// <summary>The unit vector square to a piece, none for a piece of no length.</summary>
    private static SKPoint? Across(SKPoint from, SKPoint to)
    {
        var along = to - from;
        var length = along.Length;
        return length < 1e-4f ? null : new SKPoint(-along.Y / length, along.X / length);
    }

    /// <summary>How far the outline lies from a point where two pieces meet: further at a bend, though never twice as far.</summary>
    private static SKPoint Side(SKPoint? before, SKPoint? after, float half)
    {
        if (before is not { } one || after is not { } other) return SKPoint.Empty;

        var between = one + other;
        var length = between.Length;
        if (length < 1e-3f) return new SKPoint(other.X * half, other.Y * half);

        var (x, y) = (between.X / length, between.Y / length);
        var stretch = half / MathF.Max(x * other.X + y * other.Y, 0.5f);
        return new SKPoint(x * stretch, y * stretch);
    }
}

/// <summary>Rings of colour around the object's place, always facing the camera, from the outermost in.</summary>
public sealed class Disc(params (float Radius, SKColor Color)[] rings) : Shape
{
    protected internal override void Draw(SKCanvas canvas, SKPaint paint, Lens lens, Matrix4x4 toWorld)
    {
        var centre = lens.ToView(toWorld.Translation);
        if (centre.Z < lens.Near) return;

        var (at, scale) = (lens.ToScreen(centre), lens.ScaleAt(centre.Z) * Scale(toWorld));
        foreach (var (radius, color) in rings) canvas.DrawCircle(at, radius * scale, Filling(paint, color));
    }
}
