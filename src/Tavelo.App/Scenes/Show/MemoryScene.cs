/*
 * Builds the memory game: nine cards in a grid, with the question and a clock above them. The same
 * card array goes to the grid and to the MemoryManager, which sits on the grid's node, so both see
 * the cards in one order. A tap on a card goes straight to that card's CheckCard.
 */
namespace Tavelo.App.Scenes;

public static class MemoryScene
{
    private const int Cards = 9, Columns = 3;
    private const float CardCorner = 60, ClockSize = 160;

    public static MemorySlot Build()
    {
        // An array, not a lazy query, because it is read several times and must give the same
        // cards each time.
        MemoryCardController[] cards = [.. Enumerable.Range(0, Cards).Select(_ => Card())];
        var grid = Kit.Grid(Columns, Sizes.Gap, cards.Select(card => card.Node));
        var slot = new MemorySlot
        {
            bgGame = Kit.SlotBackground(),
            curtain = Kit.Curtain(),
            correct = Kit.VerdictLine(right: true),
            incorrect = Kit.VerdictLine(right: false),
            blockPress = Kit.Cover().Hidden(),
            findPairText = Kit.Title().Lines(2),
            timer = Kit.Clock(ClockSize),
            _memoryManager = new MemoryManager { cards = cards }.On(grid),
        };
        // The Button comes from Kit.Tappable in Card. If a card's node had none, this lookup would
        // give null and building the scene would fail here.
        foreach (var card in cards) card.Node.Get<Button>()!.Clicked += card.CheckCard;
        return Kit.Screen(slot, slot.bgGame, Kit.Board(
            slot.findPairText,
            slot.timer,
            Kit.Spacer(),
            new Node(slot.correct, slot.incorrect).Tall(Sizes.Touch + Sizes.Gap),
            new Node(grid, slot.blockPress, slot.curtain)));
    }

    /// <summary>A card that shows its back or its face, with a glow that says whether a tap on it was right.</summary>
    private static MemoryCardController Card()
    {
        // Only the back is visible at first; the face and both marks start hidden.
        var (back, face, right, wrong) = (Kit.Image(), Kit.Image().Hidden(), Mark(Palette.Teal), Mark(Palette.Pink));
        var card = Kit.Tappable(Kit.Shape(Palette.Glass, CardCorner).Holding(back, face), radius: CardCorner).Holding(right, wrong);
        return new MemoryCardController { backCard = back, cardImg = face, rightMark = right, wrongMark = wrong }.On(card);
    }

    /// <summary>
    /// The negative margins let the outline reach one Sizes.Line beyond the card on all sides. The
    /// radius grows by the same amount, so the curve of the glow follows the corner of the card.
    /// </summary>
    private static Node Mark(SKColor color) => new Box
    {
        Color = Palette.None,
        Radius = CardCorner + Sizes.Line,
        OutlineColor = color,
        OutlineWidth = Sizes.Line * 2,
        Glow = Sizes.Gap,
    }.On(Kit.Layer().Margined(-Sizes.Line, -Sizes.Line, -Sizes.Line, -Sizes.Line)).Hidden().Node;
}
