/*
 * Turns the fixed samples into the objects that the app receives, with pictures as addresses and
 * server paths as full links. Alerts depend on the player, the push and the banner on whether they
 * were seen, and trailers on how often they were finished. The counts come from the view store,
 * which is only read here. The lists are lazy, so filtering and counting happen when a caller
 * enumerates them.
 */
using Tavelo.StandIn.Accounts;
using Tavelo.StandIn.Media;
using Tavelo.StandIn.Media.Art;
using Tavelo.StandIn.Wire;

namespace Tavelo.StandIn.Feed;

/// <summary>Writes the samples as one player should see them.</summary>
internal sealed class HomeFeed(Site site, MediaHost media, ViewStore views, bool promotions)
{
    /// <summary>
    /// The app's report of a seen push must carry this id and the type "push", or IdIfDue goes on
    /// offering it.
    /// </summary>
    private const int PushId = 7;
    private const int BannerId = 3;

    public IEnumerable<object> AlertsFor(Player player) => Samples.Alerts.Where(alert => alert.IsFor(player)).Select(alert => new
    {
        id = alert.Id,
        title = alert.Title,
        message = alert.Message,
        textColor = Ink.White,
        bgColor = alert.Colour,
        image = media.UrlOf(alert.Icon),
        link = Resolve(alert.Link),
    });

    public IEnumerable<object> News() => Samples.News.Select(news => new
    {
        id = news.Id,
        type = news.Type,
        title = news.Title,
        message = news.Message,
        textColor = Ink.White,
        image = media.UrlOf(news.Picture),
        pin = news.Pin,
        link = Resolve(news.Link),
        singleUse = news.SingleUse,
        qr = news.NeedsQr,
    });

    public object PushFor(Player player) => new
    {
        id = IdIfDue(player, "push", PushId),
        title = Samples.Push.Title,
        message = Samples.Push.Message,
        link = Resolve(Samples.Push.Link),
        image = media.UrlOf(Samples.Push.Picture),
        btnText = "Show me",
    };

    public object BannerFor(Player player) => new
    {
        id = IdIfDue(player, "banner", BannerId),
        promo_img = media.UrlOf(Samples.Banner),
        promo_timer = 2,
        promo_url = Resolve(Samples.OfferLink),
    };

    /// <summary>
    /// A trailer without a follow-up still sends the popup fields, with popup 0 and an empty title,
    /// message and link.
    /// </summary>
    public IEnumerable<object> TrailersFor(Player player) => Samples.Trailers.Select(trailer => new
    {
        campaign_id = trailer.CampaignId,
        trailer_title = trailer.Title,
        sponsor = trailer.Title,
        video = media.UrlOf(Clip.Trailer.File),
        poster = media.UrlOf(trailer.Poster),
        duration = Clip.Seconds,
        score = trailer.Score,
        enabled = ViewsOf(player, trailer) > 0,
        views = ViewsOf(player, trailer),
        popup = trailer.FollowUp is null ? 0 : 1,
        title = trailer.FollowUp?.Title ?? "",
        message = trailer.FollowUp?.Message ?? "",
        link = Resolve(trailer.FollowUp?.Link ?? ""),
        popup_image = media.UrlOf(trailer.FollowUp?.Picture),
    });

    /// <summary>
    /// Adds a trailer's score once, however often it was finished: 101 finished three times and 102
    /// once give 100 + 150 = 250.
    /// </summary>
    public int TrailerScoreOf(Player player) => Samples.Trailers.Where(trailer => ViewsOf(player, trailer) > 0).Sum(trailer => trailer.Score);

    private int ViewsOf(Player player, Trailer trailer) => views.Count(player, ViewStore.FinishedTrailer, trailer.CampaignId);

    /// <summary>The id 0 tells the app that there is nothing to show.</summary>
    private int IdIfDue(Player player, string kind, int id) => promotions && views.Count(player, kind, id) == 0 ? id : 0;

    /// <summary>
    /// Only a path that starts with a slash gets the server's address; "[pin]", "&amp;101" and an
    /// empty link pass unchanged.
    /// </summary>
    private string Resolve(string link) => link.StartsWith('/') ? site.Url(link) : link;
}
