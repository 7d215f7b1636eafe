using System.Collections.Immutable;
using System.Net.WebSockets;
using System.Text;

namespace Tavelo.Engine;

/// <summary>The outcome of a transfer. An HTTP error status is a failure too.</summary>
public sealed record HttpReply(int Status, byte[] Body, string? Error)
{
    public bool Succeeded => Error is null;

    public string Text => Encoding.UTF8.GetString(Body).TrimStart('\uFEFF');
}

/// <summary>HTTP and websockets whose tasks complete on the main thread, in a later frame.</summary>
public sealed class Network
{
    private readonly MainThread mainThread;

    // Made by the first transfer, on its thread: the client's first making costs the main thread some milliseconds
    // before the first frame, and no transfer is made before then.
    private readonly Lazy<HttpClient> client;
    private ImmutableList<SocketLink> sockets = [];

    internal Network(MainThread mainThread, HttpMessageHandler handler)
    {
        this.mainThread = mainThread;
        client = new(() => new HttpClient(handler, disposeHandler: false) { Timeout = Timeout.InfiniteTimeSpan });
    }

    /// <summary>The sockets that are open now.</summary>
    public IEnumerable<SocketLink> Sockets => sockets.Where(socket => socket.IsOpen);

    /// <summary>Completes when every socket has ended, also those that were still saying goodbye as the app stopped.</summary>
    public Task Ended => Task.WhenAll(sockets.Select(socket => socket.Ended));

    public Task<HttpReply> Get(string? url) => Transfer(HttpMethod.Get, url, null);

    public Task<HttpReply> PostForm(string? url, params IEnumerable<KeyValuePair<string, string>> fields) =>
        Transfer(HttpMethod.Post, url, new FormUrlEncodedContent(fields));

    /// <summary>Opens a socket whose text messages are handed to <paramref name="received"/> on the main thread.</summary>
    public Task<SocketLink> Connect(Uri address, string protocol, Action<string> received, Action<Exception> failed) =>
        mainThread.InBackground(async cancel =>
        {
            var socket = new ClientWebSocket();
            socket.Options.AddSubProtocol(protocol);
            await socket.ConnectAsync(address, cancel);

            var link = new SocketLink(mainThread, socket, received, failed);
            ImmutableInterlocked.Update(ref sockets, known => known.RemoveAll(old => old.Ended.IsCompleted).Add(link));
            return link;
        });

    private Task<HttpReply> Transfer(HttpMethod method, string? url, HttpContent? content) =>
        mainThread.InBackground(async cancel =>
        {
            if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
                return new HttpReply(0, [], "Not a web address");

            try
            {
                using var request = new HttpRequestMessage(method, address) { Content = content };
                using var response = await client.Value.SendAsync(request, cancel);
                var status = (int)response.StatusCode;
                var body = await response.Content.ReadAsByteArrayAsync(cancel);
                return new HttpReply(status, body, status >= 400 ? $"HTTP {status} {response.ReasonPhrase}" : null);
            }
            catch (HttpRequestException error)
            {
                return new HttpReply(0, [], error.Message);
            }
        });
}
