namespace Tavelo.StandIn.Shows.Programme;

internal sealed record Question(string Text, IReadOnlyList<Element> Answers)
{
    /// <summary>A question without a right answer.</summary>
    public static Question Poll(string text, string[] answers) => new(text, [.. Element.Numbered("answer", answers)]);

    public static Question Choice(string text, string[] answers, string right) =>
        new(text, [.. Element.Numbered("answer", answers).Select(answer => answer with { IsCorrect = answer.Text == right })]);

    /// <summary>The items as they are first shown and as they must end, both from the top.</summary>
    public static Question Order(string text, string[] shown, string[] right) =>
        new(text, [.. Element.Numbered("answer", shown).Select(item => item with { Value = Array.IndexOf(right, item.Text) + 1 })]);

    public static IEnumerable<Element> ToElements(IEnumerable<Question> questions, int firstId = 1) => questions.Select(
        (question, i) => new Element($"question_{i + 1}", question.Text) { QuestionId = firstId + i, Children = question.Answers });
}
