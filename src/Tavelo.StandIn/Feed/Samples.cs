/*
 * Holds the fixed alerts, news, trailers, push and banner that HomeFeed turns into answers for the
 * app. An alert carries the test that decides who gets it; the other samples are the same for all
 * players. PINs come from the show catalogue, and the popcorn picture and id from Prize, so the
 * cards follow changes there. The braces in {user} stand in plain strings and are sent as written.
 */
using Tavelo.StandIn.Accounts;
using Tavelo.StandIn.Media;
using Tavelo.StandIn.Media.Art;
using Tavelo.StandIn.Shows.Programme;

namespace Tavelo.StandIn.Feed;

/// <summary>What the home screen and the trailers screen show.</summary>
internal static class Samples
{
    /// <summary>
    /// Shared by a trailer's follow-up, a news card and the banner, so that all three lead to one
    /// page.
    /// </summary>
    public const string OfferLink = "/help/offer?device=<deviceId>";

    /// <summary>
    /// Alerts 2, 3 and 4 each test for a different level, so a player gets at most one of them: a
    /// developer at level Validated gets 1, 4 and 5.
    /// </summary>
    public static readonly IReadOnlyList<Alert> Alerts =
    [
        new(1, "Live show", $"Join with the PIN {Catalogue.Whole.Pin}", "[pin]", "#134E4A",
            Logos.Icon(Emblem.Bell, Ink.Teal), IsFor: _ => true),
        new(2, "Keep your prizes", "Finish creating your account", "[register]", "#4A1D4F",
            Logos.Icon(Emblem.Gift, Ink.Pink), IsFor: player => player.Level == Level.Quick),
        new(3, "Check your inbox", "Open the link that we sent you", "", "#4A1D4F",
            Logos.Icon(Emblem.Letter, Ink.Pink), IsFor: player => player.Level == Level.Registered),
        new(4, "Almost there", "Complete your profile to play events", "[profile]", "#4A1D4F",
            Logos.Icon(Emblem.Star, Ink.Pink), IsFor: player => player.Level == Level.Validated),
        new(5, "Developer account", "Read the questions and answers", "/help/faq?device=<deviceId>", "#312E81",
            Logos.Icon(Emblem.Bolt, Ink.Lilac), IsFor: player => player.Developer),
    ];

    /// <summary>
    /// Must stay above News, which reads the first trailer's id: static fields are set in textual
    /// order, and the list would still be null. Views are stored by campaign id, so a changed id
    /// starts again with no views.
    /// </summary>
    public static readonly IReadOnlyList<Trailer> Trailers =
    [
        new(101, "Beyond Orbit", Score: 100, Cards.Poster("beyond-orbit", Hue.Night, Emblem.Rocket)),
        new(102, "Deep Blue Day", Score: 150, Cards.Poster("deep-blue-day", Hue.Ocean, Emblem.Drop))
        {
            FollowUp = new("Liked it, {user}?", "Book early and the popcorn is on us.", OfferLink, Prize.Popcorn.Picture),
        },
        new(103, "The Last Crown", Score: 200, Cards.Poster("the-last-crown", Hue.Sunset, Emblem.Crown)),
    ];

    /// <summary>
    /// A card leads on by its Pin or its Link, such as "&amp;101" for the first trailer and
    /// "&amp;11" for the popcorn. The last card has neither.
    /// </summary>
    public static readonly IReadOnlyList<News> News =
    [
        new(1, "game", "Space quiz", "Beat the clock and top the ranking", Cards.News("quiz", Hue.Violet, Emblem.Rocket))
            { Pin = Catalogue.EventQuiz.Pin },
        new(2, "game", "Picture puzzle", "Twelve tiles, as few swaps as you can", Cards.News("puzzle", Hue.Lime, Emblem.Tiles))
            { Pin = Catalogue.EventPuzzle.Pin, NeedsQr = true },
        new(3, "game", "In order", "Three cards, one right order", Cards.News("ordering", Hue.Ocean, Emblem.Bars))
            { Pin = Catalogue.EventOrdering.Pin },
        new(4, "vote", "Audience award", "Vote for the film of the year", Cards.News("vote", Hue.Berry, Emblem.Heart))
            { Pin = Catalogue.VoteShow.Pin },
        new(5, "trailer", "Beyond Orbit", "Watch the trailer and earn points", Cards.News("trailer", Hue.Night, Emblem.Moon))
            { Link = $"&{Trailers[0].CampaignId}" },
        new(6, "prize", "Popcorn time", "Redeem it before it goes cold", Cards.News("popcorn", Hue.Sunset, Emblem.Popcorn))
            { Link = $"&{Prize.Popcorn.Id}" },
        new(7, "prize", "Your prizes", "Everything that you have won", Cards.News("prizes", Hue.Amber, Emblem.Gift))
            { Link = "[prizes]" },
        new(8, "new", "Coming soon", "Three new trailers this week", Cards.News("trailers", Hue.Violet, Emblem.Ticket))
            { Link = "[trailers]" },
        new(9, "new", "Fizz for two", "See this week's offer on the web", Cards.News("offer", Hue.Lime, Emblem.Drop))
            { Link = OfferLink },
        new(10, "new", "Welcome to Tavelo", "Tap this card to put it away", Cards.News("welcome", Hue.Berry, Emblem.Star))
            { SingleUse = true },
    ];

    public static readonly Popup Push = new(
        "New trailers, {user}!", "Watch them to the end and earn points.", "[trailers]", Cards.Prize("push", Hue.Berry, Emblem.Ticket));

    /// <summary>
    /// Because it has a title, Poster sets the emblem at height 560 instead of 370, the title at
    /// 910 and the subtitle at 1010.
    /// </summary>
    public static readonly MediaFile Banner =
        Backgrounds.Poster("banner", Hue.Sunset, Emblem.Ticket, "Two for one", "Every Tuesday. Tap to see the offer.");
}
