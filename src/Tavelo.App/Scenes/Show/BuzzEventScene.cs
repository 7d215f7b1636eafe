namespace Tavelo.App.Scenes;

public static class BuzzEventScene
{
    private const int Answers = 3;
    private const float AnswerHeight = 360, AnswerGap = 56, ClockSize = 220;

    public static BuzzEventSlot Build()
    {
        Label[] answers = [.. Enumerable.Range(0, Answers).Select(_ => Kit.Title().Lines(2))];
        var (timer, bar) = (Kit.Number(ClockSize).Tall(ClockSize * 1.25f), Kit.ProgressBar());
        var clock = Kit.Column(Sizes.SmallGap, timer, bar);
        BuzzEventSlot? slot = null;
        slot = new BuzzEventSlot
        {
            bg = Kit.SlotBackground(),
            questionText = Kit.Title().Lines(4),
            timerText = timer,
            timerBar = bar,
            totalCorrect = Kit.Strong(),
            totalFailed = Kit.Strong(),
            correct = Kit.Verdict(right: true),
            incorrect = Kit.Verdict(right: false),
            pressFX = Kit.Burst(),
            blackPanel = Kit.Cover(Kit.Shape(Palette.Shade, 0).Filling()),
            topInfo = [clock],
            answers = answers,
            instructionsPopup = EventScenes.Instructions(() => slot!.StartGame(), () => slot!.closePopup.Active = true),
            endPopup = EventScenes.End(() => slot!.OpenRanking(), () => slot!.closePopup.Active = true),
            closePopup = EventScenes.Close(() => slot!.ExitGame()),
            ranking = EventScenes.Ranking(),
            popupBg = EventScenes.Background,
            popupText = EventScenes.Text,
            rankingBg = EventScenes.Background,
            rankingText = EventScenes.Text,
        };
        var buttons = Kit.Column(AnswerGap, answers.Select((text, i) => Kit.Answer(text, Kit.AnswerColors[i], () => slot.SelectAnswer(i)).Tall(AnswerHeight)));
        return Kit.Screen(slot, slot.bg,
            Kit.Board(
                EventScenes.TopBar(() => slot.closePopup.Active = true, slot.totalCorrect, slot.totalFailed),
                clock,
                Kit.Spacer(),
                slot.questionText,
                Kit.Spacer(),
                new Node(buttons, slot.pressFX, slot.correct, slot.incorrect)),
            slot.blackPanel,
            slot.instructionsPopup, slot.endPopup, slot.closePopup, slot.ranking);
    }
}
