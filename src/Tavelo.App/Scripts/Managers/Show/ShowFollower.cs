namespace Tavelo.App.Scripts;

/// <summary>
/// Plays a timeline by the clock. It visits every tenth since the previous frame, in order, so each slot, phase and
/// call-to-action starts exactly once, late rather than never; a clock that steps back replays nothing.
/// </summary>
internal sealed class ShowFollower(TimelineService timeline, TimeData builtAt)
{
    private const int RedSeconds = 20;

    private readonly ShowData? show = timeline.GetShowData();
    private TimeData visited = builtAt;
    private bool joinedCorrectly;
    private (int Seconds, string Text) countdown = (-1, "");

    /// <summary>The next phase of the current slot to start; none while no phases are driven.</summary>
    private int? currentPhase;

    public int currentSlot { get; private set; } = timeline.GetCurrentSlot();

    private IReadOnlyList<TaveloSlot> Slots => timeline.Slots;

    /// <summary>False at the last slot, and once a slot has stopped the show.</summary>
    private bool HasNextSlot => timeline.GetShowData() == show && currentSlot < Slots.Count - 1;

    /// <summary>Until the player has joined, slots go by unseen.</summary>
    public void Join(bool status)
    {
        joinedCorrectly = status;
        currentSlot = Math.Max(currentSlot, timeline.GetCurrentSlot());
    }

    public void Follow(TimeData now)
    {
        if (HasNextSlot && currentSlot == 0) CountDown(now);

        var passed = now.Since(visited);
        for (; passed is > 0 and < TimeData.TenthsPerDay / 2 && HasNextSlot; passed--) Visit(visited = Services.Time.AddTime(visited, 1));
    }

    private void CountDown(TimeData now)
    {
        var seconds = Services.Time.GetTimeDifferenceInSeconds(now, Slots[0].endTime);
        if (seconds != countdown.Seconds)
        {
            var text = Services.Time.GetTimeDifferenceIn00_00(now, Slots[0].endTime);
            countdown = (seconds, seconds > RedSeconds ? text : $"{text[..3]}<color=#EA4354>{text[^2..]}</color>");
        }

        EventsService.OnUpdateWaitingTimer.Raise(countdown.Text);
    }

    private void Visit(TimeData tenth)
    {
        StartPhases(tenth);
        while (HasNextSlot && timeline.HasCome(Slots[currentSlot + 1].startTime, tenth))
        {
            StartNextSlot();
            StartPhases(tenth);
        }

        if (timeline.GetShowData() == show) EventsService.OnCheckCallToActionTime.Raise(tenth);
    }

    private void StartPhases(TimeData tenth)
    {
        while (HasNextSlot && currentPhase is { } phase && phase < Slots[currentSlot].phases.Count
            && timeline.HasCome(Slots[currentSlot].phases[phase].startTime, tenth))
        {
            currentPhase++;
            EventsService.OnPhaseBegin.Raise(currentSlot, phase);
        }
    }

    private void StartNextSlot()
    {
        if (currentSlot == 0) EventsService.OnShowStarted.Raise();
        var slot = Slots[++currentSlot];
        currentPhase = null;
        if (!joinedCorrectly) return;

        var data = slot.data;
        if (data.type != "gameranking")
            EventsService.OnSimulatedUsersImpact.Raise(data.id, data.slottype_id.ToText(), show!.show_id.ToText(), data.campaign_id.ToText());

        var showStarted = ScreensManager.Instance.GetScreen("[showstarted]");
        if (data.type is "end" or "end_block")
        {
            EventsService.OnEndSlot.Raise();
            if (showStarted.IsShown) ScreensManager.Instance.Open("[showended]");
        }
        else if (!showStarted.IsShown || data.type is not ("gameranking" or "ranking"))
        {
            // A player who came late has played nothing that a ranking could be about.
            Show(slot);
        }
    }

    private void Show(TaveloSlot slot)
    {
        EventsService.OnHideShowStartedScreen.Raise();
        foreach (var earlier in Slots) earlier.CloseScreen();
        slot.Active = true;
        if (slot is not IPhasesContainer) return;

        currentPhase = 1;
        EventsService.OnPhaseBegin.Raise(currentSlot, 0);
    }
}
