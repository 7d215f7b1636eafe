namespace Tavelo.Engine;

/// <summary>The text of a field as it is laid out: where each place in it is, and which place a point means.</summary>
internal sealed class FieldText : IDisposable
{
    private readonly ShapedText shaped;
    private readonly List<TextLine> lines;
    private readonly float size;

    public FieldText(string text, bool masked, float size, float width)
    {
        (this.size, Width) = (size, width);
        shaped = new ShapedText([new TextSpan(masked ? new string('•', text.Length) : text)], FontWeight.Regular);
        lines = shaped.Wrap(width / size);
        Block = shaped.Set(lines, size, width: 0, align: 0);
    }

    public float Width { get; }

    public TextBlock Block { get; }

    public float LineHeight => size * ShapedText.LineHeight;

    /// <summary>The top of the caret before a place in the text.</summary>
    public Vector2 PointOf(int index)
    {
        var row = Math.Max(0, lines.FindLastIndex(line => shaped.StartOf(line) <= index));
        return new Vector2(shaped.OffsetOf(lines[row], index) * size, row * LineHeight);
    }

    public int IndexAt(Vector2 point) =>
        shaped.IndexAt(lines[Math.Clamp((int)(point.Y / LineHeight), 0, lines.Count - 1)], point.X / size);

    /// <summary>The rectangles behind a stretch of the text, one a line.</summary>
    public IEnumerable<SKRect> Bands(int start, int end) => start == end ? [] : lines.Select((line, row) =>
        new SKRect(shaped.OffsetOf(line, start) * size, row * LineHeight, shaped.OffsetOf(line, end) * size, (row + 1) * LineHeight));

    public void Dispose() => Block.Dispose();
}
