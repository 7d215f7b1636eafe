namespace Tavelo.App.Scripts;

/// <summary>
/// Takes the player to a full-screen video and back: a cover that gets it ready, the window turned if need be, the video
/// a second later, and upright again when the app returns. Trailers and adverts both go this way, one video at a time.
/// </summary>
public sealed class VideoRoundTrip : Component
{
    private const float SecondsBeforeVideo = 1, SecondsLoading = 0.5f;

    /// <summary>How early the player may leave and still count as having watched to the end.</summary>
    private const float Grace = 0.5f;

    /// <summary>The wait on the cover, whose reset also takes the cover away.</summary>
    public required Reload_PlayFX loading;

    public bool playing { get; private set; }

    /// <summary>True if the video was shown and the player came back no earlier than its length after the tap.</summary>
    /// <param name="play">Starts the platform's player and tells whether any of the video was shown.</param>
    public async Task<bool> Play(Func<Task<bool>> play, int duration, bool landscape)
    {
        if (playing) return false;

        playing = Active = true;
        var device = Stage.Host.Device;
        device.Landscape = landscape;
        var watchedFrom = Stage.RealTime + duration - Grace;
        try
        {
            await Stage.Delay(SecondsLoading);
            loading.PlayFX();
            loading.FadeBg();
            await Stage.Delay(SecondsBeforeVideo - SecondsLoading);
            var shown = await play();
            return shown && Stage.RealTime >= watchedFrom;
        }
        finally
        {
            device.Landscape = false;
            playing = false;
            loading.ResetLoading();
            loading.ResetBgColor();
        }
    }
}
