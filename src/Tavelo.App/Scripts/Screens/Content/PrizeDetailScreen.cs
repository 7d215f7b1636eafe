/*
 * Shows one prize, which reaches it in two ways: the prize list calls SetupPrizeDetails before it
 * slides here, or a campaign id left in the stored keys is looked up on activation. Whether the
 * prize has a link decides the icon, the button's text and what RedeemPrize does. A web prize is
 * redeemed by asking the server for its barcode, and the reply's link is then opened.
 */
namespace Tavelo.App.Scripts;

/// <summary>One prize, and the way to redeem it: in the app with a code, or on the sponsor's site.</summary>
public sealed class PrizeDetailScreen : TaveloScreen
{
    public required Image prizeImg;
    public required Label title;
    public required Label description;
    public required Label expireDate;
    public required RedeemCodeScreen redeemCodeScreen;
    public required Node loading;

    /// <summary>0 for a prize redeemed on the web, 1 for one redeemed in the app.</summary>
    public required IReadOnlyList<Picture> icons;

    public required Image iconType;
    public required Label btnText;

    public PrizeData data = new();

    public void SetupPrizeDetails(PrizeData prize) => Fill(prize).Forget();

    public void RedeemPrize()
    {
        if (data.link.Length == 0)
        {
            redeemCodeScreen.Setup(data);
            redeemCodeScreen.Open();
        }
        else
        {
            Services.Server.SendMessageToServer<BarcodePlayerData>(new BarcodePlayerMessage(data.barcode_id.ToText()));
        }
    }

    public void GoBack() => DoTransitionBackToScreen(Screens.GetScreen("[prizes]"));

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(EventsService.OnServerReply, OnServerReplied);
        Listen(EventsService.OnBackToPrizesFromURLPrize, GoBack);
        // Without a stored id the caller has filled the screen already, so only the listeners
        // above are needed.
        if (!Services.Keys.Exist(KeysService.openPrizeFromNew)) return;

        var id = Services.Keys.GetKeyInt(KeysService.openPrizeFromNew);
        // Deleted before the lookup, so that an id that matches no prize is not tried again on the
        // next visit.
        Services.Keys.DeleteKey(KeysService.openPrizeFromNew);
        if (Services.Prizes.GetPrizeDataByCampaignID(id) is { } prize)
        {
            SetupPrizeDetails(prize);
            return;
        }

        Log.Warning($"The player holds no prize {id}.");
        GoBack();
    }

    private async Task Fill(PrizeData prize)
    {
        (prizeImg.Node.Active, loading.Active) = (false, true);
        // Set before the picture is awaited, so that the button redeems this prize even while it
        // loads.
        data = prize;
        (title.Text, description.Text, expireDate.Text) = (prize.title, prize.description, prize.final_date);
        // The picture is kept on the prize itself, so showing the same object again loads nothing.
        prize.img ??= await Services.Images.LoadImageAsync(prize.image);
        var inApp = prize.link.Length == 0;
        iconType.Picture = icons[inApp ? 1 : 0];
        btnText.Text = inApp ? "Canjear premio" : "Ir a web";
        prizeImg.Picture = prize.img;
        (prizeImg.Node.Active, loading.Active) = (true, false);
    }

    private static void OnServerReplied(IServerData response)
    {
        // A reply with an empty link, or none, opens nothing.
        if (response is BarcodePlayerData { barcode.link: { Length: > 0 } link }) ContentLinks.OpenWeb(link);
    }
}
