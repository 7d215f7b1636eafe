namespace Tavelo.App.Scripts;

/// <summary>What a poll shows: a message panel and a question panel, which take turns.</summary>
/// <param name="survey">The question panel.</param>
/// <param name="answers">The answers' texts, each on its button, which passes its number from 1.</param>
public sealed record PollView(
    Node message, Image msgBg, Label msgText, Node survey, Image bg, Label questionText, IReadOnlyList<Label> answers, IReadOnlyList<Button> answerButtons);
