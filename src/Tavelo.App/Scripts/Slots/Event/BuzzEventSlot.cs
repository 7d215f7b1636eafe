namespace Tavelo.App.Scripts;

/// <summary>The event quiz: one of three answers is right, and each answer is marked and followed by the next question.</summary>
public sealed class BuzzEventSlot : EventGameSlot
{
    /// <summary>The answers' texts, each on its button; the button of answer i passes i.</summary>
    public required IReadOnlyList<Label> answers;

    public required Particles pressFX;

    private int correctAnswer;

    protected override string GameType => "buzz_event";

    public void SelectAnswer(int pSelected)
    {
        Stage.Host.Device.Vibrate();
        ShowOver(pressFX.Node, answers[pSelected].Node);
        pressFX.Play();
        var right = pSelected == correctAnswer;
        Judge(right);
        Record(right);
        AfterASecond(NextQuestion);
    }

    protected override IServerMessage ResultsMessage(string device, string pin, string sessionId, EventAnswerData[] answers) =>
        new BuzzOverEventMessage(device, pin, sessionId, answers);

    protected override void ShowAnswers(ElementData question)
    {
        var offered = AtMost(answers.Count, question.sub_elements, "answers");
        foreach (var (index, answer) in answers.Index())
        {
            answer.Text = offered.ElementAtOrDefault(index)?.text;
            answer.Node.Parent!.Active = index < offered.Count;
        }

        // A question without a right answer keeps the one before.
        if (offered.FindLastIndex(answer => answer.is_correct) is var right and >= 0) correctAnswer = right;
    }

    protected override void PaintAnswers(IReadOnlyList<SKColor> colors)
    {
        if (colors.Count > 0) Services.Colors.SetColor(colors[0], answers, 1);
    }
}
