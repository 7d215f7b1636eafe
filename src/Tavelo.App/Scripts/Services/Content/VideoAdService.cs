namespace Tavelo.App.Scripts;

/// <summary>Starts the full-screen player for an event's advert.</summary>
public sealed class VideoAdService(Stage stage) : IService
{
    /// <summary>Whether any of the chosen video was shown; not when its address may not be played.</summary>
    public Task<bool> PlayVideoAd(VideoAdData data)
    {
        Log.Info($"Videos del anuncio: {data.videos.Count}");
        return WebAddress.From(data.videos[data.currentVideo].video) is { } address ? stage.Host.Video.Play(address, SKColors.Black) : Task.FromResult(false);
    }
}
