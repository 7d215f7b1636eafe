namespace Tavelo.StandIn.Tests;

public class EventTests
{
    [Fact]
    public async Task The_ranking_keeps_each_players_best_and_an_advert_counts_once()
    {
        await using var bench = await Bench.StartAsync();
        await bench.LogInAsync("marta");
        await bench.LogInAsync("dani", "developer@example.com");
        Task PlayAsync(string device, string time) => bench.KvdAsync("buzz_over_event", new
        {
            device,
            session_pin = "3001",
            answersData = new[] { new { correct = true, time }, new { correct = false, time = "0.5000" } },
        });

        await PlayAsync("dani", "1.0000");
        await bench.ApiAsync("videoad_player", new { device = "marta", campaign_id = $"{(await bench.JoinAsync("3001"))["show_id"]}" });
        await PlayAsync("marta", "2.5000");
        await PlayAsync("marta", "60.0000");
        await bench.KvdAsync("puzzle_over_event", new { device = "dani", session_pin = "3003", time_used = "42.2500", touches = "7" });

        var reply = await bench.ApiAsync("game_event_ranking", new { device = "marta", session_pin = "3001", type = "buzz_event" });
        Assert.Equal(("buzz_event", 100, 1250, 1), (reply.Text("type"), reply.Number("score"), reply.Number("best_score"), reply.Number("position")));
        Assert.Equal([("Marta", 1250), ("Dani", 900)], reply.Items("ranking").Select(row => (row.Text("user"), row.Number("score"))));
        Assert.Equal(3805, bench.Server.Venue.EventResults[^1].Score);
    }
}
