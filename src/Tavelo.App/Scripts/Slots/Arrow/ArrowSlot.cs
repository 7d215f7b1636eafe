/*
 * Runs the archery game by the show's phases, while BowController handles the pull, the shot and
 * the score messages. Showing the slot lowers the curtain; the "game" phase lifts it and lets the
 * bow take touches, and "gameover" stops the bow and reports the score. In between, each score
 * that BowController accepts comes back through OnArrowUpdateTotalScore as a new total, which is
 * kept here for that report.
 */
namespace Tavelo.App.Scripts;

/// <summary>Archery: ten arrows shot at the big screen, each scored by the show's side. Their sum is the game's score.</summary>
public sealed class ArrowSlot : TaveloSlot, IPhasesContainer
{
    public required Node curtain;
    public required BowController bowController;

    /// <summary>The parts of the arrow that take the team's colour.</summary>
    public required IReadOnlyList<Shape> arrowModel;

    /// <summary>The arrows left.</summary>
    public required IReadOnlyList<Image> arrowsIconsColor;

    public required Image arrowReloadColor;

    /// <summary>Stays empty: the show's side scores each arrow itself.</summary>
    public readonly List<GameResultData> results = [];

    public int finalScore;

    /// <summary>
    /// Case does not matter, so "Red" and "red" give the same colour; an unknown or empty team
    /// gives white.
    /// </summary>
    public static SKColor TeamColor(string team) => team.ToLowerInvariant() switch
    {
        "red" => new SKColor(255, 0, 0),
        "blue" => new SKColor(0, 0, 255),
        "green" => new SKColor(0, 255, 0),
        "yellow" => new SKColor(255, 235, 4),
        "magenta" => new SKColor(255, 0, 255),
        "cyan" => new SKColor(0, 255, 255),
        _ => SKColors.White,
    };

    public void OnPhaseBegin(int slot, int phase)
    {
        if (OwnPhase(slot, phase) is not { } current) return;

        switch (current.phase.ToLowerInvariant())
        {
            case "curtain":
                curtain.Active = true;
                break;
            case "game":
                curtain.Active = false;
                bowController.playing = true;
                break;
            case "gameover":
                // The report carries the total received so far; a score that arrives later is not
                // in it.
                bowController.Stop();
                Services.Score.ReportGameOver(data, results, finalScore);
                break;
        }
    }

    public void SetPlayerColor() => SetArrowColor(Services.Player.data.player.team);

    public void SetArrowColor(string pTeam)
    {
        var color = TeamColor(pTeam);
        foreach (var part in arrowModel) part.Color = color;
        arrowReloadColor.Color = color;
        foreach (var icon in arrowsIconsColor) icon.Color = color;
    }

    /// <summary>
    /// Takes the running total, not one arrow's points: with 12 on the board and an arrow worth 7,
    /// BowController raises 19, which replaces the 12.
    /// </summary>
    public void UpdateFinalScore(int fs) => finalScore = Services.Player.gameScore = fs;

    protected override void Awake() => finalScore = 0;

    protected override void OnEnable()
    {
        EventsService.OnShowAppBackground.Raise(false);
        Listen(EventsService.OnPhaseBegin, OnPhaseBegin);
        EventsService.OnChangeCameraRender.Raise(CameraRenderType.Overlay);
        WhenHidden(() =>
        {
            // BowController's own OnEnable leaves this flag as it was, so a game left midway would
            // otherwise reopen with the bow live behind the curtain.
            bowController.playing = false;
            EventsService.OnShowAppBackground.Raise(true);
            EventsService.OnChangeCameraRender.Raise(CameraRenderType.Base);
        });
        FitCanvasToWidth();
        Listen(EventsService.OnArrowUpdateTotalScore, UpdateFinalScore);
        curtain.Active = true;
        // The team is read when the call runs, half a second on; until then the arrow and icons
        // keep their earlier colours.
        Invoke(SetPlayerColor, 0.5f);
    }
}
