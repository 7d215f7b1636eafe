namespace Tavelo.App.Scripts;

/// <summary>Starts the full-screen player for an event's advert.</summary>
public sealed class VideoAdService(Stage stage) : IService
{
    /// <summary>Whether any of the chosen video was shown. One without an address that may be played is not, and the app does not leave.</summary>
    public Task<bool> PlayVideoAd(VideoAdData data)
    {
        Log.Info($"Videos del anuncio: {data.videos.Count}");
        return WebAddress.From(data.videos[data.currentVideo].video) is { } address ? stage.Host.Video.Play(address, SKColors.Black) : Task.FromResult(false);
    }
}
