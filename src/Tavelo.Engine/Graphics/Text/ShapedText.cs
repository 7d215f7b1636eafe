using System.Globalization;
using System.Text;

namespace Tavelo.Engine;

/// <summary>A line of a wrapped text: glyphs from <paramref name="First"/> up to <paramref name="End"/>, and its width in ems.</summary>
internal readonly record struct TextLine(int First, int End, float Width, bool SplitsWord);

/// <summary>A text turned into glyphs. It is shaped once and can then be wrapped to any width, at any size.</summary>
internal sealed class ShapedText
{
    public const float LineHeight = 1.25f;

    // Puts capitals in the middle of their line.
    private const float Baseline = 0.99f;
    private const float IconWidth = 1.15f;
    private const char FirstIdeograph = '\u2E80';

    private readonly string text;
    private readonly List<Glyph> glyphs = [];

    public ShapedText(IReadOnlyList<TextSpan> spans, FontWeight weight, IReadOnlyDictionary<string, Picture>? icons = null)
    {
        text = string.Concat(spans.Select(span => span.Text));
        var start = 0;
        foreach (var span in spans)
        {
            if (span.Icon is not null) glyphs.Add(new Glyph(null, 0, start, IconWidth, 0, span.Color, icons?.GetValueOrDefault(span.Icon)));
            else Shape(start, start + span.Text.Length, span.Bold ? FontWeight.Bold : weight, span.Color);
            start += span.Text.Length;
        }
    }

    /// <summary>Breaks the text into lines no wider than the given ems, inside a word only when it must.</summary>
    public List<TextLine> Wrap(float width)
    {
        List<TextLine> lines = [];
        var (first, afterBreak, x) = (0, 0, 0f);
        for (var i = 0; i < glyphs.Count; i++)
        {
            var character = text[glyphs[i].Index];
            if (character == '\n')
            {
                EndLine(i, next: i + 1, splitsWord: false);
                continue;
            }

            if (character != ' ' && i > first && x + glyphs[i].Advance > width + 1e-3f)
            {
                var end = afterBreak > first ? afterBreak : i;
                EndLine(end, next: end, splitsWord: afterBreak <= first);
                i = end - 1;
                continue;
            }

            x += glyphs[i].Advance;
            if (character is ' ' or >= FirstIdeograph) afterBreak = i + 1;
        }

        EndLine(glyphs.Count, next: glyphs.Count, splitsWord: false);
        return lines;

        void EndLine(int end, int next, bool splitsWord)
        {
            var visibleEnd = end;
            while (visibleEnd > first && text[glyphs[visibleEnd - 1].Index] == ' ') visibleEnd--;
            lines.Add(new TextLine(first, end, WidthOf(first, visibleEnd), splitsWord));
            (first, x) = (next, 0);
        }
    }

    /// <summary>Where in the text a line begins.</summary>
    public int StartOf(TextLine line) => IndexOfGlyph(line.First);

    /// <summary>How many ems from the start of a line a place in the text lies.</summary>
    public float OffsetOf(TextLine line, int index) =>
        glyphs.Take(line.First..line.End).Where(glyph => glyph.Index < index).Sum(glyph => glyph.Advance);

    /// <summary>The place in the text that is nearest to an offset along a line.</summary>
    public int IndexAt(TextLine line, float offset)
    {
        var i = line.First;
        for (; i < line.End && offset > glyphs[i].Advance / 2; i++) offset -= glyphs[i].Advance;
        return IndexOfGlyph(i);
    }

    /// <summary>Prepares lines for drawing in a block of the given width; <paramref name="align"/> is 0 for left, 1 for right.</summary>
    public TextBlock Set(List<TextLine> lines, float size, float width, float align)
    {
        List<(Glyph Glyph, SKPoint At)> placed = [];
        foreach (var (row, line) in lines.Index())
        {
            var x = (width - line.Width * size) * align;
            foreach (var glyph in glyphs.Take(line.First..line.End))
            {
                placed.Add((glyph, new SKPoint(x, (row * LineHeight + Baseline + glyph.Drop) * size)));
                x += glyph.Advance * size;
            }
        }

        return new TextBlock(placed, size, lines.Count * LineHeight * size);
    }

    private int IndexOfGlyph(int glyph) => glyph < glyphs.Count ? glyphs[glyph].Index : text.Length;

    private float WidthOf(int first, int end) => glyphs.Take(first..end).Sum(glyph => glyph.Advance);

    /// <summary>Splits a stretch into runs that one face can show, and shapes each.</summary>
    private void Shape(int start, int end, FontWeight weight, SKColor? color)
    {
        Typeface? face = null;
        for (var i = start; i < end; i += StringInfo.GetNextTextElementLength(text.AsSpan(i, end - i)))
        {
            Rune.DecodeFromUtf16(text.AsSpan(i), out var rune, out _);
            var wanted = Rune.IsControl(rune) ? null : rune.Value == ' ' && face is not null ? face : Typeface.For(rune.Value, weight);
            if (wanted != face) Flush(i);
            face = wanted;
            if (rune.Value is '\n' or '\r') glyphs.Add(new Glyph(null, 0, Math.Max(i, text.IndexOf('\n', i, Math.Min(2, end - i))), 0, 0, null));
        }

        Flush(end);

        void Flush(int upTo)
        {
            if (face is not null) glyphs.AddRange(face.Shape(text, start, upTo - start, color));
            start = upTo;
        }
    }
}
