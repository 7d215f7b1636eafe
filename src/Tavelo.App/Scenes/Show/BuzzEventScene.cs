/*
 * Builds the event quiz through EventScenes.Game, which first calls back for the slot, then for
 * its answers, so that the clicks can reach the finished slot.
 */
namespace Tavelo.App.Scenes;

public static class BuzzEventScene
{
    private const int Answers = 3;
    private const float AnswerHeight = 360, AnswerGap = 56;

    public static BuzzEventSlot Build()
    {
        // An array, so that slot and buttons share the same labels.
        Label[] answers = [.. Enumerable.Range(0, Answers).Select(_ => Kit.Title().Lines(2))];
        var sparks = Kit.Burst();
        return EventScenes.Game(
            view => new BuzzEventSlot { view = view, answers = answers, pressFX = sparks },
            slot => new Node(
                Kit.Column(AnswerGap, answers.Select((text, i) => Kit.Answer(text, Kit.AnswerColors[i], () => slot.SelectAnswer(i)).Tall(AnswerHeight))),
                sparks));
    }
}
