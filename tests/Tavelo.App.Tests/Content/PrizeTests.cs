/*
 * Drives a simulated phone through the app's prizes: a code redeemed on the screen, a prize
 * redeemed on the web, the subtitle that depends on the account, and lists of a hundred prizes and
 * of none. Callbacks given to `phone.Wire.Edit` see the server's replies, so a test registers them
 * before the tap that makes the app ask. OpenPrize takes a test from the navigation bar to one
 * prize's detail, and Scan reads codes back from a screenshot of what was drawn.
 */
using ZXing;

namespace Tavelo.App.Tests;

public sealed class PrizeTests
{
    [Theory]
    [InlineData("Large popcorn", BarcodeFormat.CODE_128)]
    [InlineData("Two cinema tickets", BarcodeFormat.QR_CODE)]
    public void ACodeIsRedeemedInTheAppAndScansFromTheScreen(string prize, BarcodeFormat format)
    {
        using var phone = Phone.AtHome(new PhoneSetup { ComparesDrawings = true });
        var code = "";
        // The callback changes nothing: it copies the code out of the reply, so that the scan is
        // compared with what the server sent.
        phone.Wire.Edit("barcode_player", reply => code = (string)reply["barcode"]!["barcode"]!);
        OpenPrize(phone, prize);

        phone.Tap("Canjear premio");
        phone.TapText("pz_showcode");
        phone.WaitUntil(() => phone.Shown<BarcodeGeneratedScreen>().Any());
        phone.Advance(1);

        // Comparing with a list of one fails on a missing code and on a second one as well as on a
        // wrong one.
        Assert.Equal([(format, code)], Scan(phone, format).Select(scanned => (scanned.BarcodeFormat, scanned.Text)));
        Assert.Empty(phone.Devices.OpenedLinks);

        phone.Tap("close");
        phone.WaitForScreen("[prizes]");
    }

    [Theory]
    [InlineData(Phone.SamplePlayer, "pz_subtitle", "pz_review")]
    [InlineData("reviewer@example.com", "pz_review", "pz_subtitle")]
    public void WhileTheAppIsUnderReviewThePrizesSayWhoGivesThem(string account, string shown, string hidden)
    {
        using var phone = Phone.AtWelcome();
        phone.LogIn(account);
        phone.WaitForScreen("[home]");
        phone.Tap("menu");
        phone.Tap("de");
        phone.Press(Key.Escape);
        phone.Advance(1);
        phone.Tap("nav prizes");
        phone.WaitForScreen("[prizes]");

        Assert.Equal("de", Services.Localization.LangCode);
        Assert.True(phone.ShowsText(shown));
        Assert.False(phone.ShowsText(hidden));
    }

    [Fact]
    public void APrizeWithALinkIsRedeemedOnTheWebWithTheDevicesId()
    {
        using var phone = Phone.AtHome();
        OpenPrize(phone, "A month of music");

        phone.Tap("Ir a web");
        phone.WaitUntil(() => phone.Devices.OpenedLinks.Count > 0);

        Assert.Contains($"device={Services.Keys.DeviceId}", Assert.Single(phone.Devices.OpenedLinks));
        Assert.Empty(phone.Shown<RedeemCodeScreen>());
    }

    [Fact]
    public void AHundredPrizesOrNoneShowAndTheBubbleFollows()
    {
        using var phone = Phone.AtHome();
        // The callback below captures the variable and not its value, so setting it to 0 later
        // changes the next reply without another edit.
        var count = 100;
        phone.Wire.Edit("prizes_player", reply =>
        {
            var prizes = reply["prizes"]!.AsArray();
            var first = prizes[0]!;
            first["expired"] = 8;
            first["title"] = new string('W', 400);
            prizes.Clear();
            // A JSON node can have only one parent, so each entry has to be a clone; adding
            // `first` itself twice would throw.
            for (var i = 0; i < count; i++) prizes.Add(first.DeepClone());
        });

        phone.Tap("nav prizes");
        phone.WaitUntil(() => phone.Shown<PrizeEntity>().Count() == 100);
        Assert.DoesNotContain(phone.Texts, text => text == Texts.Localized("pz_expiresoon"));
        Assert.False(phone.ShowsText("pz_none"));

        count = 0;
        phone.Tap("nav home");
        phone.WaitForScreen("[home]");
        phone.Tap("nav prizes");
        phone.WaitForText("pz_none");
        phone.Advance(0.2);
        // The entity is still found when there are no prizes; it is its first child that is
        // switched off.
        Assert.False(phone.Shown<PrizesNotificationEntity>().Single().Node.Children[0].Active);
    }

    private static void OpenPrize(Phone phone, string title)
    {
        phone.Tap("nav prizes");
        phone.WaitForScreen("[prizes]");
        phone.WaitFor(title);
        phone.Tap(title);
        phone.WaitForScreen("[prizedetail]");
        // The title stands in the list too, so this wait tells something only after the detail
        // screen has come.
        phone.WaitFor(title);
    }

    /// <summary>
    /// Every code of the format on the screen. The reader for one QR code takes the three squares most alike for its corners,
    /// and about one code in a thousand has a square like them among its data; the reader for several tries every three.
    /// </summary>
    private static Result[] Scan(Phone phone, BarcodeFormat format)
    {
        using var frame = phone.Screenshot();
        var reader = new BarcodeReaderGeneric { Options = { TryHarder = true, PossibleFormats = [format] } };
        // The reader gives null when it finds nothing; an empty array lets the caller's comparison
        // fail with a readable difference.
        return reader.DecodeMultiple(frame.Bytes, frame.Width, frame.Height, RGBLuminanceSource.BitmapFormat.BGRA32) ?? [];
    }
}
