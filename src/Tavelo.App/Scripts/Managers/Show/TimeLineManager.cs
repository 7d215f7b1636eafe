using System.Globalization;

namespace Tavelo.App.Scripts;

/// <summary>Runs a show: asks for it, holds it back until its pictures are in, lets the follower play it, and stops it.</summary>
public sealed class TimeLineManager : Singleton<TimeLineManager>
{
    /// <summary>What makes a hidden slot of each type.</summary>
    public required IReadOnlyDictionary<string, Func<TaveloSlot>> slotsReferences;

    public required Node slotsContainer;

    private ShowFollower? follower;

    /// <summary>Whether a show was asked for and not yet answered. A reply that comes after the player left is not for them.</summary>
    private bool showRequested;
    private int totalSlotsCached;
    private bool allMediasCached;

    public bool TimelineGenerated => follower is not null;

    private static TimelineService Timeline => Services.Timeline;

    public TaveloSlot? GetCurrentSlot() => follower is null ? null : Timeline.Slots.ElementAtOrDefault(follower.currentSlot);

    /// <summary>Where a player who joins now goes: the waiting slot, or a screen that stands in until the next slot starts.</summary>
    public TaveloScreen GetEntryScreen() => GetCurrentSlot() switch
    {
        WaitingSlot waiting => waiting,
        var slot => ScreensManager.Instance.GetScreen(slot?.data.type == "end" ? "[showended]" : "[showstarted]"),
    };

    protected override void OnEnable()
    {
        Listen(EventsService.OnMediasCached, OnMediasCached);
        Listen(EventsService.OnServerReply, OnServerReplied);
        Listen(EventsService.OnTimelineGenerated, OnTimelineGenerated);
        Listen(EventsService.OnSyncGameBarUpdated, SyncBarUpdated);
        Listen(EventsService.OnNameAndAvatarSelected, status => follower?.Join(status));
        Listen(EventsService.OnSynchroCompleted, RequestShowData);
        Listen(EventsService.OnStopShow, StopShow);
        Listen(EventsService.OnCancelShow, CancelShow);
    }

    protected override void Update()
    {
        if (!allMediasCached) return;

        if (Timeline.FollowsClock) follower?.Follow(Services.Time.GetCurrentTime());
        else if (Timeline.IsSelfPaced) GetCurrentSlot()?.Active = true;
    }

    private void RequestShowData()
    {
        showRequested = true;
        var keys = Services.Keys;
        var pin = keys.GetKeyString(KeysService.pin, encrypted: false);
        Services.Server.SendMessageToServer<ShowData>(new ShowPlayerMessage(keys.DeviceId, Services.Player.data.player.id, pin, keys.LangCode));
        EventsService.OnSimulatedUsersJoinPIN.Raise(pin);
        keys.DeleteKey(KeysService.pin);
    }

    private static bool IsOver(ShowInfoData show)
    {
        if (!DateTime.TryParse($"{show.date} {show.final}", CultureInfo.InvariantCulture, out var end))
            Log.Error($"The show's end, \"{show.date} {show.final}\", is not a date and time.");
        Log.Info($"{Services.Time.Now}-----{end}");
        return Services.Time.Now > end;
    }

    private static async Task JoinGroup()
    {
        var link = AzureWebPubSubManager.Instance;
        await link.ConnectToWebPubSub();
        if (Services.Player.UserName.Length > 0) await link.SendLogin();
    }

    private void OnServerReplied(IServerData response)
    {
        if (response is not ShowData show || !showRequested) return;

        showRequested = false;
        var selfPaced = show.type.Is("vote") || show.type.Is("game_event");
        if (show.topic.Length == 0 || show.show.expired || (selfPaced && IsOver(show.show)))
        {
            EventsService.OnNoShowExist.Raise();
        }
        else if (selfPaced && Services.Player.data.registered < 2)
        {
            EventsService.OnShowError.Raise(
                new ErrorData(Localized("pe_notregisteredtitle"), Localized("pe_notregisteredmsg"), EventsService.OnShowNeedRegister.Raise));
        }
        else
        {
            EventsService.OnShowReceived.Raise(show);
            Timeline.GenerateTimeLine(show, slotsReferences, slotsContainer).Forget();
        }
    }

    private void OnTimelineGenerated(IReadOnlyList<TaveloSlot> timeline)
    {
        follower = new ShowFollower(Timeline, Services.Time.GetCurrentTime());
        var player = Services.Player;
        (player.data.player.team, player.gameScore, player.totalScore) = (Timeline.GetShowData()!.team, 0, 0);
        if (Timeline.FollowsClock) JoinGroup().Forget();
        if (totalSlotsCached == Timeline.GetTotalCacheableSlots()) EventsService.OnSyncGameProgress.Raise(1, 1);
    }

    private void OnMediasCached()
    {
        totalSlotsCached++;
        if (TimelineGenerated) EventsService.OnSyncGameProgress.Raise(totalSlotsCached, Timeline.GetTotalCacheableSlots());
    }

    private void SyncBarUpdated()
    {
        if (allMediasCached || !TimelineGenerated || totalSlotsCached < Timeline.GetTotalCacheableSlots()) return;

        allMediasCached = true;
        EventsService.OnAllMediasCached.Raise();
        if (Timeline.FollowsClock) EventsService.OnActivateScreenRunning.Raise(true);
    }

    private void StopShow(bool replay)
    {
        Services.Player.gameScore = Services.Player.totalScore = 0;
        CancelShow();
        if (replay)
        {
            ScreensManager.Instance.GetScreenCentered("[syncing]").Active = true;
            EventsService.OnSynchroCompleted.Raise();
        }
        else
        {
            EventsService.OnResetApp.Raise(false);
        }
    }

    private void CancelShow()
    {
        AzureWebPubSubManager.Instance.Stop();
        Services.Synchro.Stop();
        (follower, showRequested, totalSlotsCached, allMediasCached) = (null, false, 0, false);
        EventsService.OnActivateScreenRunning.Raise(false);
        Timeline.StopShow();
        ScreensManager.Instance.GetScreen("[showended]").CloseScreen();
    }
}
