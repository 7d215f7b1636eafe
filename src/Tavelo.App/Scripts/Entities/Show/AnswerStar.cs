namespace Tavelo.App.Scripts;

/// <summary>The mark of one question: unanswered, right or wrong.</summary>
public sealed class AnswerStar : Component
{
    public required Node correct;
    public required Node incorrect;

    public void Clear() => correct.Active = incorrect.Active = false;

    public void SetAnswerCorrect(bool pAnswer) => (correct.Active, incorrect.Active) = (pAnswer, !pAnswer);
}
