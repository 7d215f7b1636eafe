namespace Tavelo.App.Scripts;

/// <summary>A card of the home feed: a loader until its record is painted.</summary>
public abstract class FeedCard : Component
{
    public required Node contentPanel;
    public required Node loadingIcon;
    public required Image icon;
    public required Box bg;
    public required Label title;
    public required Label message;

    protected void Load()
    {
        (contentPanel.Active, loadingIcon.Active) = (false, true);
        Fill().Forget();
    }

    protected abstract Task Fill();

    protected void Loaded() => (contentPanel.Active, loadingIcon.Active) = (true, false);

    /// <summary>The record's picture, fetched by the card if the feed has not fetched it yet.</summary>
    protected static async Task<Picture?> PictureOf(Picture? loaded, string url) => loaded ?? await Services.Images.LoadImageAsync(url);
}
