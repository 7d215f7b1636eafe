namespace Tavelo.Engine;

/// <summary>A half-line in 3D space. The direction has length one.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public static Ray Between(Vector3 from, Vector3 towards) => new(from, Vector3.Normalize(towards - from));

    public Vector3 At(float distance) => Origin + Direction * distance;
}

/// <summary>Where a ray met a collider first.</summary>
public readonly record struct RayHit(SpaceObject Object, Vector3 Point, float Distance)
{
    public string Tag => Object.Collider?.Tag ?? "";
}
