namespace Tavelo.App.Scenes;

/// <summary>The logo and the stage lights.</summary>
public static class Art
{
    public static readonly Picture Logo = new(24, 24, canvas => canvas.Fill(Icons.StarShape, Palette.Action));

    /// <summary>Two beams that cross, for the upper two thirds of a screen.</summary>
    public static readonly Picture Spotlights = new(360, 480, canvas =>
    {
        using var fading = SKShader.CreateLinearGradient(
            default, new SKPoint(0, 480), [SKColors.White.Faded(0.17f), SKColors.White.Faded(0)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = fading };
        foreach (var beam in (string[])["M19 0H50L305 480H125Z", "M341 0H310L55 480H235Z"])
        {
            using var shape = SKPath.ParseSvgPathData(beam);
            canvas.DrawPath(shape, paint);
        }
    });
}
