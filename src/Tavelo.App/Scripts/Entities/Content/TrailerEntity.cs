/*
 * SetTrailerData shows the loader and starts UpdateTrailerData, which waits for the poster, fills
 * in the texts and only then swaps the loader for the content.
 */
namespace Tavelo.App.Scripts;

/// <summary>A trailer of the carousel: its poster, its sponsor, and whether the player has watched it.</summary>
public sealed class TrailerEntity : Component
{
    public required Node loading;
    public required Node trailerContent;
    public required Node seenIcon;
    public required Label title;
    public required Label message;
    public required Image poster;

    public TrailerData data = new();

    public void SetTrailerData(TrailerData trailer)
    {
        data = trailer;
        (trailerContent.Active, loading.Active) = (false, true);
        UpdateTrailerData().Forget();
    }

    public async Task UpdateTrailerData()
    {
        // A poster that is already set is kept, so a second call downloads nothing and just renews
        // the texts and the icon.
        poster.Picture ??= await Services.Images.LoadImageAsync(data.poster);
        title.Text = data.sponsor;
        // Here enabled stands for watched: true gives the "view again" text and the seen icon.
        message.Text = Localized(data.enabled ? "tr_viewagain" : "tr_viewnow");
        seenIcon.Active = data.enabled;
        (loading.Active, trailerContent.Active) = (false, true);
    }

    public void PlayTrailer() => EventsService.OnPlayTrailer.Raise(this);
}
