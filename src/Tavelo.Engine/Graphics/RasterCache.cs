namespace Tavelo.Engine;

/// <summary>A graphic's pixels at its size on the display. Copying them is many times faster than scaling or shading.</summary>
internal sealed class RasterCache
{
    private const int LongestSide = 8192;
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private SKImage? image;
    private SKSizeI size;

    public bool Holds(SKRect area, float scale) => image is not null && size == PixelSize(area, scale);

    public void Fill(SKRect area, float scale, bool opaque, Action<SKCanvas> draw)
    {
        Clear();
        size = PixelSize(area, scale);
        if (area.Width <= 0 || area.Height <= 0) return;

        using var surface = SKSurface.Create(Picture.Format(size, opaque));
        surface.Canvas.Clear();
        surface.Canvas.Scale(size.Width / area.Width, size.Height / area.Height);
        surface.Canvas.Translate(-area.Left, -area.Top);
        draw(surface.Canvas);
        image = surface.Snapshot();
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
    }

    private static Vector2 Corner(in Brush brush, SKRect area) => Vector2.Round(Vector2.Transform(new Vector2(area.Left, area.Top), brush.ToDisplay));

    public static SKSizeI PixelSize(SKRect area, float scale) =>
        new(Math.Clamp((int)MathF.Round(area.Width * scale), 1, LongestSide), Math.Clamp((int)MathF.Round(area.Height * scale), 1, LongestSide));
}
