/*
 * Checks the content that the server hands out: pushes, banners, trailers, prize codes, QR codes
 * and linked pictures. The tests fetch what the replies point to and decode it with independent
 * libraries, SkiaSharp for pictures and ZXing for codes. What a reply claims is thus compared with
 * what a phone would see.
 */
using SkiaSharp;
using Tavelo.StandIn.Media;
using ZXing;

namespace Tavelo.StandIn.Tests;

public class ContentTests
{
    [Fact]
    public async Task What_was_reported_as_seen_is_remembered()
    {
        await using var bench = await Bench.StartAsync();
        var marta = await bench.LogInAsync("phone");
        // Reads the push on offer anew, so the same helper serves before and after it is reported
        // as seen.
        async Task<int> PushAsync() => (await bench.ApiAsync("update_home_info", new { device = "phone" }))["push"]!.Number("id");
        var (push, banner) = (await PushAsync(), (await bench.InfoAsync(marta))["banner"]!.Number("id"));
        // An id of 0 means that there is nothing to show, so both must start out different from 0
        // for the zeros below to prove anything.
        Assert.DoesNotContain(0, new[] { push, banner });

        await bench.ApiAsync("popup_showed", new { device = "phone", type = "push", id = $"{push}" });
        await bench.ApiAsync("popup_showed", new { device = "phone", type = "banner", id = $"{banner}" });
        await bench.ApiAsync("popup_showed", new { device = "phone", type = "trailer", id = "101" });
        // The same viewing is reported twice, so the 150 points expected below are the total after
        // a repeat.
        for (var view = 0; view < 2; view++)
            await bench.ApiAsync("trailers_player", new { device = "phone", kind = "finish", campaign_id = "102" });

        var info = await bench.InfoAsync(marta);
        Assert.Equal((0, 0, 150), (await PushAsync(), info["banner"]!.Number("id"), info["score"]!.Number("trailers")));
        Assert.Equal([false, true, false], info.Items("trailers").Select(trailer => trailer.Flag("enabled")));
    }

    [Theory]
    [InlineData(0, BarcodeFormat.CODE_128)]
    [InlineData(1, BarcodeFormat.QR_CODE)]
    public async Task A_prizes_code_scans(int prize, BarcodeFormat format)
    {
        await using var bench = await Bench.StartAsync();
        await bench.LogInAsync("phone");
        // Prizes are picked by position: the sample player's first one has a CODE_128 barcode and
        // the second a QR code.
        var held = (await bench.ApiAsync("prizes_player", new { device = "phone" })).Items("prizes")[prize];
        var barcode = (await bench.ApiAsync("barcode_player", new { barcode_id = $"{held["barcode_id"]}" }))["barcode"]!;
        var scanned = Scan(await bench.Http.GetByteArrayAsync(barcode.Text("image")));
        // The scanned text must equal the code given as text in the reply, and the picture must be
        // of the expected format.
        Assert.Equal((format, barcode.Text("barcode")), (scanned.BarcodeFormat, scanned.Text));
        Assert.Equal(format == BarcodeFormat.QR_CODE, barcode.Text("type") == "qrcode");
    }

    [Fact]
    public async Task The_QR_item_has_a_code_that_reads_its_PIN()
    {
        await using var bench = await Bench.StartAsync();
        var news = (await bench.ApiAsync("update_home_info", new { device = "phone" })).Items("news");
        // Assert.Single demands exactly one item marked qr among the news.
        var pin = Assert.Single(news, item => item.Flag("qr")).Text("pin");
        Assert.Equal(pin, Scan(await bench.Http.GetByteArrayAsync($"/qr/{pin}.png")).Text);
    }

    [Fact]
    public async Task Every_link_in_the_samples_is_served_and_every_picture_decodes()
    {
        await using var bench = await Bench.StartAsync();
        // Gathers replies from the player, the home page, five PINs and both themes. A new sample
        // show or theme has to be added here to have its links checked.
        JsonNode[] replies =
        [
            await bench.InfoAsync(await bench.LogInAsync("phone")),
            await bench.ApiAsync("update_home_info", new { device = "phone" }),
            .. await Task.WhenAll(new[] { "1000", "2000", "3001", "3002", "3003" }.Select(pin => bench.JoinAsync(pin))),
            .. await Task.WhenAll(new[] { Themes.Ocean, Themes.Sunset }.Select(theme => bench.GetJsonAsync($"/themes/{theme}/theme.json"))),
        ];

        // Looks at texts at any depth of the replies, so a link in a new field is picked up
        // without a change here.
        var urls = replies.SelectMany(reply => reply.AllTexts()).Where(text => text.StartsWith("http")).Distinct().ToList();
        // Without this, the loop would pass on an empty list.
        Assert.NotEmpty(urls);
        foreach (var url in urls)
        {
            // Throws on an error status, so a dead link fails the test even if it is no picture.
            var bytes = await bench.Http.GetByteArrayAsync(url);
            // DecodeBounds reads just the picture's header and returns an empty size for data it
            // cannot recognise.
            if (Path.GetExtension(url) is ".jpg" or ".png")
                Assert.False(SKBitmap.DecodeBounds(bytes).IsEmpty, url);
        }
    }

    private static Result Scan(byte[] picture)
    {
        using var bitmap = SKBitmap.Decode(picture);
        // ZXing gets raw pixels, so the format named here must match the bitmap's layout of four
        // bytes per pixel, blue first.
        return new BarcodeReaderGeneric().Decode(bitmap.Bytes, bitmap.Width, bitmap.Height, RGBLuminanceSource.BitmapFormat.BGRA32);
    }
}
