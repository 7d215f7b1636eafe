namespace Tavelo.App.Scripts;

/// <summary>
/// Offers an event's advert, plays one of its videos in the video's own orientation, and on the way back reports a
/// view that ran to its end. Either way, <see cref="EventsService.OnSkipVideoAd"/> then says that the advert is done.
/// </summary>
public sealed class EventVideoAdPlayerManager : Component
{
    public required Node videoAdPanel;
    public required VideoAdPopupEntity popup;

    /// <summary>The black cover and the way to the video and back, which the trailers share.</summary>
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
        Listen(EventsService.OnPlayVideoAd, data => StartVideoAd(data).Forget());
        Listen(EventsService.OnSetVideoAdPopupColors, colors => popup.PopupColors = colors);

        // The colours are those of one show; the next hands over its own, or none.
        Listen(EventsService.OnStopShow, _ => popup.PopupColors = "");
    }

    private void ShowVideoAdPopup(VideoAdData pData)
    {
        popup.Setup(pData);
        videoAdPanel.Active = true;
    }

    private async Task StartVideoAd(VideoAdData data)
    {
        if (player.playing) return;

        data.currentVideo = Stage.Random.Next(data.videos.Count);
        var video = data.videos[data.currentVideo];
        var landscape = video.mode == 0;
        var watched = await player.Play(() => Services.VideoAd.PlayVideoAd(data), video.duration, landscape);

        // A turned screen may have upset the layout of what comes next.
        if (landscape) Invoke(EventsService.OnRefreshEventUI.Raise, 1);
        if (watched)
        {
            var show = Services.Timeline.GetShowData()?.show_id ?? 0;
            Services.Server.SendMessageToServer(new VideoAdPlayerMessage(Services.Keys.DeviceId, show.ToText(), data.currentVideo.ToText()));
        }

        SkipVideoAd();
    }
}
