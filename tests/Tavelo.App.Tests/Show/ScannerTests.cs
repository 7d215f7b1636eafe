/*
 * Raises the event that opens the scanner while the fake camera shows a QR code drawn here, then
 * checks that only a matching code is sent as a PIN and that scanner and camera are off
 * afterwards.
 */
using SkiaSharp;
using ZXing;

namespace Tavelo.App.Tests;

public sealed class ScannerTests
{
    /// <summary>
    /// The second row shows that letter case is ignored in the match and that the request carries
    /// AB12; a null code is a camera without a picture.
    /// </summary>
    [Theory]
    [InlineData("0042", "0042", "0042")]
    [InlineData("ab12", "AB12", "AB12")]
    [InlineData("0042", "0043", null)]
    [InlineData("0042", null, null)]
    public void OnlyTheCodeOfTheExpectedShowLaunchesIt(string expected, string? code, string? requested)
    {
        var devices = new FakeDevices { CameraSees = code is null ? null : QrCode(code) };
        using var phone = Phone.AtHome(new PhoneSetup { Devices = devices, ComparesDrawings = true });

        phone.Do(() => EventsService.OnOpenScanner.Raise(expected));
        phone.Advance(seconds: 1);

        Assert.Equal(requested, phone.Wire.Sent("show_player_pin").Select(request => (string?)request["session_pin"]).SingleOrDefault());
        Assert.Empty(phone.Shown<Scanner>());
        Assert.False(devices.CameraIsOn);
        // The error needs a code that was read and refused, such as 0043 for 0042; seeing nothing
        // stays silent.
        Assert.Equal(code is not null && requested is null, phone.ShowsText("pe_qrnotvalid"));
        if (requested is not null) phone.WaitForText("pe_noshowtitle");
    }

    private static byte[] QrCode(string text)
    {
        var modules = new MultiFormatWriter().encode(text, BarcodeFormat.QR_CODE, 400, 400);
        using var bitmap = new SKBitmap(modules.Width, modules.Height);
        for (var y = 0; y < modules.Height; y++)
        {
            for (var x = 0; x < modules.Width; x++) bitmap.SetPixel(x, y, modules[x, y] ? SKColors.Black : SKColors.White);
        }

        return bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray();
    }
}
