namespace Tavelo.Engine;

/// <summary>A box that rays stop at, in its object's own space, named by a tag.</summary>
public sealed class BoxCollider
{
    public string Tag { get; init; } = "";

    public Vector3 Center { get; init; }

    public Vector3 Size { get; init; } = Vector3.One;

    public bool Enabled { get; set; } = true;

    /// <summary>The distance along a ray of the object's own space at which it enters the box. A ray from inside never does.</summary>
    internal float? Entry(Vector3 origin, Vector3 direction)
    {
        var (low, high) = (Center - Size / 2, Center + Size / 2);
        var (near, far) = (float.NegativeInfinity, float.PositiveInfinity);
        for (var axis = 0; axis < 3; axis++)
        {
            var (from, along) = (origin[axis], direction[axis]);
            if (MathF.Abs(along) < 1e-12f)
            {
                if (from < low[axis] || from > high[axis]) return null;
                continue;
            }

            var (a, b) = ((low[axis] - from) / along, (high[axis] - from) / along);
            (near, far) = (MathF.Max(near, MathF.Min(a, b)), MathF.Min(far, MathF.Max(a, b)));
        }

        return near <= far && near >= 0 ? near : null;
    }
}
