namespace Tavelo.Engine;

/// <summary>Something to show in an <see cref="Image"/>: pixels, a part of them, or vector art. Once disposed it draws nothing.</summary>
public sealed class Picture : IDisposable
{
    // A file that claims more pixels than any camera makes is not decoded.
    private const long MostPixels = 200_000_000;
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    // Skia makes the levels again at each draw, which costs more than a frame for a picture that covers the window.
    private static readonly SKSamplingOptions Mipmapped = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    /// <summary>How near its own size a picture is drawn pixel for pixel.</summary>
    private const float OwnSize = 1e-3f;

    /// <summary>Below a third of its pixels, a picture is drawn from smaller copies of itself, or it would look grainy.</summary>
    private const float MipmapBelow = 1 / 3f;

    private readonly Action<SKCanvas> draw;
    private readonly Pixels? pixels;

    /// <summary>Vector art, drawn in a space of the given size with y downwards.</summary>
    public Picture(int width, int height, Action<SKCanvas> draw) => (Width, Height, this.draw) = (width, height, draw);

    /// <summary>
    /// Takes over a Skia image. One that is <paramref name="owned"/> is always disposed by whoever keeps it, so the
    /// collector is never asked to look for it.
    /// </summary>
    public Picture(SKImage image, bool owned = false) : this(image, image.Info.Size, owned) { }

    private Picture(SKImage image, SKSizeI size, bool owned)
    {
        (Width, Height) = (size.Width, size.Height);
        IsOpaque = image.AlphaType == SKAlphaType.Opaque;
        var own = pixels = new Pixels(image, counted: !owned);
        draw = canvas =>
        {
            // Another thread may draw it while the main one disposes it.
            lock (own.Gate)
                if (own.Image is { } alive) DrawPixels(canvas, alive, size);
        };
    }

    public int Width { get; }

    public int Height { get; }

    internal bool IsOpaque { get; private init; }

    /// <summary>Whether it is pixels, which any thread may draw, unlike vector art.</summary>
    internal bool IsPixels => pixels is not null;

    private static void DrawPixels(SKCanvas canvas, SKImage pixels, SKSizeI size)
    {
        var matrix = canvas.TotalMatrix;
        var (across, down) = (matrix.ScaleX * size.Width / pixels.Width, matrix.ScaleY * size.Height / pixels.Height);
        if (matrix is { SkewX: 0, SkewY: 0, Persp0: 0, Persp1: 0 } && Math.Abs(across - 1) < OwnSize && Math.Abs(down - 1) < OwnSize)
        {
            // At its own size, a copy to whole pixels: filtering it over a fraction of a pixel costs ten times more.
            canvas.ResetMatrix();
            canvas.DrawImage(pixels, MathF.Round(matrix.TransX), MathF.Round(matrix.TransY), SKSamplingOptions.Default);
            return;
        }

        var shrink = new Vector2(matrix.ScaleX, matrix.SkewY).Length() * size.Width / pixels.Width;
        canvas.DrawImage(pixels, SKRect.Create(size), shrink < MipmapBelow ? Mipmapped : Smooth);
    }

    /// <summary>
    /// Reads a picture file, upright; none if it is not one. Slow, so for another thread. No more pixels than
    /// <paramref name="longestSide"/> are kept along a side, while the picture still measures what the file does.
    /// </summary>
    public static Picture? Decode(byte[] file, int longestSide = int.MaxValue, bool owned = false)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is null || (long)codec.Info.Width * codec.Info.Height > MostPixels) return null;

        using var encoded = SKImage.FromEncodedData(data);
        if (encoded is null) return null;

        var size = encoded.Info.Size;
        using var whole = new SKBitmap(Format(size, codec.Info.IsOpaque));
        using var target = whole.PeekPixels();
        if (target is null || !encoded.ReadPixels(target, 0, 0, SKImageCachingHint.Disallow)) return null;

        whole.SetImmutable();
        var picture = new Picture(SKImage.FromBitmap(whole), owned);
        var scale = (float)longestSide / Math.Max(size.Width, size.Height);
        if (scale >= 1) return picture;

        using (picture)
            return new Picture(picture.Rasterize(new SKSizeI(Shrunk(size.Width), Shrunk(size.Height))), size, owned);

        int Shrunk(int side) => Math.Max(1, (int)MathF.Round(side * scale));
    }

    /// <summary>The part whose lower left corner is at <paramref name="x"/>, <paramref name="y"/>, counted from the lower left.</summary>
    public Picture Cut(int x, int y, int width, int height)
    {
        if (x < 0 || y < 0 || width <= 0 || height <= 0 || x + width > Width || y + height > Height)
            throw new ArgumentOutOfRangeException(nameof(x), $"{width} x {height} at {x}, {y} is not inside {Width} x {Height}.");

        var whole = SKRect.Create(-x, y + height - Height, Width, Height);
        return new Picture(width, height, canvas => Draw(canvas, whole, SKColors.White)) { IsOpaque = IsOpaque };
    }

    /// <summary>Draws it to new pixels of any size.</summary>
    public SKImage Rasterize(SKSizeI size)
    {
        using var surface = SKSurface.Create(Format(size, IsOpaque));
        surface.Canvas.Clear();
        Draw(surface.Canvas, SKRect.Create(size), SKColors.White);
        return surface.Snapshot();
    }

    /// <summary>Draws it over an area, multiplied by a colour.</summary>
    public void Draw(SKCanvas canvas, SKRect area, SKColor tint)
    {
        var state = canvas.Save();
        canvas.ClipRect(area);
        if (tint != SKColors.White)
        {
            using var filter = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
            using var paint = new SKPaint { ColorFilter = filter };
            canvas.SaveLayer(paint);
        }

        canvas.Translate(area.Left, area.Top);
        canvas.Scale(area.Width / Width, area.Height / Height);
        draw(canvas);
        canvas.RestoreToCount(state);
    }

    public void Dispose() => pixels?.Dispose();

    internal static SKImageInfo Format(SKSizeI size, bool opaque) =>
        new(size.Width, size.Height, SKColorType.Bgra8888, opaque ? SKAlphaType.Opaque : SKAlphaType.Premul);

    /// <summary>
    /// Counts the pixels that pictures hold, which the collector cannot see. Told of each picture, it would stop the app
    /// every few megabytes while a show's pictures arrive, to find nothing to free. Instead it is asked to look for
    /// pictures that nobody disposed once those held have grown by a budget beyond the fewest held since it last looked.
    /// That look stops every thread, for longer than a frame, so owned pictures are left out of the count: a show's
    /// pictures, which weigh four times as much in a window twice the size, would otherwise set it off as they arrive.
    /// </summary>
    private sealed class Pixels : IDisposable
    {
        private const long Budget = 128L << 20;
        private static readonly Lock Tally = new();
        private static long held, fewest;

        private readonly long bytes;
        private bool released;

        public Pixels(SKImage image, bool counted)
        {
            Image = image;
            bytes = counted ? image.Info.BytesSize64 : 0;
            bool collect;
            lock (Tally)
            {
                held += bytes;
                collect = held - fewest > Budget;
                if (collect) fewest = held;
            }

            if (collect) GC.Collect();
        }

        ~Pixels() => Release();

        public SKImage? Image { get; private set; }

        public Lock Gate { get; } = new();

        public void Dispose()
        {
            lock (Gate)
            {
                Image?.Dispose();
                Image = null;
            }

            Release();
            GC.SuppressFinalize(this);
        }

        private void Release()
        {
            lock (Tally)
            {
                if (released) return;
                released = true;
                held -= bytes;
                fewest = Math.Min(fewest, held);
            }
        }
    }
}
