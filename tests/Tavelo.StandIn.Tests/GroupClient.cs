/*
 * Plays the part of a phone on the show's web socket. ConnectAsync asks the server for the socket
 * address, connects and consumes the greeting, so that the next frame read is the first real
 * message. ReceiveAsync returns raw frames, HearAsync unpacks the message in one, and
 * HearRankingAsync parses the ranking nested in that.
 */
using System.Net.WebSockets;
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Tavelo.StandIn.Tests;

internal sealed class GroupClient : IDisposable
{
    /// <summary>
    /// One limit of 30 seconds of real time for the client's whole life, not per call, and not tied
    /// to the bench clock. It keeps a missing message from hanging the test.
    /// </summary>
    private readonly CancellationTokenSource patience = new(TimeSpan.FromSeconds(30));

    public ClientWebSocket Socket { get; } = new();

    public static async Task<GroupClient> ConnectAsync(Bench bench, string session, string userid = "")
    {
        var client = new GroupClient();
        var negotiation = JsonNode.Parse(await bench.CallAsync("functions_negotiate", new { userid, session }))!;
        // The subprotocol has to be set before connecting, since it is part of the handshake.
        client.Socket.Options.AddSubProtocol("json.webpubsub.azure.v1");
        await client.Socket.ConnectAsync(new Uri(negotiation.Text("url")), client.patience.Token);
        Assert.Equal("connected", (await client.ReceiveAsync()).Text("event"));
        return client;
    }

    public Task SendAsync(object frame) =>
        Socket.SendAsync(JsonSerializer.SerializeToUtf8Bytes(frame), WebSocketMessageType.Text, true, patience.Token);

    /// <summary>
    /// The message is serialized twice: data is a string that itself holds JSON.
    /// </summary>
    public Task SayAsync(string group, object message) =>
        SendAsync(new { type = "sendToGroup", group, dataType = "text", data = JsonSerializer.Serialize(message) });

    public async Task<JsonNode> ReceiveAsync()
    {
        using var frame = new MemoryStream();
        var buffer = new byte[4096];
        WebSocketReceiveResult piece;
        do
        {
            // A message may arrive in pieces, and one of 10,000 bytes needs at least three reads
            // of this buffer. Decoding waits for the whole, so a character split between two
            // pieces stays intact.
            piece = await Socket.ReceiveAsync(buffer, patience.Token);
            frame.Write(buffer, 0, piece.Count);
        }
        while (!piece.EndOfMessage);
        return JsonNode.Parse(Encoding.UTF8.GetString(frame.ToArray()))!;
    }

    /// <summary>The next group message, after the clean-up that a phone gives it.</summary>
    public async Task<JsonNode> HearAsync()
    {
        // Backslashes must go first, or the escapes added next would be lost. Then "tp":##1##
        // becomes \"tp\":\"1\", which keeps the nested JSON a string inside the outer one.
        var text = (await ReceiveAsync()).Text("data").Replace("\\", "");
        return JsonNode.Parse(Regex.Replace(text, "\"(ts|tp|sc|pid|pim|pti)\"", "\\\"$1\\\"").Replace("##", "\\\""))!;
    }

    public async Task<JsonNode> HearRankingAsync(string topic)
    {
        // Takes the very next message and does not skip others, so tests must listen in the order
        // of sending.
        var message = await HearAsync();
        Assert.Equal(topic, message.Text("topic"));
        return JsonNode.Parse(message.Text("data"))!;
    }

    public void Dispose()
    {
        Socket.Dispose();
        patience.Dispose();
    }
}
