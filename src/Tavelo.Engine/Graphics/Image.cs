namespace Tavelo.Engine;

public enum ImageFit
{
    /// <summary>The whole picture, as large as fits.</summary>
    Inside,

    /// <summary>The whole node, with the picture cropped.</summary>
    Cover,

    Stretch,
}

/// <summary>Shows a picture. A missing one draws nothing.</summary>
public sealed class Image : Graphic
{
    // Pixels that arrive are scaled to the node's size on another thread, once it has one, ahead of their first drawing.
    // Vector art may read what the main thread changes, so it is drawn there, when it is first shown.
    private bool unprepared;

    public Picture? Picture
    {
        get;
        set
        {
            if (!Set(ref field, value)) return;
            unprepared = value is { IsPixels: true };
            if (unprepared) PrepareOnce();
        }
    }

    public ImageFit Fit { get; set => Set(ref field, value); }

    /// <summary>Rounds the node's corners; <see cref="Box.Round"/> makes a circle.</summary>
    public float Radius { get; set => Set(ref field, value); }

    protected override bool IsCostly => Picture is not null;

    protected override bool IsOpaque => Picture is { IsOpaque: true } && Fit != ImageFit.Inside && Radius == 0 && Color.Alpha == 255;

    protected override void Update()
    {
        if (unprepared) PrepareOnce();
    }

    protected override void Draw(Brush brush, SKRect area)
    {
        unprepared = false;
        if (Picture is { } picture) Paint(brush.Canvas, area, picture, Fit, Radius, Color);
    }

    private void PrepareOnce()
    {
        if (Picture is not { } picture) return;

        var (fit, radius, color) = (Fit, Radius, Color);
        unprepared = !Prepare((canvas, area) => Paint(canvas, area, picture, fit, radius, color));
    }

    private static void Paint(SKCanvas canvas, SKRect area, Picture picture, ImageFit fit, float radius, SKColor color)
    {
        var (x, y) = (area.Width / picture.Width, area.Height / picture.Height);
        if (fit != ImageFit.Stretch) x = y = fit == ImageFit.Cover ? Math.Max(x, y) : Math.Min(x, y);

        if (radius > 0)
        {
            using var corners = new SKRoundRect(area, radius);
            canvas.ClipRoundRect(corners, antialias: true);
        }

        picture.Draw(canvas, Anchor.Center.Place(new SKSize(picture.Width * x, picture.Height * y), area), color);
    }
}
