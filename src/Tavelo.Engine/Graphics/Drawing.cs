namespace Tavelo.Engine;

/// <summary>Small sums on colours and matrices.</summary>
public static class Drawing
{
    /// <summary>The colour with its alpha multiplied.</summary>
    public static SKColor Faded(this SKColor color, float opacity) =>
        color.WithAlpha((byte)(color.Alpha * Math.Clamp(opacity, 0, 1) + 0.5f));

    /// <summary>The colour that lies the given share of the way to another.</summary>
    public static SKColor Towards(this SKColor from, SKColor to, float share)
    {
        byte Mix(byte a, byte b) => (byte)float.Lerp(a, b, share);
        return new SKColor(Mix(from.Red, to.Red), Mix(from.Green, to.Green), Mix(from.Blue, to.Blue), Mix(from.Alpha, to.Alpha));
    }

    public static Vector2 Center(this SKRect area) => new(area.MidX, area.MidY);

    internal static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    internal static bool IsOnWholePixels(this SKRect area)
    {
        static bool Whole(float value) => Math.Abs(value - MathF.Round(value)) < 1e-3f;
        return Whole(area.Left) && Whole(area.Top) && Whole(area.Right) && Whole(area.Bottom);
    }

    /// <summary>The box around a transformed rectangle.</summary>
    internal static SKRect Map(this Matrix3x2 m, SKRect area)
    {
        var centre = Vector2.Transform(area.Center(), m);
        var halfWidth = (Math.Abs(m.M11) * area.Width + Math.Abs(m.M21) * area.Height) / 2;
        var halfHeight = (Math.Abs(m.M12) * area.Width + Math.Abs(m.M22) * area.Height) / 2;
        return new SKRect(centre.X - halfWidth, centre.Y - halfHeight, centre.X + halfWidth, centre.Y + halfHeight);
    }
}
