namespace Tavelo.Engine;

/// <summary>A rectangle that goes from one colour at its top to another at its bottom.</summary>
public sealed class Gradient : Graphic
{
    public SKColor TopColor { get; set => Set(ref field, value); } = SKColors.White;

    public SKColor BottomColor { get; set => Set(ref field, value); } = SKColors.Black;

    public float Radius { get; set => Set(ref field, value); }

    protected override bool IsCostly => true;

    protected override bool IsOpaque => Radius == 0 && TopColor.Alpha == 255 && BottomColor.Alpha == 255;

    protected override void Draw(Brush brush, SKRect area)
    {
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0, area.Top), new SKPoint(0, area.Bottom), [TopColor, BottomColor], SKShaderTileMode.Clamp);
        var paint = brush.Fill(SKColors.White);
        paint.Shader = shader;
        paint.IsDither = true;
        brush.Canvas.DrawRoundRect(area, Radius, Radius, paint);
    }
}
