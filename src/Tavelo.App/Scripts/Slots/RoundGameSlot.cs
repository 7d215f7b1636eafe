namespace Tavelo.App.Scripts;

/// <summary>
/// A game in step with the show, played in rounds against the clock. Each round's answer phase starts the clock, a right
/// answer is worth more the less of that phase it took, and at the end the rounds are reported as the game's score.
/// </summary>
public abstract class RoundGameSlot : TaveloSlotCacheable, IPhasesContainer
{
    private readonly List<GameResultData> results = [];
    private double initScoreTimer;
    private int gamePhaseDuration;

    /// <summary>The share of the answer phase that had passed at the player's last move.</summary>
    private float scoreTimer;

    /// <summary>Whether the round has had the answer that closes it; a round without one counts as wrong.</summary>
    protected bool answered;

    /// <summary>How many rounds have been recorded so far.</summary>
    protected int RoundsRecorded => results.Count;

    public void OnPhaseBegin(int slot, int phase)
    {
        if (OwnPhase(slot, phase) is { } current) Begin(current.phase.ToLowerInvariant(), current.duration);
    }

    /// <summary>Takes the time of the player's move.</summary>
    public void GetScoreTimer() => scoreTimer = Services.Score.GetDelayTime(initScoreTimer, gamePhaseDuration);

    /// <summary>Records the round as it stands now: a right answer with the time taken at this moment.</summary>
    public void SaveResult(bool pCorrect)
    {
        Log.Info("Salvando");
        if (pCorrect) GetScoreTimer();
        Record(pCorrect);
    }

    /// <summary>Reacts to one of the slot's own phases, by its lower-case name.</summary>
    protected abstract void Begin(string phase, int duration);

    /// <summary>The round's answer phase begins, and with it the clock that its score counts from.</summary>
    protected void StartRound(int duration) => (scoreTimer, gamePhaseDuration, initScoreTimer) = (0, duration, Stage.Now);

    /// <summary>Records the round with the time of the player's last move.</summary>
    protected void Record(bool right) => results.Add(right ? new GameResultData(true, scoreTimer) : GameResultData.Wrong);

    /// <summary>Ends the round, recording a miss if it had no answer. Says whether it had one.</summary>
    protected bool CloseRound()
    {
        var hadAnswer = answered;
        answered = false;
        if (!hadAnswer) SaveResult(false);
        return hadAnswer;
    }

    protected void ReportGameOver() => Services.Score.ReportGameOver(data, results);

    /// <summary>Each showing plays the game afresh.</summary>
    protected override void OnEnable()
    {
        Listen(EventsService.OnPhaseBegin, OnPhaseBegin);
        FitCanvasToWidth();
        results.Clear();
        answered = false;
    }
}
