namespace Tavelo.Engine;

/// <summary>A perspective camera, looking along its z axis.</summary>
public sealed class SpaceCamera : SpaceObject
{
    /// <summary>The vertical angle of view, in degrees.</summary>
    public float FieldOfView { get; init; } = 60;

    /// <summary>Nothing nearer than this is drawn.</summary>
    public float Near { get; init; } = 0.001f;

    /// <summary>How the world looks from here on a rectangle of a screen.</summary>
    public Lens LensOn(SKRect viewport) =>
        new(Matrix4x4.Invert(LocalToWorld, out var toView) ? toView : Matrix4x4.Identity, viewport, FieldOfView, Near);

    /// <summary>Where a place in the world appears on a rectangle of the screen.</summary>
    public Vector2 WorldToScreenPoint(Vector3 world, SKRect viewport)
    {
        var lens = LensOn(viewport);
        var point = lens.ToScreen(lens.ToView(world));
        return new Vector2(point.X, point.Y);
    }

    /// <summary>The ray from the camera through a point of a rectangle of the screen.</summary>
    public Ray ScreenPointToRay(Vector2 point, SKRect viewport)
    {
        var lens = LensOn(viewport);
        var inView = new Vector3((point.X - viewport.MidX) / lens.Focal, (viewport.MidY - point.Y) / lens.Focal, 1);
        return new Ray(Position, Vector3.Normalize(Vector3.TransformNormal(inView, LocalToWorld)));
    }
}
