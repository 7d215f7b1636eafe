namespace Tavelo.App.Scripts;

/// <summary>
/// The sequence game: the big screen shows a run of numbered areas, and the player taps them in the same order,
/// the sooner the better. A wrong area is recorded and the player may go on; a finished sequence takes no more taps.
/// </summary>
public sealed class SequenceSlot : RoundGameSlot
{
    private const int Steps = 100;

    public required Image bgGame;
    public required Node curtain;
    public required Node correct;
    public required Node incorrect;

    /// <summary>Asks the player to repeat the sequence while the big screen shows it.</summary>
    public required Node repeatSequence;

    /// <summary>Empties over the time that the player has to repeat the sequence.</summary>
    public required Box clock;

    /// <summary>Area k at k - 1.</summary>
    public required IReadOnlyList<SequenceArea> areasFX;

    private readonly List<List<int>> sequences = [];
    private int currentsequence;
    private int currentStep;
    private bool finished;
    private Job? clockRun;

    /// <summary>Bound to the areas: <paramref name="pStep"/> is the area's number, from 1.</summary>
    public void CheckStep(int pStep)
    {
        if (finished) return;

        areasFX[pStep - 1].Press();
        Stage.Host.Device.Vibrate();
        var sequence = sequences[currentsequence];
        if (pStep != sequence[currentStep])
        {
            // Shown afresh at each wrong area.
            incorrect.Active = false;
            incorrect.Active = true;
            SaveResult(false);
        }
        else if (currentStep == sequence.Count - 1)
        {
            SaveResult(true);
            (correct.Active, incorrect.Active, finished) = (true, false, true);
        }
        else
        {
            currentStep++;
        }

        answered = true;
    }

    /// <summary>The clock's repeated step.</summary>
    public void ReduceTime() => clock.FillAmount -= 1f / Steps;

    protected override void Begin(string phase, int duration)
    {
        switch (phase)
        {
            case "curtain": (correct.Active, incorrect.Active, curtain.Active) = (false, false, true); break;
            case "display": Display(duration); break;
            case "game": Open(duration); break;
            case "gameover":
                CloseRound();
                finished = true;
                ReportGameOver();
                clockRun?.Dispose();
                break;
        }
    }

    protected override async Task CacheData()
    {
        await CacheElements("mobile_1");
        Services.Colors.ApplyGameColors(data, clock);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        (curtain.Active, correct.Active, incorrect.Active) = (true, false, false);
        sequences.Clear();

        // A miss is counted at each display for the sequence before it, and there is none before the first.
        (answered, finished, currentsequence, currentStep) = (true, true, -1, 0);
        bgGame.Picture = Cached(0);
        for (var k = 1; k < Services.Slots.GetTotalElements(data) && Services.Slots.GetElementById(data, $"sequence_{k}") is { } sequence; k++)
            sequences.Add(Numbers(sequence.text, "a sequence"));
    }

    private void Display(int duration)
    {
        clockRun?.Dispose();
        CloseRound();
        (correct.Active, incorrect.Active, curtain.Active, repeatSequence.Active) = (false, false, false, true);
        (currentsequence, currentStep, clock.FillAmount) = (currentsequence + 1, 0, 1);
        finished = currentsequence >= sequences.Count;
        if (currentsequence == sequences.Count) Complain($"has no sequence {currentsequence + 1}");
        clockRun = InvokeRepeating(ReduceTime, duration, (float)duration / Steps);
    }

    private void Open(int duration)
    {
        StartRound(duration);
        (repeatSequence.Active, correct.Active, incorrect.Active) = (false, false, false);
    }
}
