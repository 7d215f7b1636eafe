namespace Tavelo.Engine;

/// <summary>A component that draws. Those of one node draw in the order in which they were attached.</summary>
public abstract class Graphic : Component
{
    private readonly RasterCache cache = new();

    /// <summary>The colour of a box or a text; the tint of a picture.</summary>
    public SKColor Color { get; set => Set(ref field, value); } = SKColors.White;

    /// <summary>How far beyond its node it may draw.</summary>
    protected internal virtual float Overflow => 0;

    /// <summary>Where in its node's space it draws at present, for a node of the given area. It repaints whenever this changes.</summary>
    protected internal virtual SKRect Reach(SKRect area) => SKRect.Inflate(area, Overflow, Overflow);

    /// <summary>Whether drawing costs so much that it is done once, to pixels that are then copied.</summary>
    protected virtual bool IsCostly => false;

    /// <summary>Whether it leaves nothing of its node's area uncovered, which makes copying it faster.</summary>
    protected virtual bool IsOpaque => false;

    /// <summary>
    /// Whether it draws the same pixels inside a clip that cuts it as it does drawn whole. Smoothed edges of shapes come
    /// out a little otherwise; copied pixels do not.
    /// </summary>
    protected internal virtual bool CutsCleanly(in Brush brush) => IsCostly && RasterCache.IsAtRest(brush);

    /// <summary>
    /// The pixels of the display that it paints over whole, whatever lies beneath them, for a node of the given area: those
    /// of its own pixels when they are opaque and copied as they are, and none otherwise.
    /// </summary>
    internal virtual SKRectI Hides(in Brush brush, SKRect area) =>
        IsCostly && IsOpaque ? RasterCache.Hides(brush, SKRect.Inflate(area, Overflow, Overflow)) : SKRectI.Empty;

    /// <summary>
    /// The pixels of the display that lie inside all its edges, for a node of the given area: a clip that cuts it only
    /// there leaves its pixels as they are drawn whole. None unless it knows its edges.
    /// </summary>
    internal virtual SKRectI Inside(in Brush brush, SKRect area) => SKRectI.Empty;

    protected abstract void Draw(Brush brush, SKRect area);

    protected override void OnDisable() => cache.Clear();

    /// <summary>Stores a value that changes the looks; false if it had that value already.</summary>
    protected bool Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return false;
        field = value;
        Repaint();
        return true;
    }

    /// <summary>
    /// Draws its pixels for its node's present size on another thread, where <paramref name="draw"/> must touch nothing
    /// that the main thread may change, so that its first drawing only copies them. A change to its looks meanwhile
    /// drops them. False if it cannot yet, being hidden or of no size.
    /// </summary>
    private protected bool Prepare(Action<SKCanvas, SKRect> draw)
    {
        if (!IsCostly || !IsShown || !Stage.MainThread.IsCurrent || Node.Bounds.IsEmpty) return false;

        var (area, scale) = (SKRect.Create(Node.Bounds.Size), Node.RestingScale);
        var covered = SKRect.Inflate(area, Overflow, Overflow);
        if (!cache.Holds(covered, scale)) cache.FillAhead(Stage.MainThread, covered, scale, IsOpaque, canvas => draw(canvas, area));
        return true;
    }

    protected void Repaint()
    {
        cache.Clear();
        if (IsShown) Node.Redraw();
    }

    internal void Render(Brush brush, SKRect area)
    {
        if (!IsCostly)
        {
            Draw(brush, area);
            return;
        }

        var covered = SKRect.Inflate(area, Overflow, Overflow);
        if (!cache.Holds(covered, brush.RestingScale)) Rasterize(brush, area, covered);
        cache.Draw(brush, covered);
    }

    private void Rasterize(Brush brush, SKRect area, SKRect covered) =>
        cache.Fill(covered, brush.RestingScale, IsOpaque, canvas => Draw(brush with { Canvas = canvas, Opacity = 1 }, area));
}
