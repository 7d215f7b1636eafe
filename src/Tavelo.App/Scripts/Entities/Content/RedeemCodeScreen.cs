/*
 * RedeemCode swaps the button for the loader and sends the stored prize's barcode id, so Setup has
 * to come first. The answer arrives through OnServerReply, its picture is downloaded, and
 * OnBarcodeImageLoaded brings the completed reply back to the panel, which sinks and opens the
 * code panel in its place.
 */
namespace Tavelo.App.Scripts;

/// <summary>The panel that asks the server for a prize's code, and hands the code's picture to the code panel.</summary>
public sealed class RedeemCodeScreen : SlideUpPanel
{
    public required Image prizeImage;
    public required Node loadingPanel;
    public required Node btnPanel;
    public required BarcodeGeneratedScreen barcodeScreen;
    public required Label expireDate;

    public PrizeData data = new();

    protected override float HiddenY => -4200;

    public void Setup(PrizeData prize)
    {
        data = prize;
        prizeImage.Picture = prize.img;
        expireDate.Text = prize.final_date;
    }

    public void RedeemCode()
    {
        (btnPanel.Active, loadingPanel.Active) = (false, true);
        Services.Server.SendMessageToServer<BarcodePlayerData>(new BarcodePlayerMessage(data.barcode_id.ToText()));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(EventsService.OnServerReply, OnServerReplied);
        Listen(EventsService.OnBarcodeImageLoaded, OnBarcodeImageLoaded);
        (btnPanel.Active, loadingPanel.Active) = (true, false);
    }

    private static async void OnServerReplied(IServerData response)
    {
        // OnServerReply carries other kinds of reply too, hence the type test; a barcode without
        // an image address is not passed on.
        if (response is not BarcodePlayerData reply || reply.barcode.image.Length == 0) return;

        reply.img = await Services.Images.LoadImageAsync(reply.barcode.image);
        EventsService.OnBarcodeImageLoaded.Raise(reply);
    }

    private void OnBarcodeImageLoaded(BarcodePlayerData reply) => Sink(0.2f, () =>
    {
        // The code panel is filled before it opens, and this one is switched off last.
        barcodeScreen.Setup(reply);
        barcodeScreen.Open();
        Active = false;
    });
}
