/*
 * Answers the app's requests for its home screen and its trailers, and counts the popups and
 * finished trailers that it reports. Handlers find the player by the request's device. Reports go
 * to the view store, whose counts HomeFeed reads back to decide what to offer.
 */
using Tavelo.StandIn.Accounts;
using Tavelo.StandIn.Wire;

namespace Tavelo.StandIn.Feed;

/// <summary>The home feed and the trailers, and the app's reports of what the player saw.</summary>
internal sealed class FeedTopics(AccountStore accounts, Photos photos, HomeFeed feed, ViewStore views)
{
    /// <summary>
    /// Lets a device without a player still get a feed. No view is stored under it, as CountView
    /// looks the device up itself.
    /// </summary>
    private static readonly Player Guest = new() { Id = -1 };

    public void AddTo(TopicServer server)
    {
        server.Answer("update_home_info", Home);
        server.Answer("trailers_player", Trailers);
        server.Accept("popup_showed", request => CountView(request, request.Text("type"), request.Text("id")));
    }

    private object Home(Message request)
    {
        var player = accounts.OnDevice(request.Device) ?? Guest;
        var photo = photos.UrlOf(player);
        return new
        {
            device = request.Device,
            registered = (int)player.Level,
            status = Photos.StatusOf(photo),
            photo,
            alerts = feed.AlertsFor(player),
            news = feed.News(),
            push = player == Guest ? new { id = 0 } : feed.PushFor(player),
        };
    }

    private object Trailers(Message request)
    {
        var kind = request.Text("kind");
        // A finish is counted before the list is built, so the player's answer already includes
        // the new view.
        if (kind == "finish")
            CountView(request, ViewStore.FinishedTrailer, request.Text("campaign_id"));
        else if (kind != "list")
            throw new BadRequestException("The kind is unknown.");
        return new { kind, trailers = feed.TrailersFor(accounts.OnDevice(request.Device) ?? Guest) };
    }

    private void CountView(Message request, string kind, string item)
    {
        if (accounts.OnDevice(request.Device) is { } player)
            views.Add(player, kind, item.ToInt());
    }
}
