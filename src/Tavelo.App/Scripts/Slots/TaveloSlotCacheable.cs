namespace Tavelo.App.Scripts;

/// <summary>A slot that fetches its pictures before the show starts. It reports to the gate once, however that went.</summary>
public abstract class TaveloSlotCacheable : TaveloSlot
{
    /// <summary>In the order in which they were asked for; empty where a download failed.</summary>
    public readonly List<Picture?> cachedImages = [];

    public override void Setup(int index, SlotData pData, int pCloudOffset)
    {
        base.Setup(index, pData, pCloudOffset);
        Prepare().Forget();
    }

    /// <summary>Fetches the pictures and prepares whatever else can be prepared while the slot is hidden.</summary>
    protected abstract Task CacheData();

    /// <summary>Fetches the pictures of elements. One that is missing leaves its entry empty.</summary>
    protected async Task CacheElements(params IEnumerable<string> ids)
    {
        foreach (var id in ids) await CacheImage(Element(id).image);
    }

    /// <summary>Fetches one picture into the next entry, which stays empty for no address.</summary>
    protected async Task CacheImage(string url)
    {
        if (url.Length == 0) cachedImages.Add(null);
        else await Services.Images.CacheImagesAsync([url], this);
    }

    protected Picture? Cached(int index) => cachedImages.ElementAtOrDefault(index);

    protected void ReleasePictures()
    {
        cachedImages.ForEach(picture => picture?.Dispose());
        cachedImages.Clear();
    }

    protected override void OnDestroy() => ReleasePictures();

    private async Task Prepare()
    {
        try
        {
            await CacheData();
        }
        finally
        {
            // A slot of a show that was left meanwhile must not count for the next one.
            if (!Node.IsDestroyed) EventsService.OnMediasCached.Raise();
        }
    }
}
