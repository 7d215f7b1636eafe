namespace Tavelo.App.Scenes;

public static class SortEventScene
{
    private const int Cards = 3;
    private const float CardHeight = 360, CardGap = 56, ClockSize = 220;

    public static SortEventSlot Build()
    {
        // All cards lie in one place and are moved from there, so that their positions can be swapped.
        var step = CardHeight + CardGap;
        SortEventItem[] cards = [.. Enumerable.Range(0, Cards).Select(Card)];
        foreach (var (index, card) in cards.Index()) card.Node.Y = step * (1 - index);

        var (timer, bar) = (Kit.Number(ClockSize).Tall(ClockSize * 1.25f), Kit.ProgressBar());
        var clock = Kit.Column(Sizes.SmallGap, timer, bar);
        SortEventSlot? slot = null;
        slot = new SortEventSlot
        {
            bg = Kit.SlotBackground(),
            questionText = Kit.Title().Lines(3),
            timerText = timer,
            timerBar = bar,
            totalCorrect = Kit.Strong(),
            totalFailed = Kit.Strong(),
            correct = Kit.Verdict(right: true),
            incorrect = Kit.Verdict(right: false),
            blackPanel = Kit.Cover(Kit.Shape(Palette.Shade, 0).Filling()),
            blockPanel = Kit.Cover().Hidden(),
            topInfo = [clock],
            answers = cards,
            instructionsPopup = EventScenes.Instructions(() => slot!.StartGame(), () => slot!.closePopup.Active = true),
            endPopup = EventScenes.End(() => slot!.OpenRanking(), () => slot!.closePopup.Active = true),
            closePopup = EventScenes.Close(() => slot!.ExitGame()),
            ranking = EventScenes.Ranking(),
            popupBg = EventScenes.Background,
            popupText = EventScenes.Text,
            rankingBg = EventScenes.Background,
            rankingText = EventScenes.Text,
        };
        var table = new Node(cards).Tall(Cards * CardHeight + (Cards - 1) * CardGap);
        return Kit.Screen(slot, slot.bg,
            Kit.Board(
                EventScenes.TopBar(() => slot.closePopup.Active = true, slot.totalCorrect, slot.totalFailed),
                clock,
                Kit.Spacer(),
                slot.questionText,
                Kit.Spacer(),
                new Node(table, slot.blockPanel, slot.correct, slot.incorrect)),
            slot.blackPanel,
            slot.instructionsPopup, slot.endPopup, slot.closePopup, slot.ranking);
    }

    private static SortEventItem Card(int index)
    {
        var (picture, text) = (Kit.Image(null, ImageFit.Cover, Sizes.Margin), Kit.Title().Colored(Palette.DarkText).Lines(2));
        var card = Kit.Shape(Kit.AnswerColors[index], Sizes.Margin).Tall(CardHeight).Named($"card {index + 1}")
            .Holding(picture, text.Filling().Margined(Sizes.Gap, Sizes.SmallGap, Sizes.Gap, Sizes.SmallGap));
        return new SortEventItem { answer = text, picture = picture, originalOrder = index + 1 }.On(card);
    }
}
