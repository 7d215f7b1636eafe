namespace Tavelo.App.Scripts;

/// <summary>Keeps its node's label on the countdown to the show's start.</summary>
public sealed class WaitingTimerEntity : Component
{
    private const string Zero = "00:00";

    /// <summary>Whether it says so in words once the show has started.</summary>
    public bool showStartedGame;

    protected override void OnEnable()
    {
        Listen(EventsService.OnUpdateWaitingTimer, UpdateTimer);
        if (showStartedGame) Listen(EventsService.OnShowStarted, () => UpdateTimer(Zero));
        UpdateTimer(Zero);
    }

    private void UpdateTimer(string time) => Node.Get<Label>()!.Text = time == Zero && showStartedGame ? "la partida ha comenzado" : time;
}
