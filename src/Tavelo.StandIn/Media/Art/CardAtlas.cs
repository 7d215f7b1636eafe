using SkiaSharp;

namespace Tavelo.StandIn.Media.Art;

/// <summary>The memory game's cards: nine faces in the left square and nine backs in the right one, in reading order.</summary>
internal static class CardAtlas
{
    private const int Cell = 256;

    private static readonly (Emblem Emblem, string Colour)[] Products =
    [
        (Emblem.Star, "#F59E0B"), (Emblem.Heart, "#E11D48"), (Emblem.Moon, "#6366F1"),
        (Emblem.Bolt, "#EA580C"), (Emblem.Drop, "#0284C7"), (Emblem.Crown, "#9333EA"),
        (Emblem.Rocket, "#0D9488"), (Emblem.Gem, "#DB2777"), (Emblem.Note, "#16A34A"),
    ];

    private static readonly SKRect Card = new(0, 0, Cell, Cell);

    public static readonly MediaFile Picture = Easel.Picture("card-atlas.png", 6 * Cell, 3 * Cell, easel =>
    {
        foreach (var (i, (emblem, colour)) in Products.Index())
        {
            easel.At(Cell * (i % 3), Cell * (i / 3), 0, () => Face(easel, emblem, colour));
            easel.At(Cell * (3 + i % 3), Cell * (i / 3), 0, () => Back(easel));
        }
    });

    /// <summary>The number by which a round asks for a product, from 1.</summary>
    public static int NumberOf(Emblem emblem) => Array.FindIndex(Products, product => product.Emblem == emblem) + 1;

    private static void Face(Easel easel, Emblem emblem, string colour)
    {
        easel.Plate(Card, 40, Ink.White);
        easel.Emblem(emblem, 128, 104, 136, colour);
        easel.Text(emblem.Name, 128, 210, 38, room: 200, Ink.Dark);
    }

    private static void Back(Easel easel)
    {
        easel.Plate(Card, 40, Ink.Lilac);
        easel.Plate(SKRect.Inflate(Card, -10, -10), 31, "#3B2A8C");
        easel.Disc(128, 128, 76, Ink.Lilac, 0.25f);
        easel.Text("?", 128, 128, 110, room: Cell, Ink.Gold);
    }
}
