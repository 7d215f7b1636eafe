/*
 * Covers the events that players join by PIN, namely the buzz ranking and the puzzle pictures. The
 * ranking test plays games for two sample players and then reads the result as one of them. The
 * puzzle test downloads the pictures, cuts them into a grid and compares the tiles through Mean
 * and Distance.
 */
using SkiaSharp;

namespace Tavelo.StandIn.Tests;

public class EventTests
{
    [Fact]
    public async Task The_ranking_keeps_each_players_best_and_an_advert_counts_once()
    {
        await using var bench = await Bench.StartAsync();
        await bench.LogInAsync("marta");
        await bench.LogInAsync("dani", "developer@example.com");
        // Each game has one right answer, whose time the caller sets, and one faster wrong answer.
        Task PlayAsync(string device, string time) => bench.KvdAsync("buzz_over_event", new
        {
            device,
            session_pin = "3001",
            answersData = new[] { new { correct = true, time }, new { correct = false, time = "0.5000" } },
        });

        await PlayAsync("dani", "1.0000");
        // Must come before Marta's first game, the one that gives her best score. The campaign is
        // the event's own show_id, read by joining with its PIN.
        await bench.ApiAsync("videoad_player", new { device = "marta", campaign_id = $"{(await bench.JoinAsync("3001"))["show_id"]}" });
        await PlayAsync("marta", "2.5000");
        // A slow second game scores 100. It is reported as her latest score, but leaves her best
        // at 1250 and her first place intact.
        await PlayAsync("marta", "60.0000");
        // Belongs to another event, so Dani must still stand at 900 in the ranking of 3001.
        await bench.KvdAsync("puzzle_over_event", new { device = "dani", session_pin = "3003", time_used = "42.2500", touches = "7" });

        var reply = await bench.ApiAsync("game_event_ranking", new { device = "marta", session_pin = "3001", type = "buzz_event" });
        Assert.Equal(("buzz_event", 100, 1250, 1), (reply.Text("type"), reply.Number("score"), reply.Number("best_score"), reply.Number("position")));
        Assert.Equal([("Marta", 1250), ("Dani", 900)], reply.Items("ranking").Select(row => (row.Text("user"), row.Number("score"))));
        // The puzzle was the last game reported, so its score is at the end of the venue's list.
        Assert.Equal(3805, bench.Server.Venue.EventResults[^1].Score);
    }

    [Fact]
    public async Task Each_puzzle_picture_is_1080_by_1440_and_no_two_of_its_tiles_look_alike()
    {
        await using var bench = await Bench.StartAsync();
        var show = await bench.JoinAsync("3003");
        // Keeps elements named mobile_1 to mobile_5 that have a picture; the list pattern fits
        // names of exactly eight characters.
        var pictures = show.Items("showslots")[0].Items("elements")
            .Where(element => element.Text("id") is ['m', 'o', 'b', 'i', 'l', 'e', '_', >= '1' and <= '5'] && element.Text("image").Length > 0)
            .Select(element => element.Text("image")).ToList();

        Assert.Equal(2, pictures.Count);
        foreach (var url in pictures)
        {
            using var picture = SKBitmap.Decode(await bench.Http.GetByteArrayAsync(url));
            Assert.Equal((1080, 1440), (picture.Width, picture.Height));
            // Three columns and four rows of 360-pixel squares. Tile 7 is in column 7 % 3 = 1 and
            // row 7 / 3 = 2, so it starts at (360, 720).
            var tiles = Enumerable.Range(0, 12).Select(tile => Mean(picture, SKRectI.Create(tile % 3 * 360, tile / 3 * 360, 360, 360))).ToList();
            // Skip(i + 1) pairs each tile with the later ones only, giving 66 pairs for 12 tiles
            // and never a tile with itself.
            Assert.All(tiles.SelectMany((a, i) => tiles.Skip(i + 1), Distance), distance => Assert.True(distance > 8));
        }
    }

    /// <summary>The average colour of a tile's quarters, which tell apart tiles of a like colour.</summary>
    private static float[] Mean(SKBitmap picture, SKRectI tile) =>
    [
        .. from quarter in Enumerable.Range(0, 4)
           let area = SKRectI.Create(tile.Left + quarter % 2 * 180, tile.Top + quarter / 2 * 180, 180, 180)
           let pixels = Enumerable.Range(0, 36).Select(i => picture.GetPixel(area.Left + i % 6 * 30 + 15, area.Top + i / 6 * 30 + 15)).ToList()
           from channel in new Func<SKColor, byte>[] { c => c.Red, c => c.Green, c => c.Blue }
           select (float)pixels.Average(pixel => channel(pixel)),
    ];

    /// <summary>
    /// Takes the largest difference rather than the sum, so one channel in one quarter is enough to
    /// tell tiles apart: {10, 20} and {13, 11} differ by 3 and 9, which gives 9.
    /// </summary>
    private static float Distance(float[] a, float[] b) => a.Zip(b, (x, y) => Math.Abs(x - y)).Max();
}
