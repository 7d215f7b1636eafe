namespace Tavelo.App.Scripts;

/// <summary>Opens the QR scanner when a news item asks for the code of its show.</summary>
public sealed class ScannerManager : Singleton<ScannerManager>
{
    public required Scanner scannerScreen;

    protected override void OnEnable() => Listen(EventsService.OnOpenScanner, OpenScanner);

    private void OpenScanner(string pPin)
    {
        scannerScreen.Active = true;
        scannerScreen.pinToCompare = pPin;
    }
}
