namespace Tavelo.App.Scripts;

/// <summary>One list of the home feed. Each reply replaces it; then the items' pictures are fetched one at a time.</summary>
public abstract class FeedList<T> : IService where T : class
{
    private List<T> items = [];

    protected FeedList(Stage stage) => stage.Lifetime.Listen(EventsService.OnUpdateHomeInfo, OnUpdateHomeInfo);

    protected IReadOnlyList<T> Items => items;

    protected abstract List<T> Take(UpdateHomeInfoData data);

    protected abstract void Announce();

    protected abstract string PictureOf(T item);

    protected abstract void Keep(T item, Picture? picture);

    private async void OnUpdateHomeInfo(UpdateHomeInfoData data)
    {
        var list = items = [.. Take(data)];
        Announce();

        // A newer reply ends this pass: only the newest list gets its pictures.
        foreach (var item in list)
        {
            if (items != list) return;
            Keep(item, await Services.Images.LoadImageAsync(PictureOf(item)));
        }
    }
}
