namespace Tavelo.Engine;

/// <summary>
/// A thing in a <see cref="World"/>: a place, a turn and a size in its parent's space, children, and at will a collider and a
/// shape. The axes are those of a stage seen from the stalls: x to the right, y up, z away.
/// </summary>
public class SpaceObject
{
    private readonly List<SpaceObject> children = [];

    public SpaceObject(params IEnumerable<SpaceObject> children)
    {
        foreach (var child in children) Add(child);
    }

    public string Name { get; init; } = "";

    public SpaceObject? Parent { get; private set; }

    public IReadOnlyList<SpaceObject> Children => children;

    public World? World { get; private set; }

    public bool Active { get; set => Set(ref field, value); } = true;

    /// <summary>Active together with all its parents.</summary>
    public bool IsShown => Active && (Parent?.IsShown ?? true);

    public Vector3 LocalPosition { get; set => Set(ref field, value); }

    public Quaternion LocalRotation { get; set => Set(ref field, value); } = Quaternion.Identity;

    public Vector3 LocalScale { get; set => Set(ref field, value); } = Vector3.One;

    public BoxCollider? Collider { get; init; }

    /// <summary>What it looks like; nothing is drawn without one.</summary>
    public Shape? Shape
    {
        get;
        init
        {
            field = value;
            value?.Owner = this;
        }
    }

    /// <summary>From the object's own space to the world's.</summary>
    public Matrix4x4 LocalToWorld
    {
        get
        {
            var local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation) * Matrix4x4.CreateTranslation(LocalPosition);
            return Parent is null ? local : local * Parent.LocalToWorld;
        }
    }

    public Quaternion Rotation => Parent is null ? LocalRotation : Quaternion.Concatenate(LocalRotation, Parent.Rotation);

    /// <summary>Its place in the world.</summary>
    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent is null ? value : Vector3.Transform(value, Inverse(Parent.LocalToWorld));
    }

    /// <summary>The way its z axis points, in the world.</summary>
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public T Add<T>(T child) where T : SpaceObject
    {
        if (child.Parent is not null) throw new InvalidOperationException("The object has a parent already.");

        child.Parent = this;
        children.Add(child);
        child.Enter(World);
        return child;
    }

    /// <summary>Turns it so that its z axis points at a place in the world, with its y axis as near to the world's as can be.</summary>
    public void LookAt(Vector3 target)
    {
        var ahead = target - Position;
        if (ahead.LengthSquared() < 1e-18f) return;

        ahead = Vector3.Normalize(ahead);
        var up = MathF.Abs(Vector3.Dot(ahead, Vector3.UnitY)) > 0.9999f ? Vector3.UnitZ : Vector3.UnitY;
        var right = Vector3.Normalize(Vector3.Cross(up, ahead));
        var above = Vector3.Cross(ahead, right);
        var turn = new Matrix4x4(right.X, right.Y, right.Z, 0, above.X, above.Y, above.Z, 0, ahead.X, ahead.Y, ahead.Z, 0, 0, 0, 0, 1);
        var world = Quaternion.CreateFromRotationMatrix(turn);
        LocalRotation = Parent is null ? world : Quaternion.Concatenate(world, Quaternion.Inverse(Parent.Rotation));
    }

    /// <summary>Moves it along its own axes.</summary>
    public void Translate(Vector3 step) => Position += Vector3.Transform(step, Rotation);

    /// <summary>The first of its descendants with this name.</summary>
    public SpaceObject? Find(string name) =>
        children.FirstOrDefault(child => child.Name == name) ?? children.Select(child => child.Find(name)).FirstOrDefault(found => found is not null);

    /// <summary>Says that something that shows has changed.</summary>
    protected internal void Touch() => World?.Touch();

    internal void Enter(World? world)
    {
        World = world;
        world?.Enlist(this);
        foreach (var child in children) child.Enter(world);
        Touch();
    }

    private static Matrix4x4 Inverse(Matrix4x4 matrix) => Matrix4x4.Invert(matrix, out var inverse) ? inverse : Matrix4x4.Identity;

    private void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        Touch();
    }
}
