using SkiaSharp;

namespace Tavelo.StandIn.Media.Art;

/// <summary>The few strokes that all the pictures are made of. Colours are HTML texts.</summary>
internal sealed class Easel(SKCanvas canvas, int width, int height)
{
    private static readonly SKTypeface Bold = SKTypeface.FromFamilyName("Inter", SKFontStyle.Bold);

    public int Width => width;

    public int Height => height;

    public SKRect Bounds => new(0, 0, width, height);

    /// <summary>A picture that is drawn when it is first served, in the format that its name ends with.</summary>
    public static MediaFile Picture(string name, int width, int height, Action<Easel> draw) => new(name, () =>
    {
        using var bitmap = new SKBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        draw(new Easel(canvas, width, height));
        using var encoded = bitmap.Encode(Path.GetExtension(name) == ".png" ? SKEncodedImageFormat.Png : SKEncodedImageFormat.Jpeg, 92);
        return encoded.ToArray();
    });

    /// <summary>Fills the picture from the top left to the bottom right.</summary>
    public void Wash(Hue hue) => Gradient(Bounds, new SKPoint(width, height), Colour(hue.From), Colour(hue.To));

    /// <summary>Fills an area from top to bottom.</summary>
    public void Sky(SKRect area, params string[] colours) =>
        Gradient(area, new SKPoint(area.Left, area.Bottom), [.. colours.Select(colour => Colour(colour))]);

    /// <summary>Darkens the picture, from top to bottom, by these amounts, so that white text reads on it.</summary>
    public void Shade(params float[] amounts) => Gradient(Bounds, new SKPoint(0, height), [.. amounts.Select(amount => Colour(Ink.Dark, amount))]);

    public void Disc(float x, float y, float radius, string colour, float opacity = 1)
    {
        using var paint = Paint(colour, opacity);
        canvas.DrawCircle(x, y, radius, paint);
    }

    public void Plate(SKRect area, float radius, string colour, float opacity = 1)
    {
        using var paint = Paint(colour, opacity);
        canvas.DrawRoundRect(area, radius, radius, paint);
    }

    /// <summary>Fills SVG path data, or draws its line when given a stroke width.</summary>
    public void Shape(string pathData, string colour, float opacity = 1, float stroke = 0)
    {
        using var path = SKPath.ParseSvgPathData(pathData);
        using var paint = Paint(colour, opacity);
        path.FillType = SKPathFillType.EvenOdd;
        (paint.IsStroke, paint.StrokeWidth, paint.StrokeCap) = (stroke > 0, stroke, SKStrokeCap.Round);
        canvas.DrawPath(path, paint);
    }

    public void Emblem(Emblem emblem, float x, float y, float size, string colour = Ink.White, float opacity = 1, float degrees = 0) =>
        At(x, y, degrees, () =>
        {
            canvas.Scale(size / 100);
            canvas.Translate(-50, -50);
            Shape(emblem.Path, colour, opacity);
        });

    /// <summary>Draws with the origin moved to a point and the axes turned clockwise.</summary>
    public void At(float x, float y, float degrees, Action draw)
    {
        canvas.Save();
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        draw();
        canvas.Restore();
    }

    /// <summary>Wedges that spread from a point to beyond the picture's edges.</summary>
    public void Rays(float x, float y, int count, float opacity)
    {
        var halfWidth = (int)(2000 * Math.Tan(Math.PI / count / 2));
        for (var ray = 0; ray < count; ray++)
            At(x, y, 360f * ray / count, () => Shape($"M0 0L2000 -{halfWidth}V{halfWidth}Z", Ink.White, opacity));
    }

    /// <summary>Scatters the same small stars every time.</summary>
    public void Sparkles(SKRect area, int count, float opacity)
    {
        var random = new Random(count);
        for (var i = 0; i < count; i++)
            Disc(area.Left + area.Width * random.NextSingle(), area.Top + area.Height * random.NextSingle(), random.Next(2, 6), Ink.White, opacity);
    }

    /// <summary>One line, centred on y, shrunk where it would be wider than its room.</summary>
    public void Text(string text, float x, float y, float size, float room, string colour = Ink.White, SKTextAlign align = SKTextAlign.Center)
    {
        using var font = new SKFont(Bold, size) { Subpixel = true, LinearMetrics = true };
        using var paint = Paint(colour, 1);
        font.Size *= Math.Min(1, room / font.MeasureText(text));
        canvas.DrawText(text, x, y + font.Size * 0.36f, align, font, paint);
    }

    public static float WidthOf(string text, float size)
    {
        using var font = new SKFont(Bold, size) { LinearMetrics = true };
        return font.MeasureText(text);
    }

    private void Gradient(SKRect area, SKPoint end, params SKColor[] colours)
    {
        using var shader = SKShader.CreateLinearGradient(area.Location, end, colours, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsDither = true };
        canvas.DrawRect(area, paint);
    }

    private static SKPaint Paint(string colour, float opacity) => new() { Color = Colour(colour, opacity), IsAntialias = true };

    private static SKColor Colour(string html, float opacity = 1) => SKColor.Parse(html).WithAlpha((byte)(255 * opacity));
}
