namespace Tavelo.StandIn.Media.Art;

/// <summary>The pictures of the app's cards. It writes the titles over them itself.</summary>
internal static class Cards
{
    /// <summary>The three cards of the ordering games.</summary>
    public static readonly IReadOnlyList<MediaFile> Answers =
        [.. new[] { Ink.Pink, Ink.Teal, Ink.Gold }.Select((colour, i) => Plate($"answer-{i + 1}", colour, 624, 200, radius: 36))];

    public static MediaFile News(string name, Hue hue, Emblem emblem) => Easel.Picture($"news-{name}.jpg", 1248, 600, easel =>
    {
        easel.Wash(hue);
        easel.Disc(840, 60, 280, Ink.White, 0.13f);
        easel.Disc(1020, 190, 185, Ink.White, 0.24f);
        easel.Shade(0, 0.1f, 0.72f);
        easel.Emblem(emblem, 1020, 190, 200, opacity: 0.95f, degrees: 12);
    });

    /// <summary>Centred, because the app crops it to a wide card as well as to a circle.</summary>
    public static MediaFile Prize(string name, Hue hue, Emblem emblem) => Easel.Picture($"prize-{name}.jpg", 1248, 800, easel =>
    {
        Spotlight(easel, hue, emblem, y: 400, size: 280);
        easel.Shade(0, 0, 0, 0.55f);
    });

    public static MediaFile Poster(string name, Hue hue, Emblem emblem) => Easel.Picture($"trailer-{name}.jpg", 1000, 1500, easel =>
    {
        Spotlight(easel, hue, emblem, y: 560, size: 380);
        easel.Shape("M0 1130Q260 960 520 1090T1000 1010V1500H0Z", Ink.Dark, 0.3f);
        easel.Shape("M0 1190Q300 1290 600 1180T1000 1200V1500H0Z", Ink.Dark, 0.4f);
        easel.Shade(0, 0, 0.6f);
    });

    public static MediaFile Badge(string name, Hue hue, Emblem emblem) =>
        Easel.Picture($"badge-{name}.jpg", 400, 400, easel => Spotlight(easel, hue, emblem, y: 200, size: 190));

    /// <summary>A plain rounded rectangle.</summary>
    public static MediaFile Plate(string name, string colour, int width, int height, float radius) =>
        Easel.Picture($"{name}.png", width, height, easel => easel.Plate(easel.Bounds, radius, colour));

    /// <summary>Fills the picture with rays that spread from an emblem.</summary>
    public static void Spotlight(Easel easel, Hue hue, Emblem emblem, float y, float size)
    {
        var x = easel.Width / 2f;
        easel.Wash(hue);
        easel.Rays(x, y, count: 14, opacity: 0.06f);
        easel.Sparkles(easel.Bounds, easel.Width / 24, 0.4f);
        easel.Disc(x, y, size * 1.05f, Ink.White, 0.1f);
        easel.Disc(x, y, size * 0.82f, Ink.White, 0.16f);
        easel.Emblem(emblem, x, y + size * 0.04f, size, Ink.Dark, 0.2f, degrees: -8);
        easel.Emblem(emblem, x, y, size, degrees: -8);
    }
}
