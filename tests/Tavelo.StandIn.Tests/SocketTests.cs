using System.Net.WebSockets;

namespace Tavelo.StandIn.Tests;

public class SocketTests
{
    [Fact]
    public async Task A_message_reaches_its_whole_group_and_no_other()
    {
        await using var bench = await Bench.StartAsync();
        using var sender = await GroupClient.ConnectAsync(bench, "1000", "7");
        using var neighbour = await GroupClient.ConnectAsync(bench, "1000");
        using var stranger = await GroupClient.ConnectAsync(bench, "1001");
        await sender.SendAsync("nonsense");
        // Sent by a member of 1000 only. Neither this nor the nonsense may produce an answer,
        // because the next thing the sender reads must be its own hello.
        await sender.SayAsync("1001", "trespass");
        await sender.SendAsync(new { type = "sendToGroup", group = "1000", dataType = "text", data = "hello", ackId = 5 });

        const string Heard = """{"type":"message","from":"group","fromUserId":"7","group":"1000","dataType":"text","data":"hello"}""";
        Assert.Equal(Heard, (await sender.ReceiveAsync()).ToJsonString());
        Assert.Equal("""{"type":"ack","ackId":5,"success":true}""", (await sender.ReceiveAsync()).ToJsonString());
        Assert.Equal(Heard, (await neighbour.ReceiveAsync()).ToJsonString());
        // Proves silence without a timed wait: had the trespass or the hello reached this socket,
        // it would be read here before the pong.
        await stranger.SendAsync(new { type = "ping" });
        Assert.Equal("pong", (await stranger.ReceiveAsync()).Text("type"));
    }

    [Fact]
    public async Task Traffic_counts_open_sockets_only()
    {
        await using var bench = await Bench.StartAsync();
        using var leaving = await GroupClient.ConnectAsync(bench, "1000");
        using var dropped = await GroupClient.ConnectAsync(bench, "1001");
        bench.Server.Venue.Publish("1000", "hello");
        await leaving.SendAsync("nonsense");
        // The server reads the nonsense in its own time, hence the wait. Of (3, 1), the leaving
        // socket accounts for (2, 1) and the dropped one for (1, 0), as the counts after the close
        // show.
        Assert.True(SpinWait.SpinUntil(() => bench.Server.SocketTraffic == (3, 1), TimeSpan.FromSeconds(30)));

        await leaving.Socket.CloseAsync(WebSocketCloseStatus.NormalClosure, "", CancellationToken.None);
        Assert.Equal((1, 0), bench.Server.SocketTraffic);
        bench.Server.Venue.DropSockets("1001");
        Assert.Equal((0, 0), bench.Server.SocketTraffic);
        await Assert.ThrowsAsync<WebSocketException>(dropped.ReceiveAsync);
    }

    /// <summary>
    /// Down the cases the score falls as direction rises, while speed goes up and down: 0.9 scores
    /// 0 and 0.3 scores 50.
    /// </summary>
    [Theory]
    [InlineData("9", "0.8", "100")]
    [InlineData("10", "0.3", "50")]
    [InlineData("19", "0.5", "10")]
    [InlineData("20", "0.9", "0")]
    public async Task An_arrow_is_answered_with_its_score(string direction, string speed, string score)
    {
        await using var bench = await Bench.StartAsync();
        using var client = await GroupClient.ConnectAsync(bench, "1009", "7");
        await client.SayAsync("1009", new { topic = "socket_arrow_player", player_id = "7", team = "red", direction, speed });
        // The sender belongs to the group, so it hears its own arrow before the answer.
        Assert.Equal("socket_arrow_player", (await client.HearAsync()).Text("topic"));
        Assert.Equal(["socket_arrow_screen", "7", "1009", score, "screen"], (await client.HearAsync()).AllTexts());
    }
}
