namespace Tavelo.Engine;

/// <summary>A small 3D space: objects in a tree, and rays cast at their colliders.</summary>
public sealed class World
{
    private readonly List<SpaceObject> objects = [];

    public World() => Root.Enter(this);

    public SpaceObject Root { get; } = new() { Name = "world" };

    /// <summary>Everything in the world, parents before their children, in the order in which they came in.</summary>
    public IReadOnlyList<SpaceObject> Objects => objects;

    /// <summary>Raised whenever something that shows changes, so that a view draws again in that very frame.</summary>
    public Signal Changed { get; } = new();

    public T Add<T>(T thing) where T : SpaceObject => Root.Add(thing);

    /// <summary>The nearest enabled collider of a shown object along a ray, no further than a distance.</summary>
    public RayHit? Raycast(Ray ray, float maxDistance = float.PositiveInfinity)
    {
        RayHit? nearest = null;
        foreach (var thing in objects)
        {
            if (thing.Collider is not { Enabled: true } collider || !thing.IsShown) continue;
            if (!Matrix4x4.Invert(thing.LocalToWorld, out var toLocal)) continue;

            var origin = Vector3.Transform(ray.Origin, toLocal);
            var along = Vector3.TransformNormal(ray.Direction, toLocal);
            if (collider.Entry(origin, along) is not { } entry) continue;

            var point = Vector3.Transform(origin + along * entry, thing.LocalToWorld);
            var distance = Vector3.Distance(ray.Origin, point);
            if (distance <= maxDistance && distance < (nearest?.Distance ?? float.PositiveInfinity)) nearest = new RayHit(thing, point, distance);
        }

        return nearest;
    }

    internal void Touch() => Changed.Raise();

    internal void Enlist(SpaceObject thing) => objects.Add(thing);
}
