/*
 * Builds the quiz slot first, then the answer buttons that call it, and lets
 * QuestionGameScene.Screen lay both out with the highlight ring.
 */
namespace Tavelo.App.Scenes;

public static class BuzzScene
{
    private const int Answers = 3, MostQuestions = 10;
    private const float AnswerHeight = 416, AnswerGap = 64;

    public static BuzzSlot Build()
    {
        Label[] answers = [.. Enumerable.Range(0, Answers).Select(_ => Kit.Title())];
        var sparks = Kit.Burst();
        // The ring is 416 + 4 × 8 = 448 tall and reaches 16 past each side, to frame one answer.
        var slot = new BuzzSlot
        {
            bg = Kit.SlotBackground(),
            numQuestion = Kit.Strong(),
            stars = Kit.Stars(MostQuestions),
            clock = Kit.Clock(),
            answers = answers,
            bright = Kit.Ring().Tall(AnswerHeight + Sizes.Line * 4).Margined(left: -Sizes.Line * 2, right: -Sizes.Line * 2).Holding(sparks).Hidden().Node,
            pressFX = sparks,
            curtain = Kit.Curtain(),
            correct = Kit.Verdict(right: true),
            incorrect = Kit.Verdict(right: false),
        };
        // Each button passes its index, 0 to 2, which also picks its colour.
        var buttons = Kit.Column(AnswerGap, answers.Select((text, i) => Kit.Answer(text, Kit.AnswerColors[i], () => slot.SelectAnswer(i)).Tall(AnswerHeight)));
        return QuestionGameScene.Screen(slot, buttons, slot.bright);
    }
}
