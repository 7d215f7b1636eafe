/*
 * Carries one client's frames from the hub, which queues them, to the socket's send loop, which
 * reads Frames until EndFrames completes the channel.
 */
using System.Threading.Channels;
using Tavelo.StandIn.Wire;

namespace Tavelo.StandIn.PubSub;

/// <summary>One client's place in the hub. Its counts are kept under the hub's lock.</summary>
internal sealed class Connection(string? userId, string group, Action abort)
{
    private readonly Channel<string> outgoing = Channel.CreateUnbounded<string>();

    public string Id { get; } = Secrets.Token();

    public string? UserId => userId;

    public string Group => group;

    public long Sent { get; private set; }

    public long Handled { get; set; }

    public IAsyncEnumerable<string> Frames => outgoing.Reader.ReadAllAsync();

    /// <summary>
    /// Writing fails only once the channel is completed, so a late frame is dropped and not counted
    /// as sent.
    /// </summary>
    public void Queue(string frame)
    {
        if (outgoing.Writer.TryWrite(frame))
            Sent++;
    }

    /// <summary>
    /// Frames already queued are still delivered. A second call does nothing, which matters because
    /// a connection can be removed from the hub twice.
    /// </summary>
    public void EndFrames() => outgoing.Writer.TryComplete();

    public void Abort() => abort();
}
