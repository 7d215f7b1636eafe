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
    public Picture? Picture { get; set => Set(ref field, value); }

    public ImageFit Fit { get; set => Set(ref field, value); }

    /// <summary>Rounds the node's corners; <see cref="Box.Round"/> makes a circle.</summary>
    public float Radius { get; set => Set(ref field, value); }

    protected override bool IsCostly => Picture is not null;

    protected override bool IsOpaque => Picture is { IsOpaque: true } && Fit != ImageFit.Inside && Radius == 0 && Color.Alpha == 255;

    protected override void Draw(Brush brush, SKRect area)
    {
        if (Picture is not { } picture) return;

        var (x, y) = (area.Width / picture.Width, area.Height / picture.Height);
        if (Fit != ImageFit.Stretch) x = y = Fit == ImageFit.Cover ? Math.Max(x, y) : Math.Min(x, y);

        if (Radius > 0)
        {
            using var corners = new SKRoundRect(area, Radius);
            brush.Canvas.ClipRoundRect(corners, antialias: true);
        }

        picture.Draw(brush.Canvas, Anchor.Center.Place(new SKSize(picture.Width * x, picture.Height * y), area), Color);
    }
}
