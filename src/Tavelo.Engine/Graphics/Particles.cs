/*
 * Keeps a list of live flakes that is simulated in one place and only read in the others. Play
 * adds a burst at once, while Update adds the rain, moves and ages the flakes, drops the spent
 * ones and asks for a repaint. Reach and Draw then work from the same list, so the area reported
 * to the painter follows the flakes wherever they fly, even outside the node.
 */
namespace Tavelo.Engine;

/// <summary>Small tumbling flakes: a burst from the node's centre, or a steady fall from its top edge.</summary>
public sealed class Particles : Graphic
{
    private readonly List<Flake> flakes = [];
    /// <summary>
    /// The fraction of a flake carried between updates: at a Rain of 30 and steps of 0.016 s, 0.48
    /// is added each time, so the third update emits one and keeps 0.44.
    /// </summary>
    private float owed;

    public required IReadOnlyList<SKColor> Colors { get; init; }

    public float FlakeSize { get; init; } = 32;

    public float Speed { get; init; } = 900;

    public float Gravity { get; init; } = 1200;

    /// <summary>How many seconds a flake lives.</summary>
    public float Life { get; init; } = 0.8f;

    public int BurstCount { get; init; } = 24;

    /// <summary>Flakes a second that fall from the top edge while it is shown.</summary>
    public float Rain { get; init; }

    protected internal override SKRect Reach(SKRect area)
    {
        if (flakes.Count == 0) return SKRect.Empty;

        // Starts inside out, so that the first flake sets all four sides; with no flakes it would
        // stay so, hence the early return.
        var reach = new SKRect(float.MaxValue, float.MaxValue, float.MinValue, float.MinValue);
        foreach (var flake in flakes)
        {
            reach.Left = Math.Min(reach.Left, flake.Position.X);
            reach.Top = Math.Min(reach.Top, flake.Position.Y);
            reach.Right = Math.Max(reach.Right, flake.Position.X);
            reach.Bottom = Math.Max(reach.Bottom, flake.Position.Y);
        }

        // However a flake is turned, it lies within its length of its centre.
        return SKRect.Inflate(reach, FlakeSize, FlakeSize);
    }

    /// <summary>Throws a burst from the node's centre.</summary>
    public void Play()
    {
        for (var i = 0; i < BurstCount; i++) Emit(SKRect.Create(Node.Bounds.Size).Center(), Between(0, MathF.Tau));
        Repaint();
    }

    protected override void Update()
    {
        // A long frame counts as 0.1 s at most, so flakes don't leap and rain doesn't pour out at
        // once.
        var seconds = Math.Min(Stage.DeltaTime, 0.1f);
        for (owed += Rain * seconds; owed >= 1; owed--)
            Emit(new Vector2(Between(0, Node.Bounds.Width), -FlakeSize), MathF.PI / 2 + Between(-0.4f, 0.4f));
        if (flakes.Count == 0) return;

        foreach (var flake in flakes)
        {
            flake.Velocity.Y += Gravity * seconds;
            flake.Position += flake.Velocity * seconds;
            flake.Left -= seconds / Life;
        }

        // Removal comes after the check for an empty list, so the update that drops the last flake
        // still repaints and wipes it from the display.
        flakes.RemoveAll(static flake => flake.Left <= 0);
        Repaint();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        flakes.Clear();
    }

    protected override void Draw(Brush brush, SKRect area)
    {
        var shape = new SKRect(-FlakeSize / 2, -FlakeSize / 3, FlakeSize / 2, FlakeSize / 3);
        foreach (var flake in flakes)
        {
            brush.Canvas.Save();
            brush.Canvas.Translate(flake.Position.X, flake.Position.Y);
            // The angle shrinks with the life left: a Spin of 720 makes two turns and ends level.
            brush.Canvas.RotateDegrees(flake.Spin * flake.Left);
            // Four times the share left stays at 1 or more until the last quarter of the life, so
            // only then does the flake fade.
            brush.Canvas.DrawRect(shape, brush.Fill(flake.Color.Faded(flake.Left * 4)));
            brush.Canvas.Restore();
        }
    }

    /// <summary>
    /// Needs at least one colour to pick from, and leaves repainting to its callers.
    /// </summary>
    private void Emit(Vector2 from, float direction) => flakes.Add(new Flake
    {
        Position = from,
        Velocity = new Vector2(MathF.Cos(direction), MathF.Sin(direction)) * Speed * Between(0.4f, 1),
        Spin = Between(-720, 720),
        Color = Colors[Stage.Random.Next(Colors.Count)],
    });

    private float Between(float low, float high) => float.Lerp(low, high, Stage.Random.NextSingle());

    /// <summary>
    /// A class, so that Update can change flakes in place while it loops over the list.
    /// </summary>
    private sealed class Flake
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public float Spin;
        public SKColor Color;

        /// <summary>The share of its life that is left.</summary>
        public float Left = 1;
    }
}
