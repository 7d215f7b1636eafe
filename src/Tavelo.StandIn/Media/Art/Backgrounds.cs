using SkiaSharp;

namespace Tavelo.StandIn.Media.Art;

/// <summary>Portrait pictures that cover the whole phone.</summary>
internal static class Backgrounds
{
    private const float Margin = 48;
    private const float Padding = 14;

    /// <summary>Where each slot type leaves room for its clues, as fractions of the height from the top.</summary>
    private static readonly Dictionary<string, (float Top, float Bottom)> ClueBands = new()
    {
        ["buzz"] = (0.33f, 0.47f),
        ["sort"] = (0.33f, 0.47f),
        ["survey"] = (0.33f, 0.47f),
        ["vote"] = (0.33f, 0.47f),
        ["interactive_spot"] = (0.33f, 0.47f),
        ["memory"] = (0.22f, 0.38f),
        ["sequence"] = (0.22f, 0.38f),
        ["words"] = (0.22f, 0.38f),
    };

    public static MediaFile Plain(string name, Hue hue) => Stage($"background-{name}", hue, _ => { });

    /// <summary>Says what the big screen would, in one numbered line for each round.</summary>
    public static MediaFile Clues(string slotType, Hue hue, IEnumerable<string> clues) =>
        Stage($"clues-{slotType}", hue, easel => NumberedLines(easel, CluePanel(easel, slotType), [.. clues], columns: 1));

    /// <summary>A question over its numbered options.</summary>
    public static MediaFile Ballot(string name, Hue hue, string question, IEnumerable<string> options) => Stage(name, hue, easel =>
    {
        var area = CluePanel(easel, "vote");
        var headingHeight = area.Height / 3;
        easel.Text(question, area.MidX, area.Top + headingHeight / 2, 38, area.Width);
        NumberedLines(easel, area with { Top = area.Top + headingHeight }, [.. options], columns: 2);
    });

    /// <summary>An emblem in the spotlight. Without texts of its own, it leaves the middle and below to the app's.</summary>
    public static MediaFile Poster(string name, Hue hue, Emblem emblem, string title = "", string subtitle = "") =>
        Easel.Picture($"poster-{name}.jpg", 720, 1480, easel =>
        {
            var y = title == "" ? 370 : 560;
            Cards.Spotlight(easel, hue, emblem, y, size: 220);
            easel.Shade(0, 0.3f, 0.75f);
            easel.Text(title, 360, y + 350, 96, room: 600);
            easel.Text(subtitle, 360, y + 450, 36, room: 600, Ink.Gold);
        });

    private static MediaFile Stage(string name, Hue hue, Action<Easel> draw) => Easel.Picture($"{name}.jpg", 720, 1480, easel =>
    {
        easel.Wash(hue);
        easel.Shade(0.3f, 0.62f, 0.4f);
        easel.Disc(680, 90, 300, Ink.White, 0.05f);
        easel.Disc(20, 1400, 380, Ink.White, 0.04f);
        draw(easel);
    });

    /// <summary>Draws the panel and returns the area inside it.</summary>
    private static SKRect CluePanel(Easel easel, string slotType)
    {
        var (top, bottom) = ClueBands[slotType];
        var panel = new SKRect(Margin, top * easel.Height, easel.Width - Margin, bottom * easel.Height);
        easel.Plate(panel, 36, Ink.Dark, 0.42f);
        return SKRect.Inflate(panel, -2 * Padding, -Padding);
    }

    private static void NumberedLines(Easel easel, SKRect area, string[] lines, int columns)
    {
        var rows = (lines.Length + columns - 1) / columns;
        var (width, height) = (area.Width / columns, area.Height / rows);
        var size = Math.Min(columns == 1 ? 36 : 30, height * 0.6f);
        foreach (var (i, line) in lines.Index())
        {
            var (x, y) = (area.Left + width * (i % columns), area.Top + height * (i / columns + 0.5f));
            easel.Disc(x + size * 0.6f, y, size * 0.6f, Ink.Gold);
            easel.Text($"{i + 1}", x + size * 0.6f, y, size * 0.75f, size, Ink.Dark);
            easel.Text(line, x + size * 1.65f, y, size, room: width - size * 1.8f, align: SKTextAlign.Left);
        }
    }
}
