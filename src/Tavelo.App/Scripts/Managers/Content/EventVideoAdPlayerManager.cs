namespace Tavelo.App.Scripts;

/// <summary>
/// Offers an event's advert, plays one of its videos in the video's own orientation, and on the way back reports a
/// view that ran to its end. Either way, <see cref="EventsService.OnSkipVideoAd"/> then says that the advert is done.
/// </summary>
public sealed class EventVideoAdPlayerManager : Component
{
    // A view counts from half a second before the video's end.
    private const float Grace = 0.5f;

    public required Node videoAdPanel;
    public required VideoAdPopupEntity popup;
    public required Node blackPlayingScreen;

    private bool playing;
    private bool landscape;
    private double videoTime;
    private VideoAdData? data;

    /// <summary>The popup's other button: no video.</summary>
    public void SkipVideoAd()
    {
        videoAdPanel.Active = false;
        EventsService.OnSkipVideoAd.Raise();
    }

    protected override void OnEnable()
    {
        Listen(EventsService.OnShowVideoAdPopup, ShowVideoAdPopup);
        Listen(EventsService.OnPlayVideoAd, StartVideoAd);
        Listen(EventsService.OnSetVideoAdPopupColors, colors => popup.PopupColors = colors);
        Listen(Stage.Paused, paused =>
        {
            if (!paused) CameBack();
        });
    }

    private void ShowVideoAdPopup(VideoAdData pData)
    {
        data = pData;
        popup.Setup(pData);
        videoAdPanel.Active = true;
    }

    private void StartVideoAd(VideoAdData pData)
    {
        blackPlayingScreen.Active = true;
        data = pData;
        data.currentVideo = Stage.Random.Next(data.videos.Count);
        var video = data.videos[data.currentVideo];
        Stage.Host.Device.Landscape = landscape = video.mode == 0;
        videoTime = Stage.RealTime + video.duration - Grace;
        Invoke(Play, 1);
    }

    private void Play()
    {
        if (data is null) return;

        playing = true;
        if (!Services.VideoAd.PlayVideoAd(data)) CameBack();
    }

    private void CameBack()
    {
        if (!playing) return;

        if (landscape)
        {
            Stage.Host.Device.Landscape = landscape = false;
            Invoke(EventsService.OnRefreshEventUI.Raise, 1);
        }

        if (Stage.RealTime >= videoTime)
        {
            var show = Services.Timeline.GetShowData()?.show_id ?? 0;
            Services.Server.SendMessageToServer(new VideoAdPlayerMessage(Services.Keys.DeviceId, show.ToText(), data!.currentVideo.ToText()));
        }

        (playing, blackPlayingScreen.Active, data) = (false, false, null);
        SkipVideoAd();
    }
}
