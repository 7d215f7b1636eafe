using SkiaSharp;

namespace Tavelo.StandIn.Media.Art;

/// <summary>Marks on a clear ground, for the app's dark surfaces.</summary>
internal static class Logos
{
    public static readonly MediaFile Sponsor = Wordmark("Fizz", Emblem.Drop, Ink.Teal);

    public static MediaFile Icon(Emblem emblem, string colour) =>
        Easel.Picture($"icon-{emblem.Name}-{colour[1..]}.png", 256, 256, easel => easel.Emblem(emblem, 128, 128, 232, colour));

    private const float Mark = 190, Gap = 28, Size = 190;

    /// <summary>The emblem beside the word, on a picture that widens for a long word rather than squeezing it.</summary>
    public static MediaFile Wordmark(string word, Emblem emblem, string colour) =>
        Easel.Picture($"logo-{word.Replace(' ', '-')}-{emblem.Name}.png", Math.Max(800, (int)Math.Ceiling(Mark + 3 * Gap + Easel.WidthOf(word, Size))), 280, easel =>
        {
            var wordWidth = Math.Min(Easel.WidthOf(word, Size), easel.Width - Mark - 2 * Gap);
            var left = (easel.Width - Mark - Gap - wordWidth) / 2;
            easel.Emblem(emblem, left + Mark / 2, 140, Mark, colour);
            easel.Text(word, left + Mark + Gap, 140, Size, wordWidth, align: SKTextAlign.Left);
        });
}
