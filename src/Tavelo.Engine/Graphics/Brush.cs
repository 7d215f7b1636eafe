namespace Tavelo.Engine;

/// <summary>What a graphic draws with. The canvas is set to the node's own space.</summary>
/// <param name="RestingScale">Pixels a unit, leaving out the scale that animations give.</param>
public readonly record struct Brush(SKCanvas Canvas, SKPaint Paint, Matrix3x2 ToDisplay, float Opacity, float RestingScale)
{
    /// <summary>The shared paint, set to fill with a colour at the node's opacity.</summary>
    public SKPaint Fill(SKColor color)
    {
        Paint.Reset();
        Paint.IsAntialias = true;
        Paint.Color = color.Faded(Opacity);
        return Paint;
    }

    public SKPaint Stroke(SKColor color, float width)
    {
        var paint = Fill(color);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        paint.StrokeCap = SKStrokeCap.Round;
        paint.StrokeJoin = SKStrokeJoin.Round;
        return paint;
    }
}
