/*
 * Resuming clears wakeUp, and the next Update handles the return once and sets it again. Depending
 * on the timeline, the return stops the show, refreshes the prize detail or home screen, or leaves
 * everything as it is.
 */
namespace Tavelo.App.Scripts;

/// <summary>Decides what happens on the first frame after the app comes back from the background.</summary>
public sealed class AppBackgroundManager : Component
{
    /// <summary>
    /// True means there is nothing to handle: the app is paused, or the return has been dealt with.
    /// </summary>
    private bool wakeUp = true;
    private bool canEventExit;

    protected override void OnEnable()
    {
        Listen(EventsService.OnEventExit, status => canEventExit = status);
        Listen(Stage.Paused, paused => wakeUp = paused);
        Listen(Stage.FocusGained, () => Stage.Keyboard.Focused = null);
    }

    /// <summary>
    /// Discards a resume signal that arrived before the first frame, so starting up does not count
    /// as a return.
    /// </summary>
    protected override void Start() => wakeUp = true;

    protected override void Update()
    {
        if (wakeUp) return;

        wakeUp = true;
        // The return is already spent at this point, so closing one of these screens later does
        // not trigger it.
        if (IsUp("[SoftEnterName]") || IsUp("[SoftEnterAvatar]")) return;

        var show = TimeLineManager.Instance;
        if (show.TimelineGenerated && Services.Timeline.FollowsClock)
        {
            EventsService.OnStopShow.Raise(false);
        }
        else if (!show.TimelineGenerated || !Services.Timeline.ShowIsType("game_event"))
        {
            // Reached without a timeline, or with one that neither follows the clock nor belongs
            // to a game_event.
            Refresh();
        }
        else if (canEventExit && show.GetCurrentSlot()?.data.type.ToLowerInvariant() is "buzz_event" or "sort_event")
        {
            EventsService.OnStopShow.Raise(false);
            // The permission is used up; another exit needs a new OnEventExit.
            canEventExit = false;
        }
    }

    /// <summary>
    /// Looks only among the screens built so far, so asking never builds one; an unbuilt screen
    /// counts as not shown.
    /// </summary>
    private static bool IsUp(string key) => ScreensManager.Instance.screens.GetValueOrDefault(key) is { IsShown: true };

    private static void Refresh()
    {
        if (IsUp("[prizedetail]"))
        {
            EventsService.OnBackToPrizesFromURLPrize.Raise();
        }
        else if (IsUp("[home]"))
        {
            Services.Keys.SaveKeyInt(KeysService.openFromTrailersOrPrizesOrBackground, 1);
            ScreensManager.Instance.GetScreen("[home]").Reopen();
        }
    }
}
