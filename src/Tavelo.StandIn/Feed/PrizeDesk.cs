/*
 * Answers two topics: the prizes that a device's player holds, and the code or link that redeems
 * one of them. The list gives each prize's bar-code id, and the second topic takes that id. Both
 * read from PrizeStore and change nothing there.
 */
using Tavelo.StandIn.Accounts;
using Tavelo.StandIn.Media;
using Tavelo.StandIn.Media.Art;
using Tavelo.StandIn.Wire;

namespace Tavelo.StandIn.Feed;

/// <summary>Lists a player's prizes and hands out what redeems them.</summary>
internal sealed class PrizeDesk(AccountStore accounts, PrizeStore prizes, Site site, MediaHost media)
{
    public void AddTo(TopicServer server)
    {
        // A device without a player gets an empty list, not an error.
        server.Answer("prizes_player", request => new { prizes = accounts.OnDevice(request.Device) is { } player ? ListFor(player) : [] });
        server.Answer("barcode_player", Redeem);
    }

    /// <summary>
    /// Prizes past their last day stay in the list. The expired field holds the days left: 5 for
    /// popcorn won today, 0 on its last day, then negative.
    /// </summary>
    public IEnumerable<object> ListFor(Player player) => prizes.HeldBy(player).Select(held => new
    {
        barcode_id = held.BarcodeId,
        prize_id = held.Prize.Id,
        title = held.Prize.Title,
        description = held.Prize.Description,
        image = media.UrlOf(held.Prize.Picture),
        link = held.Prize.Redemption == Redemption.Web ? site.Url("/help/redeem") : "",
        final_date = held.LastDay.ToDisplayText(),
        expired = held.DaysLeft,
    });

    private object Redeem(Message request)
    {
        var held = prizes.WithBarcode(request.Text("barcode_id").ToInt()) ?? throw new BadRequestException("There is no such prize.");
        // Codes to scan have a picture and an empty link; a web prize has no picture and carries
        // its code in the link.
        var (type, picture, link) = held.Prize.Redemption switch
        {
            Redemption.BarCode => ("barcode", Codes.Bars(held.Code), ""),
            Redemption.QrCode => ("qrcode", Codes.Qr(held.Code), ""),
            _ => ("link", null, site.Url($"/help/redeem?code={held.Code}&device=<deviceId>")),
        };
        return new
        {
            barcode = new
            {
                id = held.BarcodeId,
                barcode = held.Code,
                type,
                image = media.UrlOf(picture),
                link,
                prize = held.Prize.Title,
                expiration = held.LastDay.ToDisplayText(),
            },
        };
    }
}
