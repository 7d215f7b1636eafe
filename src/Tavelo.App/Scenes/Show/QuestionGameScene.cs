namespace Tavelo.App.Scenes;

/// <summary>What the quiz and the ordering game share.</summary>
public static class QuestionGameScene
{
    /// <summary>The counter and the stars, the clock, and at the bottom the answers under the curtain and the verdicts.</summary>
    public static T Screen<T>(T slot, params IEnumerable<IElement> answers) where T : QuestionGameSlot => Kit.Screen(slot, slot.bg, Kit.Board(
        Kit.ScoreLine(slot.numQuestion, slot.stars),
        slot.clock.Margined(top: Sizes.Margin),
        Kit.Spacer(),
        new Node([.. answers, slot.curtain, slot.correct, slot.incorrect])));
}
