namespace Tavelo.Engine;

/// <summary>From one colour at the top to another at the bottom, dithered so that a dark one shows no bands.</summary>
public sealed class Gradient : Graphic
{
    // Shading with dither costs many times more than copying, and the cards of a list have the same shade at the same
    // size, so the pixels of the last few are shared. A lock, because each stage draws on its own thread.
    private const int SharedAtMost = 8;
    private static readonly Dictionary<Look, SKImage> Shared = [];
    private static readonly Lock Sharing = new();

    public SKColor TopColor { get; set => Set(ref field, value); } = SKColors.White;

    public SKColor BottomColor { get; set => Set(ref field, value); } = SKColors.Black;

    public float Radius { get; set => Set(ref field, value); }

    protected override bool IsCostly => true;

    protected override bool IsOpaque => Radius == 0 && TopColor.Alpha == 255 && BottomColor.Alpha == 255;

    /// <summary>Only ever drawn to its own pixels, at the size that they have on the display.</summary>
    protected override void Draw(Brush brush, SKRect area)
    {
        var scale = brush.RestingScale;
        var look = new Look(RasterCache.PixelSize(area, scale), TopColor, BottomColor, Radius * scale);
        lock (Sharing) brush.Canvas.DrawImage(PixelsOf(look), area, SKSamplingOptions.Default, brush.Fill(SKColors.White));
    }

    /// <summary>
    /// Shades the pixels of a square-cornered gradient that covers <paramref name="size"/> pixels, on any thread, so that
    /// its first drawing at that size only copies them. A drawing that comes sooner waits for them.
    /// </summary>
    public static void Prepare(SKSizeI size, SKColor top, SKColor bottom)
    {
        lock (Sharing) PixelsOf(new Look(size, top, bottom, 0));
    }

    private static SKImage PixelsOf(Look look)
    {
        if (Shared.TryGetValue(look, out var pixels)) return pixels;
        if (Shared.Count == SharedAtMost) Forget();
        return Shared[look] = Shade(look);
    }

    private static SKImage Shade(Look look)
    {
        using var surface = SKSurface.Create(Picture.Format(look.Size, opaque: false));
        surface.Canvas.Clear();
        var area = SKRect.Create(look.Size);
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, area.Bottom), [look.Top, look.Bottom], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsDither = true, IsAntialias = true };
        surface.Canvas.DrawRoundRect(area, look.Radius, look.Radius, paint);
        return surface.Snapshot();
    }

    private static void Forget()
    {
        foreach (var pixels in Shared.Values) pixels.Dispose();
        Shared.Clear();
    }

    private readonly record struct Look(SKSizeI Size, SKColor Top, SKColor Bottom, float Radius);
}
