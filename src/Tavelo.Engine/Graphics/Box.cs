namespace Tavelo.Engine;

/// <summary>A rectangle: filled, rounded, outlined, glowing, or any of these together.</summary>
public sealed class Box : Graphic
{
    /// <summary>Corners as round as they can be: a pill or a circle.</summary>
    public const float Round = 10_000;

    public float Radius { get; set => Set(ref field, value); }

    public SKColor OutlineColor { get; set => Set(ref field, value); }

    public float OutlineWidth { get; set => Set(ref field, value); }

    /// <summary>How far a halo in the outline's colour reaches.</summary>
    public float Glow { get; set => Set(ref field, value); }

    /// <summary>The share of its width that is drawn, from the left: a progress bar.</summary>
    public float FillAmount { get; set => Set(ref field, Math.Clamp(value, 0, 1)); } = 1;

    protected internal override float Overflow => Glow * 1.5f;

    protected override bool IsCostly => Glow > 0;

    // A plain rectangle on whole pixels has no smoothed edge to come out otherwise, and an invisible one no edge at all.
    protected internal override bool CutsCleanly(in Brush brush)
    {
        if (IsCostly) return base.CutsCleanly(brush);

        var outlined = OutlineWidth > 0 && OutlineColor.Alpha > 0;
        if (!outlined && Color.Alpha == 0) return true;
        if (outlined || Radius > 0 || brush.ToDisplay is not { M12: 0, M21: 0 }) return false;

        var area = SKRect.Create(Node.Bounds.Width * FillAmount, Node.Bounds.Height);
        return brush.ToDisplay.Map(area).IsOnWholePixels();
    }

    // An opaque fill sets every pixel inside its edges, whatever lies beneath.
    internal override SKRectI Hides(in Brush brush, SKRect area) =>
        IsCostly ? base.Hides(brush, area) : Color.Alpha == 255 && brush.Opacity >= 1 ? Inside(brush, area) : SKRectI.Empty;

    // Smoothed edges come out otherwise in a clip, but within them every pixel is the fill's colour, or nothing: of the two
    // bands between the rounded corners, the larger, less its outline and a pixel for smoothing.
    internal override SKRectI Inside(in Brush brush, SKRect area)
    {
        if (IsCostly || brush.ToDisplay is not { M12: 0, M21: 0 } matrix) return SKRectI.Empty;

        area.Right = area.Left + area.Width * FillAmount;
        var radius = Math.Min(Radius, Math.Min(area.Width, area.Height) / 2);
        var edge = OutlineWidth > 0 && OutlineColor.Alpha > 0 ? OutlineWidth : 0;
        var (across, along) = (Math.Max(radius, edge), edge);
        var wide = Pixels(SKRect.Inflate(area, -along, -across));
        var tall = Pixels(SKRect.Inflate(area, -across, -along));
        return (long)wide.Width * wide.Height >= (long)tall.Width * tall.Height ? wide : tall;

        SKRectI Pixels(SKRect inside)
        {
            if (inside.Width <= 0 || inside.Height <= 0) return SKRectI.Empty;
            var shown = matrix.Map(inside);
            var pixels = new SKRectI((int)MathF.Ceiling(shown.Left) + 1, (int)MathF.Ceiling(shown.Top) + 1, (int)MathF.Floor(shown.Right) - 1, (int)MathF.Floor(shown.Bottom) - 1);
            return pixels.IsEmpty ? SKRectI.Empty : pixels;
        }
    }

    protected override void Draw(Brush brush, SKRect area)
    {
        area.Right = area.Left + area.Width * FillAmount;
        var radius = Math.Min(Radius, Math.Min(area.Width, area.Height) / 2);
        if (Glow > 0)
        {
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Glow / 2);
            var halo = brush.Stroke(OutlineColor.Faded(0.7f), Glow / 2);
            halo.MaskFilter = blur;
            brush.Canvas.DrawRoundRect(area, radius, radius, halo);
        }

        if (Color.Alpha > 0) brush.Canvas.DrawRoundRect(area, radius, radius, brush.Fill(Color));
        if (OutlineWidth <= 0 || OutlineColor.Alpha == 0) return;

        var inset = OutlineWidth / 2;
        area.Inflate(-inset, -inset);
        brush.Canvas.DrawRoundRect(area, radius - inset, radius - inset, brush.Stroke(OutlineColor, OutlineWidth));
    }
}
