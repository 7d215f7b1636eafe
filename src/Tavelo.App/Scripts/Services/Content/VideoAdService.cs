namespace Tavelo.App.Scripts;

/// <summary>Starts the full-screen player for an event's advert.</summary>
public sealed class VideoAdService(Stage stage) : IService
{
    /// <summary>False when the chosen video has no address that may be played; then the app does not leave.</summary>
    public bool PlayVideoAd(VideoAdData data)
    {
        Log.Info($"Videos del anuncio: {data.videos.Count}");
        if (WebAddress.From(data.videos[data.currentVideo].video) is not { } address) return false;

        stage.Host.Video.Play(address, SKColors.Black).Forget();
        return true;
    }
}
