/*
 * Holds the drawings that cards, posters and icons share. Easel.Emblem moves the middle of the box
 * to the wanted point and scales by size / 100: at size 200, the star's tip at 50, 4 lands 92
 * above that point. Easel fills by the even-odd rule, so parts must not overlap unless a hole is
 * wanted. The name is also printed on the faces of the memory cards.
 */
namespace Tavelo.StandIn.Media.Art;

/// <summary>A small drawing: SVG path data in a box of 100 by 100, where a shape inside another is a hole.</summary>
internal sealed record Emblem(string Name, string Path)
{
    public static readonly Emblem Star = new("star", "M50 4L63 35L97 38L71 60L79 94L50 76L21 94L29 60L3 38L37 35Z");
    public static readonly Emblem Heart = new("heart", "M50 92C18 68 4 52 4 34C4 8 38 2 50 26C62 2 96 8 96 34C96 52 82 68 50 92Z");
    public static readonly Emblem Moon = new("moon", "M44 5A46 46 0 1 0 94 60A37 37 0 0 1 44 5Z");
    public static readonly Emblem Bolt = new("bolt", "M60 2L16 57H44L38 98L84 41H55Z");
    /// <summary>
    /// The second part lies inside the drop, so it is cut out as a curved highlight.
    /// </summary>
    public static readonly Emblem Drop = new("drop", "M50 3C64 24 82 42 82 64A32 32 0 0 1 18 64C18 42 36 24 50 3ZM30 62Q30 82 50 85Q36 77 36 62Z");
    public static readonly Emblem Crown = new("crown", "M4 24L29 46L50 12L71 46L96 24L86 72H14ZM14 78H86V89H14Z");
    public static readonly Emblem Gem = new("gem", "M24 12H76L96 36H4ZM5 42H30L45 88ZM36 42H64L50 90ZM70 42H95L55 88Z");
    public static readonly Emblem Note = new("note", "M32 16L90 4V70A15 14 0 1 1 81 57V27L41 35V81A15 14 0 1 1 32 68Z");
    public static readonly Emblem Bars = new("bars", "M10 14H44V32H10ZM10 41H67V59H10ZM10 68H90V86H10Z");
    public static readonly Emblem Tiles = new("tiles", "M8 12H44V48H8ZM8 54H44V90H8ZM50 54H86V90H50ZM62 2L96 14L84 48L50 36Z");
    public static readonly Emblem Letter = new("letter", "M6 18H94L50 53ZM6 27L50 62L94 27V82H6Z");

    /// <summary>
    /// Two half circles of radius 9 cut a round window into the hull around 50, 34. The fins and
    /// the flame lie outside the hull and stay filled.
    /// </summary>
    public static readonly Emblem Rocket = new("rocket",
        "M50 1C69 16 72 44 66 72H34C28 44 31 16 50 1ZM41 34A9 9 0 1 0 59 34A9 9 0 1 0 41 34Z"
        + "M27 48L13 66V86L30 73ZM73 48L87 66V86L70 73ZM40 77H60Q59 90 50 99Q41 90 40 77Z");

    public static readonly Emblem Bell = new("bell",
        "M50 6C70 6 79 22 79 40C79 58 84 66 91 76H9C16 66 21 58 21 40C21 22 30 6 50 6ZM37 83H63A13 13 0 0 1 37 83Z");

    public static readonly Emblem Gift = new("gift",
        "M8 32H46V50H8ZM54 32H92V50H54ZM14 55H46V94H14ZM54 55H86V94H54ZM49 28C20 30 18 6 32 6C42 6 47 18 49 28ZM51 28C80 30 82 6 68 6C58 6 53 18 51 28Z");

    /// <summary>
    /// Arcs of radius 10 notch both sides. The three slots and the star lie within the outline, so
    /// they are cut out of it.
    /// </summary>
    public static readonly Emblem Ticket = new("ticket",
        "M2 22H98V40A10 10 0 0 0 98 60V78H2V60A10 10 0 0 0 2 40ZM69 28H73V37H69ZM69 45H73V55H69ZM69 63H73V72H69Z"
        + "M40 34L44 45L56 46L47 53L50 65L40 58L30 65L33 53L24 46L36 45Z");

    public static readonly Emblem Popcorn = new("popcorn",
        "M18 44H35L40 97H27ZM40 44H60L56 97H44ZM65 44H82L73 97H60ZM18 39A12 12 0 0 1 26 19A13 13 0 0 1 46 9A14 14 0 0 1 70 16A14 14 0 0 1 82 39Z");
}
