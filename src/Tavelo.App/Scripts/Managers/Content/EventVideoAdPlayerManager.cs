namespace Tavelo.App.Scripts;

/// <summary>
/// Offers an event's advert, plays one of its videos in the video's own orientation, and on the way back reports a
/// view that ran to its end. Either way, <see cref="EventsService.OnSkipVideoAd"/> then says that the advert is done.
/// </summary>
public sealed class EventVideoAdPlayerManager : Component
{
    public required Node videoAdPanel;
    public required VideoAdPopupEntity popup;
    public required VideoRoundTrip player;

    /// <summary>The popup's other button: no video.</summary>
    public void SkipVideoAd()
    {
        videoAdPanel.Active = false;
        EventsService.OnSkipVideoAd.Raise();
    }

    protected override void OnEnable()
    {
        Listen(EventsService.OnShowVideoAdPopup, ShowVideoAdPopup);
        Listen(EventsService.OnPlayVideoAd, pData => StartVideoAd(pData).Forget());
        Listen(EventsService.OnSetVideoAdPopupColors, colors => popup.PopupColors = colors);
    }

    private void ShowVideoAdPopup(VideoAdData pData)
    {
        popup.Setup(pData);
        videoAdPanel.Active = true;
    }

    private async Task StartVideoAd(VideoAdData pData)
    {
        if (player.playing) return;

        pData.currentVideo = Stage.Random.Next(pData.videos.Count);
        var video = pData.videos[pData.currentVideo];
        var landscape = video.mode == 0;
        var watched = await player.Play(() => Services.VideoAd.PlayVideoAd(pData), video.duration, landscape);

        // The event's screen was laid out for the turned window.
        if (landscape) Invoke(EventsService.OnRefreshEventUI.Raise, 1);
        if (watched)
        {
            var show = Services.Timeline.GetShowData()?.show_id ?? 0;
            Services.Server.SendMessageToServer(new VideoAdPlayerMessage(Services.Keys.DeviceId, show.ToText(), pData.currentVideo.ToText()));
        }

        SkipVideoAd();
    }
}
