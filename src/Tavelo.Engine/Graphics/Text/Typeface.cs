using SkiaSharp.HarfBuzz;

namespace Tavelo.Engine;

public enum FontWeight { Regular = 400, Bold = 700, Heavy = 800 }

/// <summary>A font file, ready to shape with. Inter is preferred; the system supplies the scripts that it lacks.</summary>
internal sealed class Typeface
{
    /// <summary>The size at which all text is shaped; sizes are applied afterwards.</summary>
    private const float ShapingSize = 512;

    private static readonly Dictionary<(string Family, int Weight), Typeface> ByFamily = [];
    private static readonly Dictionary<(int CodePoint, FontWeight Weight), Typeface> ByCharacter = [];
    private static readonly Dictionary<FontWeight, Typeface> ByWeight = [];

    private readonly SKTypeface face;
    private readonly SKFont shapingFont;
    private readonly SKShaper shaper;

    private Typeface(SKTypeface face)
    {
        this.face = face;
        shapingFont = At(ShapingSize);
        shaper = new SKShaper(face);
    }

    public static Typeface For(int codePoint, FontWeight weight)
    {
        if (ByCharacter.TryGetValue((codePoint, weight), out var known)) return known;

        using var style = new SKFontStyle((int)weight, (int)SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
        var fonts = SKFontManager.Default;
        // Asking the system for a family costs as much as shaping a line, so each weight asks once.
        if (!ByWeight.TryGetValue(weight, out var chosen))
            ByWeight[weight] = chosen = Of(fonts.MatchFamily("Inter", style) ?? fonts.MatchFamily("sans-serif", style) ?? SKTypeface.Default);
        if (!chosen.shapingFont.ContainsGlyph(codePoint) && fonts.MatchCharacter(null, style, null, codePoint) is { } fallback)
            chosen = Of(fallback);
        return ByCharacter[(codePoint, weight)] = chosen;
    }

    public SKFont At(float size) => new(face, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };

    /// <summary>Shapes a stretch of a text, measured in ems.</summary>
    public IEnumerable<Glyph> Shape(string text, int start, int length, SKColor? color)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(text.AsSpan(start, length));
        buffer.GuessSegmentProperties();
        var shaped = shaper.Shape(buffer, shapingFont);
        return shaped.Points.Select((point, i) =>
        {
            var next = i + 1 < shaped.Points.Length ? shaped.Points[i + 1].X : shaped.Width;
            return new Glyph(this, (ushort)shaped.Codepoints[i], start + (int)shaped.Clusters[i], (next - point.X) / ShapingSize, point.Y / ShapingSize, color);
        });
    }

    private static Typeface Of(SKTypeface face)
    {
        var key = (face.FamilyName, face.FontWeight);
        return ByFamily.TryGetValue(key, out var known) ? known : ByFamily[key] = new Typeface(face);
    }
}

/// <summary>A shaped character, in ems. One without a face is a line break or an icon.</summary>
/// <param name="Index">Where its characters begin in the text.</param>
internal readonly record struct Glyph(Typeface? Face, ushort Id, int Index, float Advance, float Drop, SKColor? Color, Picture? Icon = null);
