/*
 * Turns placed glyphs into text blobs and icon areas once, so that drawing only adds an offset and
 * a colour. Icons are drawn after all the text.
 */
namespace Tavelo.Engine;

/// <summary>Wrapped text, ready to be drawn again and again.</summary>
internal sealed class TextBlock : IDisposable
{
    private readonly List<(SKTextBlob Blob, SKColor? Color)> runs = [];
    private readonly List<(Picture Icon, SKRect Area)> icons = [];

    public TextBlock(List<(Glyph Glyph, SKPoint At)> placed, float size, float height)
    {
        Height = height;
        foreach (var (glyph, at) in placed)
            if (glyph.Icon is { } icon) icons.Add((icon, SKRect.Create(at.X, at.Y - size * 0.87f, size, size)));

        using var builder = new SKTextBlobBuilder();
        // A blob is drawn with one font and one colour, so glyphs are grouped by both; their
        // positions are absolute, so regrouping does not move them.
        foreach (var run in placed.Where(item => item.Glyph.Face is not null).GroupBy(item => (item.Glyph.Face, item.Glyph.Color)))
        {
            using var font = run.Key.Face!.At(size);
            builder.AddPositionedRun([.. run.Select(item => item.Glyph.Id)], font, [.. run.Select(item => item.At)]);
            if (builder.Build() is { } blob) runs.Add((blob, run.Key.Color));
        }
    }

    public float Height { get; }

    /// <summary>Draws with the block's upper left corner at a point.</summary>
    public void Draw(Brush brush, float x, float y, SKColor color)
    {
        // A span's own colour keeps its hue but takes the alpha of the given colour, so coloured
        // words fade with the rest.
        foreach (var run in runs) brush.Canvas.DrawText(run.Blob, x, y, brush.Fill(run.Color?.WithAlpha(color.Alpha) ?? color));
        foreach (var (icon, area) in icons)
            icon.Draw(brush.Canvas, SKRect.Create(area.Left + x, area.Top + y, area.Width, area.Height), SKColors.White.Faded(brush.Opacity));
    }

    /// <summary>
    /// Frees the blobs alone; the icon pictures came from outside and stay undisposed.
    /// </summary>
    public void Dispose() => runs.ForEach(run => run.Blob.Dispose());
}
