namespace Tavelo.App.Scripts;

/// <summary>The player's trailer campaigns, and their playback.</summary>
public sealed class TrailersService : IService
{
    private readonly Stage stage;
    private List<TrailerData> trailersList = [];

    public TrailersService(Stage stage)
    {
        this.stage = stage;
        stage.Lifetime.Listen(EventsService.OnInfoPlayerReceived, data => SetTrailersList(data.trailers));
    }

    public IReadOnlyList<TrailerData> GetTrailersList() => trailersList;

    public void SetTrailersList(IEnumerable<TrailerData>? list)
    {
        if (list is not null) trailersList = [.. list];
    }

    /// <summary>The last trailer of that campaign, or none.</summary>
    public TrailerData? GetTrailerDataByCampaignID(int id) => trailersList.LastOrDefault(trailer => trailer.campaign_id == id);

    /// <summary>Whether any trailer is still to be watched.</summary>
    public bool AvailableTrailers() => trailersList.Any(trailer => !trailer.enabled);

    /// <summary>Over the whole display. The app is in the background until the video is over.</summary>
    public Task<bool> PlayTrailer(TrailerData data)
    {
        Log.Info("PLAYEANDO EN ANDROID: " + data.video);
        return WebAddress.From(data.video) is { } address ? stage.Host.Video.Play(address, SKColors.Black) : Task.FromResult(false);
    }
}
