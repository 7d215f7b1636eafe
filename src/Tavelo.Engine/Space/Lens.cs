namespace Tavelo.Engine;

/// <summary>A camera's projection onto a rectangle of a screen. View space has x to the right, y up and z ahead.</summary>
public readonly struct Lens
{
    private readonly Matrix4x4 toView;
    private readonly SKRect viewport;

    internal Lens(Matrix4x4 toView, SKRect viewport, float fieldOfView, float near)
    {
        (this.toView, this.viewport, Near) = (toView, viewport, near);
        Focal = viewport.Height / 2 / MathF.Tan(float.DegreesToRadians(fieldOfView) / 2);
    }

    /// <summary>Screen units for a world unit at a distance of one.</summary>
    public float Focal { get; }

    public float Near { get; }

    public Vector3 ToView(Vector3 world) => Vector3.Transform(world, toView);

    /// <summary>A point of view space in front of the camera, on the screen.</summary>
    public SKPoint ToScreen(Vector3 view) => new(viewport.MidX + view.X / view.Z * Focal, viewport.MidY - view.Y / view.Z * Focal);

    /// <summary>Screen units for a world unit at a depth.</summary>
    public float ScaleAt(float depth) => Focal / MathF.Max(depth, Near);

    /// <summary>The height on the screen of the horizon, where the ground would meet the sky.</summary>
    public float Horizon()
    {
        var ahead = Matrix4x4.Invert(toView, out var toWorld) ? Vector3.TransformNormal(Vector3.UnitZ, toWorld) : Vector3.UnitZ;
        var level = ahead with { Y = 0 };
        if (level.LengthSquared() < 1e-12f) return viewport.Top;

        var inView = Vector3.TransformNormal(Vector3.Normalize(level), toView);
        return inView.Z > 1e-6f ? ToScreen(inView).Y : viewport.Top;
    }

    /// <summary>The part of a polygon of view space in front of the camera, as a path on the screen.</summary>
    public SKPath? Outline(IReadOnlyList<Vector3> view, bool closed)
    {
        var kept = closed ? ClipClosed(view) : view;
        if (kept.Count < 2) return null;

        using var path = new SKPathBuilder();
        path.MoveTo(ToScreen(kept[0]));
        for (var i = 1; i < kept.Count; i++) path.LineTo(ToScreen(kept[i]));
        if (closed) path.Close();
        return path.Detach();
    }

    /// <summary>The part of a segment of view space in front of the camera, if any.</summary>
    public (Vector3 From, Vector3 To)? Clip(Vector3 from, Vector3 to)
    {
        if (from.Z < Near && to.Z < Near) return null;
        if (from.Z < Near) from = Crossing(from, to);
        else if (to.Z < Near) to = Crossing(from, to);
        return (from, to);
    }

    private List<Vector3> ClipClosed(IReadOnlyList<Vector3> view)
    {
        List<Vector3> kept = [];
        for (var i = 0; i < view.Count; i++)
        {
            var (here, next) = (view[i], view[(i + 1) % view.Count]);
            if (here.Z >= Near) kept.Add(here);
            if (here.Z >= Near != next.Z >= Near) kept.Add(Crossing(here, next));
        }

        return kept;
    }

    private Vector3 Crossing(Vector3 a, Vector3 b) => Vector3.Lerp(a, b, (Near - a.Z) / (b.Z - a.Z));
}
