namespace Tavelo.App.Scripts;

public sealed class NewsService(Stage stage) : FeedList<NewsData>(stage)
{
    /// <summary>A show's PIN as the show server knows it: at least four digits.</summary>
    public static string ConvertGameEventPIN(string pPIN) => pPIN.PadLeft(4, '0');

    public IReadOnlyList<NewsData> GetNewsList() => Items;

    protected override List<NewsData> Take(UpdateHomeInfoData data) => data.news;

    protected override void Announce() => EventsService.OnNewsReceived.Raise();

    protected override string PictureOf(NewsData item) => item.image;

    protected override void Keep(NewsData item, Picture? picture) => item.img = picture;
}
