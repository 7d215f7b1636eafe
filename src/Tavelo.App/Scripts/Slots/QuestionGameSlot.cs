namespace Tavelo.App.Scripts;

/// <summary>
/// A game of questions in step with the show. Each is prepared behind the curtain, played against the clock and then
/// judged; at the end the score is reported.
/// </summary>
public abstract class QuestionGameSlot : TaveloSlotCacheable, IPhasesContainer
{
    public required Image bg;
    public required Label numQuestion;
    public required PhaseClock clock;
    public required IReadOnlyList<AnswerStar> stars;
    public required Node curtain;
    public required Node correct;
    public required Node incorrect;

    private readonly List<GameResultData> results = [];
    private List<ElementData> questions = [];
    private double initScoreTimer;
    private int gamePhaseDuration;
    private float scoreTimer;

    /// <summary>How many answers the scene has room for.</summary>
    protected abstract int AnswerCount { get; }

    protected abstract bool IsAnsweredCorrectly { get; }

    private int currentQuestion => results.Count;

    /// <summary>Takes the time of the player's choice; the last one before the solution counts.</summary>
    public void GetScoreTimer() => scoreTimer = Services.Score.GetDelayTime(initScoreTimer, gamePhaseDuration);

    public void OnPhaseBegin(int slot, int phase)
    {
        if (OwnPhase(slot, phase) is not { } current) return;

        switch (current.phase.ToLowerInvariant())
        {
            case "curtain" or "game" or "solution" when currentQuestion >= questions.Count:
                if (current.phase.Is("curtain")) Complain("has more phases than questions");
                break;
            case "curtain": Prepare(); break;
            case "game": Open(current.duration); break;
            case "solution": Judge(); break;
            case "gameover": Services.Score.ReportGameOver(data, results); break;
        }
    }

    protected abstract void ShowAnswers(IReadOnlyList<SubElementData> answers);

    /// <summary>The player may now answer (true), or no longer (false).</summary>
    protected virtual void OnAnswering(bool open) { }

    protected override void OnEnable()
    {
        Listen(EventsService.OnPhaseBegin, OnPhaseBegin);
        FitCanvasToWidth();
        bg.Picture = Cached(0);
        results.Clear();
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
        (scoreTimer, gamePhaseDuration, initScoreTimer) = (0, duration, Stage.Now);
        curtain.Active = false;
        clock.Run(duration);
        OnAnswering(true);
    }

    private void Judge()
    {
        clock.Stop();
        OnAnswering(false);
        var right = IsAnsweredCorrectly;
        stars[currentQuestion].SetAnswerCorrect(right);
        (right ? correct : incorrect).Active = true;
        results.Add(right ? new GameResultData(true, scoreTimer) : GameResultData.Wrong);
    }
}
