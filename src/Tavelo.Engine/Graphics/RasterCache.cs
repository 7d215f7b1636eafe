namespace Tavelo.Engine;

/// <summary>A graphic's pixels at its size on the display. Copying them is many times faster than scaling or shading.</summary>
internal sealed class RasterCache
{
    private const int LongestSide = 8192;
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private SKImage? image;
    private SKSizeI size;

    private Ahead? ahead;

    public bool Holds(SKRect area, float scale)
    {
        var wanted = PixelSize(area, scale);
        if (ahead is { Made.IsCompletedSuccessfully: true } made && made.Size == wanted)
        {
            ahead = null;
            Clear();
            (image, size) = (made.Pixels, made.Size);
        }

        return image is not null && size == wanted;
    }

    public void Fill(SKRect area, float scale, bool opaque, Action<SKCanvas> draw)
    {
        Clear();
        size = PixelSize(area, scale);
        image = Draw(area, size, opaque, draw);
    }

    /// <summary>Makes the pixels on another thread, for the first drawing at that size to take once they are in.</summary>
    public void FillAhead(MainThread thread, SKRect area, float scale, bool opaque, Action<SKCanvas> draw)
    {
        Clear();
        var job = ahead = new Ahead(PixelSize(area, scale));
        job.Made = thread.InBackground(() => job.Pixels = Draw(area, job.Size, opaque, draw));
    }

    public void Draw(Brush brush, SKRect area)
    {
        if (image is null) return;

        var paint = brush.Fill(SKColors.White);
        if (IsAtRest(brush))
        {
            var corner = Corner(brush, area);
            paint.IsAntialias = false;
            brush.Canvas.ResetMatrix();
            brush.Canvas.DrawImage(image, corner.X, corner.Y, SKSamplingOptions.Default, paint);
        }
        else
        {
            brush.Canvas.DrawImage(image, area, Smooth, paint);
        }
    }

    /// <summary>Whether the pixels are copied as they are, to whole pixels: neither turned nor scaled by an animation.</summary>
    public static bool IsAtRest(in Brush brush) => brush.ToDisplay is { M12: 0, M21: 0 } matrix
        && Math.Abs(matrix.M11 / brush.RestingScale - 1) < 1e-3f && Math.Abs(matrix.M22 / brush.RestingScale - 1) < 1e-3f;

    /// <summary>The pixels that opaque pixels of an area, copied at rest and not faded, set whatever lay beneath; none otherwise.</summary>
    public static SKRectI Hides(in Brush brush, SKRect area)
    {
        if (area.Width <= 0 || area.Height <= 0 || brush.Opacity < 1 || !IsAtRest(brush)) return SKRectI.Empty;

        var (corner, size) = (Corner(brush, area), PixelSize(area, brush.RestingScale));
        return SKRectI.Create((int)corner.X, (int)corner.Y, size.Width, size.Height);
    }

    public void Clear()
    {
        image?.Dispose();
        image = null;

        // Pixels that come too late are for nobody.
        if (ahead is { } late) late.Made?.ContinueWith(_ => late.Pixels?.Dispose(), TaskScheduler.Default);
        ahead = null;
    }

    private static SKImage? Draw(SKRect area, SKSizeI size, bool opaque, Action<SKCanvas> draw)
    {
        if (area.Width <= 0 || area.Height <= 0) return null;

        using var surface = SKSurface.Create(Picture.Format(size, opaque));
        surface.Canvas.Clear();
        surface.Canvas.Scale(size.Width / area.Width, size.Height / area.Height);
        surface.Canvas.Translate(-area.Left, -area.Top);
        draw(surface.Canvas);
        return surface.Snapshot();
    }

    private static Vector2 Corner(in Brush brush, SKRect area) => Vector2.Round(Vector2.Transform(new Vector2(area.Left, area.Top), brush.ToDisplay));

    public static SKSizeI PixelSize(SKRect area, float scale) =>
        new(Math.Clamp((int)MathF.Round(area.Width * scale), 1, LongestSide), Math.Clamp((int)MathF.Round(area.Height * scale), 1, LongestSide));

    /// <summary>Pixels that another thread makes, of a size.</summary>
    private sealed class Ahead(SKSizeI size)
    {
        public SKSizeI Size { get; } = size;

        public SKImage? Pixels { get; set; }

        public Task? Made { get; set; }
    }
}
