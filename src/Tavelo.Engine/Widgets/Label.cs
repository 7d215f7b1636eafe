using System.Diagnostics.CodeAnalysis;

namespace Tavelo.Engine;

/// <summary>Text that wraps, and shrinks where wrapping is not enough. It is never cut.</summary>
public sealed class Label : Graphic, IHasContent
{
    private const float ShrinkStep = 0.94f;
    private const float SmallestShare = 0.1f;

    // Pixels; Skia draws larger glyphs as shapes.
    private const float LargestMaskedGlyph = 256;

    // A word is rather split than made smaller than this.
    private const float SmallestShareForWholeWords = 0.6f;

    private ShapedText? shaped;
    private (TextBlock Block, SKSize Room)? set;

    [AllowNull]
    public string Text { get; set => Reshape(ref field, value ?? ""); } = "";

    public float Size { get; set => Reshape(ref field, value); } = 64;

    public FontWeight Weight { get; set => Reshape(ref field, value); } = FontWeight.Regular;

    /// <summary>Where the text sits in its node.</summary>
    public Anchor Align { get; set => Reshape(ref field, value); } = Anchor.Center;

    public int MaxLines { get; set => Reshape(ref field, value); } = int.MaxValue;

    /// <summary>Whether tags are read. Never set it on a label that shows text from outside.</summary>
    public bool IsRich { get; set => Reshape(ref field, value); }

    /// <summary>The pictures that the sprite tags of a rich text name.</summary>
    public IReadOnlyDictionary<string, Picture>? Icons { get; set => Reshape(ref field, value); }

    /// <summary>The text as it is read, without its tags.</summary>
    public string PlainText => string.Concat(Spans.Where(span => span.Icon is null).Select(span => span.Text));

    protected internal override float Overflow => Size / 2;

    private List<TextSpan> Spans => IsRich ? RichText.Parse(Text) : [new TextSpan(Text)];

    private ShapedText Shaped => shaped ??= new ShapedText(Spans, Weight, Icons);

    float IHasContent.MeasureWidth(float room) => Shaped.Wrap(float.PositiveInfinity).Max(line => line.Width) * Size + 1;

    float IHasContent.MeasureHeight(float width)
    {
        if (Text.Length == 0) return 0;
        var (lines, size) = Fit(new SKSize(width, float.PositiveInfinity));
        return Math.Max(lines.Count * size, Size) * ShapedText.LineHeight;
    }

    // Glyphs are copied from masks, except large or turned ones, which are drawn as shapes.
    protected internal override bool CutsCleanly(in Brush brush) =>
        (Icons is null || !IsRich) && brush.ToDisplay is { M12: 0, M21: 0 } matrix && Size * Math.Max(Math.Abs(matrix.M11), Math.Abs(matrix.M22)) < LargestMaskedGlyph;

    protected override void OnDisable()
    {
        base.OnDisable();
        Unset();
    }

    protected override void Draw(Brush brush, SKRect area)
    {
        if (Text.Length == 0) return;

        var room = Node.ContentArea;
        if (set?.Room != room.Size)
        {
            Unset();
            var (lines, size) = Fit(room.Size);
            set = (Shaped.Set(lines, size, room.Width, Align.X), room.Size);
        }

        var block = set.Value.Block;
        block.Draw(brush, room.Left, room.Top + (room.Height - block.Height) * Align.Y, Color);
    }

    /// <summary>The largest size at which the text fits, with its lines.</summary>
    private (List<TextLine> Lines, float Size) Fit(SKSize room)
    {
        for (var size = Size; ; size *= ShrinkStep)
        {
            var lines = Shaped.Wrap(room.Width / size);
            var fits = lines.Count <= MaxLines
                && lines.Count * size * ShapedText.LineHeight <= room.Height + 1
                && (size < Size * SmallestShareForWholeWords || !lines.Exists(line => line.SplitsWord));
            if (fits || size < Size * SmallestShare) return (lines, size);
        }
    }

    private void Reshape<T>(ref T field, T value)
    {
        if (!Set(ref field, value)) return;

        shaped = null;
        Unset();
        InvalidateLayout();
    }

    private void Unset()
    {
        set?.Block.Dispose();
        set = null;
    }
}
