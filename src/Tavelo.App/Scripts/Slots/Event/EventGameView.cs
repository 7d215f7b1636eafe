namespace Tavelo.App.Scripts;

/// <summary>What the screens of the event quiz and the event ordering game have in common.</summary>
public sealed class EventGameView
{
    public required Image bg;
    public required Label questionText;
    public required Label timerText;
    public required Box timerBar;
    public required Label totalCorrect;
    public required Label totalFailed;
    public required Node correct;
    public required Node incorrect;
    public required Node blackPanel;

    /// <summary>What only a timed game shows: the clock and its bar.</summary>
    public required IReadOnlyList<Node> topInfo;

    public required PopupEventEntity instructionsPopup;
    public required PopupEventEntity endPopup;
    public required PopupEventEntity closePopup;
    public required GameEventRanking ranking;

    /// <summary>The colours of the popups and the ranking: the scene's, until the slot's own replace them.</summary>
    public required SKColor popupBg, popupText, rankingBg, rankingText;
}
