/*
 * Follows the loading of a show by events and picks where the player goes. Progress moves the bar
 * and its percentage; when all media are cached, NextScreen chooses by the kind of timeline and by
 * whether a user name is stored. A missing show or one that needs registration leads out instead.
 */
namespace Tavelo.App.Scripts;

/// <summary>Shows how far a show's pictures have loaded, and then sends the player into the show.</summary>
public sealed class SyncGameScreen : TaveloScreen
{
    public required Box progressBar;
    public required Label percent;

    /// <summary>Gives up a show that is not coming.</summary>
    public void Cancel() => EventsService.OnStopShow.Raise(false);

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(EventsService.OnSyncGameProgress, UpdateProgress);
        Listen(EventsService.OnAllMediasCached, NextScreen);
        Listen(EventsService.OnNoShowExist, NoShowExist);
        Listen(EventsService.OnShowNeedRegister, OnShowNeedRegister);
        // Clears what the bar showed on an earlier visit.
        UpdateValue(0);
    }

    /// <summary>
    /// Runs from the present fill, not from zero: 3 of 4 moves the bar to 0.75 in a quarter of a
    /// second, and then the updated event is raised.
    /// </summary>
    private void UpdateProgress(float current, float total) =>
        UntilHidden(Tween.Value(progressBar, progressBar.FillAmount, current / total, 0.25f, UpdateValue).Then(EventsService.OnSyncGameBarUpdated.Raise));

    /// <summary>
    /// The cast cuts off the fraction, so 0.999 reads 99% and 100% needs a full bar.
    /// </summary>
    private void UpdateValue(float value) => (progressBar.FillAmount, percent.Text) = (value, $"{(int)(value * 100)}%");

    /// <summary>
    /// A self-paced show goes straight to its current slot if that is an IEvent. One that follows
    /// the clock takes way 0 without a stored name, else the entry screen. If neither holds, this
    /// screen stays.
    /// </summary>
    private void NextScreen()
    {
        var timeline = Services.Timeline;
        if (timeline.IsSelfPaced && TimeLineManager.Instance.GetCurrentSlot() is { } slot and IEvent)
        {
            if (timeline.GetShowData()!.video_ad is { videos.Count: > 0 } advert) EventsService.OnShowVideoAdPopup.Raise(advert);
            DoTransitionToScreen(slot);
        }
        else if (timeline.FollowsClock && !Services.Keys.Exist(Services.Keys.GetUserNameKey()))
        {
            DoTransition(0);
        }
        else if (timeline.FollowsClock)
        {
            // The same event that SelectAvatarScreen raises for a newcomer, as the stored name
            // makes that step unnecessary.
            EventsService.OnNameAndAvatarSelected.Raise(true);
            DoTransitionToScreen(TimeLineManager.Instance.GetEntryScreen());
        }
    }

    private void NoShowExist()
    {
        EventsService.OnShowError.Raise(
            new ErrorData(Localized("pe_noshowtitle"), Localized("pe_noshowmsg"), () => Screens.GetScreenCentered("[pin]").Active = true));
        CloseScreen();
    }

    private void OnShowNeedRegister()
    {
        var (register, home) = (Screens.GetScreen("[register]"), Screens.GetScreen("[home]"));
        var hasPlayer = Services.Player.UserName.Length > 0;
        // With a user name the player slides to home; without one, to registration, whose way back
        // is then the welcome screen.
        register.transition[0] = hasPlayer ? home : Screens.GetScreen("[welcome]");
        DoTransitionBackToScreen(hasPlayer ? home : register);
    }
}
