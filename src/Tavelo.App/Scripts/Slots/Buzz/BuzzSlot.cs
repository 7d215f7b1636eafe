namespace Tavelo.App.Scripts;

/// <summary>The quiz: pick the right one of three answers, the sooner the better.</summary>
public sealed class BuzzSlot : QuestionGameSlot
{
    /// <summary>The answers' texts, each a child of its button.</summary>
    public required IReadOnlyList<Label> answers;

    /// <summary>The highlight that lies over the chosen button.</summary>
    public required Node bright;

    public required Particles pressFX;

    private int correctAnswer;
    private int selected = -1;

    protected override int AnswerCount => answers.Count;

    protected override bool IsAnsweredCorrectly => selected == correctAnswer;

    public void SelectAnswer(int pSelected)
    {
        Stage.Host.Device.Vibrate();
        ShowOver(bright, answers[pSelected].Node);
        pressFX.Play();
        selected = pSelected;
        GetScoreTimer();
    }

    protected override async Task CacheData()
    {
        await CacheElements("mobilebg_1");
        Services.Colors.ApplyGameColors(data, answers);
    }

    protected override void ShowAnswers(IReadOnlyList<SubElementData> offered)
    {
        (bright.Active, selected) = (false, -1);
        foreach (var (index, answer) in offered.Index())
        {
            answers[index].Text = answer.text;
            if (answer.is_correct) correctAnswer = index;
        }
    }
}
