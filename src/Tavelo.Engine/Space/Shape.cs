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

    protected internal override void Draw(SKCanvas canvas, SKPaint paint, Lens lens, Matrix4x4 toWorld)
    {
        var (view, width) = (InView(points, lens, toWorld), Width * Scale(toWorld));
        Filling(paint, Color);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeCap = SKStrokeCap.Round;
        for (var i = 1; i < view.Length; i++)
        {
            if (lens.Clip(view[i - 1], view[i]) is not var (from, to)) continue;

            // Each piece is as thick as its nearer end, which is near enough for a string or a limb.
            paint.StrokeWidth = width * lens.ScaleAt(MathF.Min(from.Z, to.Z));
            canvas.DrawLine(lens.ToScreen(from), lens.ToScreen(to), paint);
        }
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
