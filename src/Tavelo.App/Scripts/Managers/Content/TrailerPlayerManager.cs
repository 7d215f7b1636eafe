/*
 * Both events end in Play, which differs only in whether there is a trailer entity to refresh
 * afterwards. It awaits the video, settles the report and the score if it was watched, then raises
 * the trailer's own push message and the check of the notification bubbles.
 */
namespace Tavelo.App.Scripts;

/// <summary>Plays a trailer in landscape; a view to the end is reported, and credits its score the first time.</summary>
public sealed class TrailerPlayerManager : Component
{
    public required VideoRoundTrip player;

    protected override void OnEnable()
    {
        Listen(EventsService.OnPlayTrailer, StartTrailer);
        Listen(EventsService.OnPlayTrailerFromNews, StartTrailerFromNews);
    }

    private void StartTrailer(TrailerEntity trailer) => Play(trailer.data, trailer).Forget();

    private void StartTrailerFromNews(TrailerData data) => Play(data, null).Forget();

    private async Task Play(TrailerData data, TrailerEntity? trailer)
    {
        // A request during another video is dropped whole, with no push and no bubble check.
        if (player.playing) return;

        var watched = await player.Play(() => Services.Trailers.PlayTrailer(data), data.duration, landscape: true);
        if (watched)
        {
            Services.Server.SendMessageToServer(new TrailersPlayerMessage(Services.Keys.DeviceId, data.campaign_id.ToText()));
            // Here enabled means already credited. With a score of 50, the first full view adds 50
            // and the second adds nothing, though both are reported to the server.
            if (!data.enabled)
            {
                data.enabled = true;
                Services.Player.data.score.trailers += data.score;
                EventsService.OnUpdateTrailersScore.Raise();
            }

            trailer?.UpdateTrailerData().Forget();
        }

        // Outside the watched test, so a trailer broken off early still brings its push message.
        if (data.popup == 1)
        {
            var push = new PushData { id = data.campaign_id, type = "trailer", title = data.title, message = data.message, link = data.link };
            // Awaited before the event is raised, so the push already carries its image when
            // InternalPushManager fills the panel.
            push.img = await Services.Images.LoadImageAsync(data.popup_image);
            EventsService.OnInternalPushLoaded.Raise(push);
        }

        EventsService.OnCheckNotificationBubbles.Raise();
    }
}
