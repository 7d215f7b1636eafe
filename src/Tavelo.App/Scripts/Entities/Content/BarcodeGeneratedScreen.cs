namespace Tavelo.App.Scripts;

/// <summary>The panel that shows a prize's code, as bars or as a QR code, to be scanned at the counter.</summary>
public sealed class BarcodeGeneratedScreen : SlideUpPanel
{
    public required Image barcodeImg;
    public required Image qrImage;
    public required Node barcodePanel;
    public required Node qrPanel;

    protected override float HiddenY => -4200;

    public void Setup(BarcodePlayerData reply)
    {
        (barcodePanel.Active, qrPanel.Active) = (false, false);
        var qr = reply.barcode.type == "qrcode";
        (qr ? qrImage : barcodeImg).Picture = reply.img;
        (qr ? qrPanel : barcodePanel).Active = true;
    }

    public override void Close() => Sink(0.3f, () =>
    {
        ScreensManager.Instance.Open("[prizes]");
        Active = false;
    });
}
