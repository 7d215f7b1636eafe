using System.Diagnostics;

namespace Tavelo.Desktop;

/// <summary>What a window does in place of vibrating: its edges light up and fade.</summary>
internal sealed class EdgeGlow
{
    private const float Seconds = 0.45f;
    private const float ShareOfShorterSide = 0.07f;
    private static readonly SKColor Light = new(0xFF, 0xC5, 0x3D, 0xD0);

    private readonly Stopwatch sinceFlash = new();

    /// <summary>From a flash until a frame has been drawn without it.</summary>
    public bool NeedsDraw => sinceFlash.IsRunning;

    public void Flash() => sinceFlash.Restart();

    /// <summary>Draws the glow over the window, if it is lit; false if it is not.</summary>
    public bool Draw(SKCanvas canvas)
    {
        var age = (float)sinceFlash.Elapsed.TotalSeconds / Seconds;
        if (age >= 1) sinceFlash.Stop();
        if (!sinceFlash.IsRunning) return false;

        var (width, height) = (canvas.DeviceClipBounds.Width, canvas.DeviceClipBounds.Height);
        var reach = Math.Min(width, height) * ShareOfShorterSide;
        var color = Light.Faded(1 - age * age);
        Edge(new SKRect(0, 0, reach, height), new SKPoint(0, 0), new SKPoint(reach, 0));
        Edge(new SKRect(0, 0, width, reach), new SKPoint(0, 0), new SKPoint(0, reach));
        Edge(new SKRect(width - reach, 0, width, height), new SKPoint(width, 0), new SKPoint(width - reach, 0));
        Edge(new SKRect(0, height - reach, width, height), new SKPoint(0, height), new SKPoint(0, height - reach));
        return true;

        void Edge(SKRect band, SKPoint outer, SKPoint inner)
        {
            using var fade = SKShader.CreateLinearGradient(
                outer, inner, [color, color.Faded(0.3f), color.Faded(0)], SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = fade };
            canvas.DrawRect(band, paint);
        }
    }
}
