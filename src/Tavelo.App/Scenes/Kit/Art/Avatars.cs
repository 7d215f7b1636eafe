/*
 * Draws the avatars as pictures on a grid of 100, each from its number alone. Draw splits the
 * number into a colour and a round, then paints a disc, a creature's ears or antenna, the shared
 * white head and a face, in that order.
 */
namespace Tavelo.App.Scenes;

/// <summary>The built-in avatars: three creatures in six colours, with different faces.</summary>
public static class Avatars
{
    private const string Head = "M43 25H57A21 21 0 0 1 78 46V60A21 21 0 0 1 57 81H43A21 21 0 0 1 22 60V46A21 21 0 0 1 43 25Z";

    private static readonly SKColor[] Colors = [Palette.Action, Palette.Pink, Palette.Teal, Palette.Violet, Palette.Sky, Palette.Orange];
    private static readonly Action<SKCanvas, SKColor>[] Creatures = [Cat, Bear, Robot];
    private static readonly Action<SKCanvas>[] Faces = [Smile, Wink, Laugh];

    /// <summary>
    /// Static fields are set from top to bottom, so this stays below the tables that the pictures
    /// read.
    /// </summary>
    public static readonly IReadOnlyList<Picture> All = [.. Enumerable.Range(0, RegisterProcessService.totalAvatars).Select(Draw)];

    private static Picture Draw(int number) => new(100, 100, canvas =>
    {
        // Number 7 gives round 1 and colour 1, pink. Faces has three entries, so numbers must stay
        // below 18.
        var (round, color) = (number / Colors.Length, Colors[number % Colors.Length]);
        canvas.Dot(50, 50, 50, color);
        // Six colours are a multiple of three creatures, so without the round a colour would keep
        // one creature. Pink is a bear at 1, a robot at 7 and a cat at 13.
        Creatures[(number + round) % Creatures.Length](canvas, color);
        // The head covers the inner ends of the parts behind it: the antenna starts at 26, just
        // below the head's top at 25, so no gap shows.
        canvas.Fill(Head, SKColors.White);
        Faces[round](canvas);
    });

    private static void Cat(SKCanvas canvas, SKColor color)
    {
        canvas.Path("M25 42L27 17L44 28ZM75 42L73 17L56 28Z", SKColors.White, SKPaintStyle.StrokeAndFill, 3);
        canvas.Fill("M29 30L30 22L36 26ZM71 30L70 22L64 26Z", color.Faded(0.6f));
    }

    private static void Bear(SKCanvas canvas, SKColor color)
    {
        foreach (var x in (float[])[29, 71])
        {
            canvas.Dot(x, 29, 10.5f, SKColors.White);
            canvas.Dot(x, 29, 5, color.Faded(0.6f));
        }
    }

    private static void Robot(SKCanvas canvas, SKColor color)
    {
        canvas.Stroke("M50 26V13", SKColors.White, 3);
        canvas.Dot(50, 12, 5, SKColors.White);
    }

    private static void Smile(SKCanvas canvas)
    {
        canvas.Dot(39.5f, 50, 4.2f, Palette.DarkText);
        canvas.Dot(60.5f, 50, 4.2f, Palette.DarkText);
        canvas.Stroke("M39 63Q50 73 61 63", Palette.DarkText, 3.6f);
    }

    private static void Wink(SKCanvas canvas)
    {
        canvas.Dot(39.5f, 50, 4.2f, Palette.DarkText);
        canvas.Stroke("M56 51Q60.5 46 65 51M40 64Q52 72 61 62", Palette.DarkText, 3.6f);
    }

    private static void Laugh(SKCanvas canvas)
    {
        canvas.Stroke("M35 51Q39.5 44 44 51M56 51Q60.5 44 65 51", Palette.DarkText, 3.6f);
        canvas.Fill("M39 60H61A11 11 0 0 1 39 60Z", Palette.DarkText);
    }
}
