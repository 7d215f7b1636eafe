/*
 * Builds the event version of the sorting game, with three cards in a column. EventScenes.Game
 * supplies the frame around them and the view for the slot. The cards and the hidden cover are
 * made here and shared by the slot and the layout.
 */
namespace Tavelo.App.Scenes;

public static class SortEventScene
{
    private const int Cards = 3;
    private const float CardHeight = 360, CardGap = 56;

    public static SortEventSlot Build()
    {
        // All cards lie in one place and are moved from there, so that their positions can be swapped.
        SortItem[] cards = [.. Enumerable.Range(0, Cards).Select(Card)];
        // Positions step by 360 + 56 = 416 from the middle: card 0 lies at 416, card 1 at 0 and
        // card 2 at -416. The 1 is the index of the middle card, so it has to change together with
        // Cards.
        foreach (var (index, card) in cards.Index()) card.Node.Y = (CardHeight + CardGap) * (1 - index);

        var block = Kit.Cover().Hidden();
        return EventScenes.Game(
            view => new SortEventSlot { view = view, answers = cards, blockPanel = block },
            _ => new Node(new Node(cards).Tall(Cards * CardHeight + (Cards - 1) * CardGap), block));
    }

    private static SortItem Card(int index)
    {
        var (picture, text) = (Kit.Image(null, ImageFit.Cover, Sizes.Margin), Kit.Title().Colored(Palette.DarkText).Lines(2));
        var card = Kit.Shape(Kit.AnswerColors[index], Sizes.Margin).Tall(CardHeight).Named($"card {index + 1}")
            .Holding(picture, text.Filling().Margined(Sizes.Gap, Sizes.SmallGap, Sizes.Gap, Sizes.SmallGap));
        return new SortItem { answer = text, picture = picture, originalOrder = index + 1 }.On(card);
    }
}
