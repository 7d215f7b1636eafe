namespace Tavelo.App.Scripts;

/// <summary>
/// A game of questions in step with the show. Each is prepared behind the curtain, played against the clock and then
/// judged; at the end the score is reported.
/// </summary>
public abstract class QuestionGameSlot : RoundGameSlot
{
    public required Image bg;
    public required Label numQuestion;
    public required PhaseClock clock;
    public required IReadOnlyList<AnswerStar> stars;
    public required Node curtain;
    public required Node correct;
    public required Node incorrect;

    private List<ElementData> questions = [];

    /// <summary>How many answers the scene has room for.</summary>
    protected abstract int AnswerCount { get; }

    protected abstract bool IsAnsweredCorrectly { get; }

    private int currentQuestion => RoundsRecorded;

    protected override void Begin(string phase, int duration)
    {
        switch (phase)
        {
            case "curtain" or "game" or "solution" when currentQuestion >= questions.Count:
                if (phase == "curtain") Complain("has more phases than questions");
                break;
            case "curtain": Prepare(); break;
            case "game": Open(duration); break;
            case "solution": Judge(); break;
            case "gameover": ReportGameOver(); break;
        }
    }

    protected abstract void ShowAnswers(IReadOnlyList<SubElementData> answers);

    /// <summary>The player may now answer (true), or no longer (false).</summary>
    protected virtual void OnAnswering(bool open) { }

    protected override void OnEnable()
    {
        base.OnEnable();
        bg.Picture = Cached(0);
        questions = AtMost(stars.Count, data.elements.FindAll(element => element.id.Contains("question_")), "questions");
        foreach (var (index, star) in stars.Index())
        {
            star.Active = index < questions.Count;
            star.Clear();
        }

        curtain.Active = true;
    }

    private void Prepare()
    {
        (correct.Active, incorrect.Active, curtain.Active) = (false, false, true);
        clock.Rewind();
        numQuestion.Text = $"Pregunta {currentQuestion + 1}/{questions.Count}";
        ShowAnswers(AtMost(AnswerCount, questions[currentQuestion].sub_elements, "answers"));
    }

    private void Open(int duration)
    {
        StartRound(duration);
        curtain.Active = false;
        clock.Run(duration);
        OnAnswering(true);
    }

    /// <summary>The last choice counts, with the time it was made.</summary>
    private void Judge()
    {
        clock.Stop();
        OnAnswering(false);
        var right = IsAnsweredCorrectly;
        stars[currentQuestion].SetAnswerCorrect(right);
        (right ? correct : incorrect).Active = true;
        Record(right);
    }
}
