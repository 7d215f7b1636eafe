/*
 * Lets a client into the hub in two steps. Negotiation stores the user and group under a random
 * token and returns a socket URL that holds it; connecting trades that token for a Connection in
 * the hub. From then on two loops share the socket: one sends the frames that the hub queues, the
 * other passes incoming messages to the hub. The receive loop decides when it is over, since
 * leaving it removes the connection, which ends the frames and with them the send loop.
 */
using System.Buffers;
using System.Collections.Concurrent;
using System.Net.WebSockets;
using System.Text;
using Tavelo.StandIn.Wire;

namespace Tavelo.StandIn.PubSub;

/// <summary>The negotiation, which hands out a ticket for one connection, and the websocket that takes it.</summary>
internal sealed class SocketEndpoints(Hub hub, Site site)
{
    private const string Path = "/client/hubs/shows";
    private const string Subprotocol = "json.webpubsub.azure.v1";
    /// <summary>
    /// In bytes: 1,048,576.
    /// </summary>
    private const int LargestMessage = 1 << 20;

    /// <summary>
    /// Group and user are fixed at negotiation and read back from here, so the socket request
    /// itself cannot choose them.
    /// </summary>
    private readonly ConcurrentDictionary<string, (string User, string Group)> tickets = new();

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapGet("/negotiate", NegotiateAsync);
        routes.MapGet(Path, ConnectAsync);
    }

    private Task NegotiateAsync(HttpContext context)
    {
        var (user, ticket) = (context.Query("user"), Secrets.Token());
        tickets[ticket] = (user, context.Query("session"));
        return context.WriteJsonAsync(new { url = site.SocketUrl($"{Path}?access_token={ticket}"), user });
    }

    private async Task ConnectAsync(HttpContext context)
    {
        if (!context.WebSockets.IsWebSocketRequest || !context.WebSockets.WebSocketRequestedProtocols.Contains(Subprotocol))
            throw new BadRequestException($"A websocket with the subprotocol {Subprotocol} was expected.");
        // Taking the ticket out as it is checked makes it good for one connection; a second
        // attempt with the same token gets a 401.
        if (!tickets.TryRemove(context.Query("access_token"), out var ticket))
        {
            context.Response.StatusCode = StatusCodes.Status401Unauthorized;
            return;
        }

        // In the hub before the handshake ends and out of it before the close is answered:
        // whenever the client holds an open socket, the hub's traffic counts it.
        var connection = new Connection(ticket.User == "" ? null : ticket.User, ticket.Group, context.Abort);
        hub.Add(connection);
        try
        {
            using var socket = await context.WebSockets.AcceptWebSocketAsync(Subprotocol);
            await Task.WhenAll(SendFramesAsync(socket, connection), ReceiveFramesAsync(socket, connection));
            // Both loops have ended, so no send can overlap this one. It only sends the closing
            // frame and does not wait for a reply.
            await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, CancellationToken.None);
        }
        catch (Exception error) when (error is WebSocketException or OperationCanceledException or IOException)
        {
            // The client went away or was dropped.
        }
        finally
        {
            // Needed when the handshake fails, because the receive loop never ran. Otherwise it
            // repeats a removal already made, which has no effect.
            hub.Remove(connection);
        }
    }

    private static async Task SendFramesAsync(WebSocket socket, Connection connection)
    {
        await foreach (var frame in connection.Frames)
            await socket.SendAsync(Encoding.UTF8.GetBytes(frame), WebSocketMessageType.Text, endOfMessage: true, CancellationToken.None);
    }

    private async Task ReceiveFramesAsync(WebSocket socket, Connection connection)
    {
        try
        {
            var message = new ArrayBufferWriter<byte>();
            // The size is checked before each read, so a message still unfinished beyond the limit
            // ends the loop and with it the connection.
            while (message.WrittenCount <= LargestMessage
                && await socket.ReceiveAsync(message.GetMemory(4096), CancellationToken.None) is { MessageType: not WebSocketMessageType.Close } piece)
            {
                message.Advance(piece.Count);
                // A message may come in several pieces. They are decoded only once complete, as a
                // UTF-8 character can be split between two of them.
                if (!piece.EndOfMessage)
                    continue;
                hub.Handle(connection, Encoding.UTF8.GetString(message.WrittenSpan));
                message.ResetWrittenCount();
            }

            // Set only if the client sent a close frame; after an oversized message there is none
            // and the hub reports no close.
            if (socket.CloseStatus is { } status)
                hub.NoteClose(connection, (int)status, socket.CloseStatusDescription ?? "");
        }
        finally
        {
            // Completes the frames, without which the send loop, and so the WhenAll above it,
            // would wait for ever.
            hub.Remove(connection);
        }
    }
}
