/*
 * Holds the icons as SVG path data and turns each into a picture of 24 by 24. Line and Solid
 * choose stroke or fill and hand over to Draw, which paints in white through the pen. Circle
 * writes a circle as path data, so that it can be joined to other strokes in one string.
 */
namespace Tavelo.App.Scenes;

/// <summary>White line icons on a grid of 24, to be tinted by the image that shows them.</summary>
public static class Icons
{
    internal const string StarShape = "M12 1.5L14.9 8.7L22.7 9.2L16.7 14.2L18.6 21.8L12 17.6L5.4 21.8L7.3 14.2L1.3 9.2L9.1 8.7Z";

    /// <summary>
    /// The last stroke is only 0.1 long. The pen's round caps make it a dot about as wide as the
    /// line, which is how the exclamation mark gets its point.
    /// </summary>
    public static readonly Picture Alert = Line("M12 3.5L21.5 20H2.5ZM12 10V14M12 17V17.1");
    public static readonly Picture Back = Line("M15 5L8 12L15 19");
    public static readonly Picture Bell = Line("M5 17H19L17.5 14.5V10A5.5 5.5 0 0 0 6.5 10V14.5ZM10.5 20H13.5");
    /// <summary>
    /// Circle's text opens with its own M command, so it can follow any finished piece of path
    /// without a separator.
    /// </summary>
    public static readonly Picture Camera = Line("M3 8H7L9 5H15L17 8H21V19H3Z" + Circle(12, 13, 3.2f));
    public static readonly Picture Check = Line("M5 12.5L10 17.5L19 7", width: 3);
    public static readonly Picture Clock = Line(Circle(12, 12, 9) + "M12 7V12L15.5 14");
    public static readonly Picture Close = Line("M6 6L18 18M18 6L6 18");
    /// <summary>
    /// The same path as Close, drawn half as thick again, to match Check as the sign for a wrong
    /// answer.
    /// </summary>
    public static readonly Picture Cross = Line("M6 6L18 18M18 6L6 18", width: 3);
    /// <summary>
    /// A quadratic curve goes only halfway to its control point: with ends at 12 and controls at -1
    /// and 25, the lids reach 5.5 and 18.5 and stay on the grid.
    /// </summary>
    public static readonly Picture Eye = Line("M2 12Q12 -1 22 12Q12 25 2 12Z" + Circle(12, 12, 2.8f));
    public static readonly Picture EyeShut = Line("M2 12Q12 -1 22 12Q12 25 2 12ZM4.5 20L19.5 4");
    public static readonly Picture Film = Line("M3 5H21V19H3ZM7 5V19M17 5V19M3 9.5H7M3 14.5H7M17 9.5H21M17 14.5H21");
    public static readonly Picture Flag = Line("M5 21V4H19L16 8.5L19 13H5");
    public static readonly Picture Gallery = Line("M3 5H21V19H3ZM3 16L9 11L14 15.5L17 13L21 16.5M16 9V9.1");
    public static readonly Picture Gift = Line("M3.5 8H20.5V12H3.5ZM5 12V20.5H19V12M12 8V20.5M12 8C6 8 6 3.5 8.5 3.5S12 6 12 8C18 8 18 3.5 15.5 3.5S12 6 12 8");
    public static readonly Picture Globe = Line(Circle(12, 12, 9) + "M3 12H21M12 3C8.5 7 8.5 17 12 21C15.5 17 15.5 7 12 3");
    public static readonly Picture Home = Line("M3.5 11L12 4L20.5 11M6 9V20H10V14.5H14V20H18V9");
    public static readonly Picture Info = Line(Circle(12, 12, 9) + "M12 11V16.5M12 7.5V7.6");
    public static readonly Picture Lock = Line("M5 11H19V20.5H5ZM8 11V8A4 4 0 0 1 16 8V11M12 14.5V17");
    public static readonly Picture Menu = Line("M4 6.5H20M4 12H20M4 17.5H20");
    public static readonly Picture Pencil = Line("M4 20L5 15.5L16.5 4L20 7.5L8.5 19ZM14 6.5L17.5 10");
    public static readonly Picture Play = Line("M7 4.5L19 12L7 19.5Z");
    public static readonly Picture Qr = Line("M4 4H10V10H4ZM14 4H20V10H14ZM4 14H10V20H4ZM14 14H16V16H14ZM18 18H20V20H18ZM14 18V20M18 14H20");
    public static readonly Picture Screen = Line("M2.5 4.5H21.5V16.5H2.5ZM8 20.5H16M12 16.5V20.5M10.5 8.3L14.3 10.5L10.5 12.7Z");
    public static readonly Picture Star = Solid(StarShape);

    /// <summary>An icon from SVG path data, stroked.</summary>
    public static Picture Line(string path, float width = 2) => Draw(path, SKPaintStyle.Stroke, width);

    public static Picture Solid(string path) => Draw(path, SKPaintStyle.Fill, 0);

    /// <summary>
    /// Two half circles are needed, because an arc that ends where it starts draws nothing.
    /// Circle(12, 12, 9) starts at 3 12, runs 18 to the right and 18 back. The invariant format
    /// keeps the point as decimal mark, since a comma would separate two numbers in path data.
    /// </summary>
    public static string Circle(float x, float y, float radius) =>
        FormattableString.Invariant($"M{x - radius} {y}a{radius} {radius} 0 1 0 {2 * radius} 0a{radius} {radius} 0 1 0 {-2 * radius} 0Z");

    private static Picture Draw(string path, SKPaintStyle style, float width) =>
        new(24, 24, canvas => canvas.Path(path, SKColors.White, style, width));
}
