/*
 * Declares the prizes that can be won, each with its way of redemption, its term and its picture.
 * PrizeStore keeps only a prize's id in its rows and turns it back into the prize through WithId
 * when it reads them.
 */
using Tavelo.StandIn.Media;
using Tavelo.StandIn.Media.Art;

namespace Tavelo.StandIn.Feed;

/// <summary>Something to be won, and for how many days it can then be redeemed.</summary>
internal sealed record Prize(int Id, string Title, string Description, Redemption Redemption, int Days, MediaFile Picture)
{
    public static readonly Prize Popcorn = new(11, "Large popcorn", "Show the bar code at the counter and pick sweet or salted.",
        Redemption.BarCode, Days: 5, Cards.Prize("popcorn", Hue.Sunset, Emblem.Popcorn));

    public static readonly Prize Tickets = new(12, "Two cinema tickets", "Any film, any day. Show the QR code at the box office.",
        Redemption.QrCode, Days: 30, Cards.Prize("tickets", Hue.Violet, Emblem.Ticket));

    public static readonly Prize Music = new(13, "A month of music", "Thirty days without adverts, redeemed on the sponsor's site.",
        Redemption.Web, Days: 60, Cards.Prize("music", Hue.Ocean, Emblem.Note));

    public static readonly Prize ShowWinner = new(14, "Golden seat", "You won the show! The best seat in the house is yours for a night.",
        Redemption.QrCode, Days: 30, Cards.Prize("golden-seat", Hue.Amber, Emblem.Crown));

    /// <summary>
    /// Throws when no prize, or more than one, has the id, so a prize that is still held in the
    /// database must stay in this array.
    /// </summary>
    public static Prize WithId(int id) => new[] { Popcorn, Tickets, Music, ShowWinner }.Single(prize => prize.Id == id);
}

internal enum Redemption
{
    BarCode,
    QrCode,
    Web,
}
