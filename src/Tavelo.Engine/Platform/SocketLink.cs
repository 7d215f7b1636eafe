using System.Net.WebSockets;
using System.Text;

namespace Tavelo.Engine;

/// <summary>An open websocket that speaks text. It is read off the main thread and used on it.</summary>
public sealed class SocketLink
{
    private const int ReceiveBufferSize = 65_536;
    private static readonly TimeSpan ClosePatience = TimeSpan.FromSeconds(5);

    private readonly MainThread mainThread;
    private readonly WebSocket socket;
    private readonly CancellationTokenSource abort = new();
    private readonly CancellationTokenRegistration stopping;
    private readonly Task receiving;
    private Task lastSend = Task.CompletedTask;
    private volatile bool closedHere;
    private volatile bool ended;
    private long messagesReceived;

    internal SocketLink(MainThread mainThread, WebSocket socket, Action<string> received, Action<Exception> failed)
    {
        this.mainThread = mainThread;
        this.socket = socket;

        // The app's end cuts the socket, unless it is saying goodbye, which has a patience of its own.
        stopping = mainThread.Stopping.Register(() =>
        {
            if (!closedHere) abort.Cancel();
        });
        receiving = Task.Run(() => ReceiveLoop(received, failed));
    }

    public bool IsOpen => !closedHere && !ended;

    /// <summary>Completes once nothing more comes: the peer has answered the goodbye, or the socket failed or was cut.</summary>
    public Task Ended => receiving;

    public long MessagesSent { get; private set; }

    public long MessagesReceived => Interlocked.Read(ref messagesReceived);

    /// <summary>Sends one message, after every message given before it.</summary>
    public Task Send(string text)
    {
        MessagesSent++;
        return Enqueue(() => socket.SendAsync(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text, true, abort.Token));
    }

    /// <summary>Says goodbye after the messages already given. Nothing more is handed over, whatever the peer does.</summary>
    public Task Close(string reason)
    {
        closedHere = true;
        abort.CancelAfter(ClosePatience);
        return Enqueue(() => socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, reason, abort.Token));
    }

    private Task<bool> Enqueue(Func<Task> send)
    {
        var previous = lastSend;
        var done = new TaskCompletionSource();
        lastSend = done.Task;
        return mainThread.InBackground(async _ =>
        {
            try
            {
                await previous;
                await send();
                return true;
            }
            finally
            {
                done.SetResult();
            }
        });
    }

    private async Task ReceiveLoop(Action<string> received, Action<Exception> failed)
    {
        try
        {
            var buffer = new byte[ReceiveBufferSize];
            while (await ReceiveMessage(buffer) is { } text)
            {
                mainThread.Post(() =>
                {
                    if (!closedHere) received(text);
                });
                Interlocked.Increment(ref messagesReceived);
            }
        }
        catch (Exception error)
        {
            if (!closedHere) mainThread.Post(() => failed(error));
        }
        finally
        {
            ended = true;
            stopping.Dispose();
            socket.Dispose();
        }
    }

    /// <summary>Joins the frames of one message; gives none once the peer has closed.</summary>
    private async Task<string?> ReceiveMessage(byte[] buffer)
    {
        using var message = new MemoryStream();
        while (true)
        {
            var frame = await socket.ReceiveAsync(buffer, abort.Token);
            if (frame.MessageType == WebSocketMessageType.Close)
            {
                if (socket.State == WebSocketState.CloseReceived && !closedHere)
                    await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, "Closed by client", abort.Token);
                return null;
            }

            message.Write(buffer, 0, frame.Count);
            if (frame.EndOfMessage) return Encoding.UTF8.GetString(message.GetBuffer(), 0, (int)message.Length);
        }
    }
}
