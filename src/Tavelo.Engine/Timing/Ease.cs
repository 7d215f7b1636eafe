/*
 * Stateless formulas that map a tween's progress, 0 to 1, to eased progress, which may leave that
 * range on the way.
 */
namespace Tavelo.Engine;

/// <summary>A curve from 0 to 1 over a tween's time.</summary>
public delegate float Easing(float t);

public static class Ease
{
    public static float Linear(float t) => t;

    public static float OutSine(float t) => MathF.Sin(t * MathF.PI / 2);

    public static float InOutSine(float t) => (1 - MathF.Cos(t * MathF.PI)) / 2;

    public static float OutCubic(float t) => 1 - MathF.Pow(1 - t, 3);

    public static float InOutCubic(float t) => t < 0.5f ? 4 * t * t * t : 1 - MathF.Pow(2 - 2 * t, 3) / 2;

    /// <summary>
    /// Negative until t is about 0.63, so the value first backs away.
    /// </summary>
    public static float InBack(float t) => t * t * (2.70158f * t - 1.70158f);

    /// <summary>
    /// At 0 the sine is -1 and cancels the added 1.
    /// </summary>
    public static float OutElastic(float t) => MathF.Pow(2, -10 * t) * MathF.Sin((t * 10 - 0.75f) * MathF.Tau / 3) + 1;

    public static float OutBounce(float t)
    {
        const float steepness = 7.5625f, span = 2.75f;
        // Steepness is span squared, so neighbouring arcs meet at 1; t = 0.5 scales to 1.375,
        // takes the second arc and gives about 0.766.
        var (centre, floor) = (t * span) switch
        {
            < 1 => (0, 0),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        t -= centre / span;
        return steepness * t * t + floor;
    }
}
