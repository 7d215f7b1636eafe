using Tavelo.StandIn.Wire;

namespace Tavelo.StandIn.PubSub;

/// <summary>The publish/subscribe service: it speaks the real one's JSON frames, and no message leaves its group.</summary>
internal sealed class Hub
{
    private readonly Lock gate = new();
    private readonly List<Connection> connections = [];

    /// <summary>A client sent this text to this group. Raised before its frame counts as handled.</summary>
    public event Action<string, string>? Heard;

    /// <summary>A client of this group closed its socket with this status and reason. Raised before the close is answered.</summary>
    public event Action<string, int, string>? Closed;

    public (long Sent, long Handled) Traffic
    {
        get
        {
            lock (gate)
                return (connections.Sum(connection => connection.Sent), connections.Sum(connection => connection.Handled));
        }
    }

    public void Add(Connection connection)
    {
        lock (gate)
        {
            connections.Add(connection);
            Send(connection, new { type = "system", @event = "connected", userId = connection.UserId, connectionId = connection.Id });
        }
    }

    public void Remove(Connection connection)
    {
        lock (gate)
            connections.Remove(connection);
        connection.EndFrames();
    }

    public void NoteClose(Connection connection, int status, string reason) => Closed?.Invoke(connection.Group, status, reason);

    public void Publish(string group, string text) =>
        Broadcast(group, new { type = "message", from = "group", group, dataType = "text", data = text });

    public void Drop(string group) => Drop(connection => connection.Group == group);

    public void DropAll() => Drop(_ => true);

    public void Handle(Connection sender, string frame)
    {
        try
        {
            Dispatch(sender, Message.Parse(frame));
        }
        catch (BadRequestException)
        {
            // A frame that makes no sense changes nothing, and the connection goes on.
        }
        lock (gate)
            sender.Handled++;
    }

    private void Dispatch(Connection sender, Message frame)
    {
        var type = frame.Text("type");
        if (type == "ping")
        {
            Send(sender, new { type = "pong" });
            return;
        }

        var allowed = type is "sendToGroup" or "joinGroup" && frame.Text("group") == sender.Group;
        if (allowed && type == "sendToGroup")
            Relay(sender, frame);
        if (!frame.Has("ackId"))
            return;
        var ackId = frame.Raw("ackId");
        Send(sender, allowed
            ? new { type = "ack", ackId, success = true }
            : new { type = "ack", ackId, success = false, error = new { name = "Forbidden", message = "Only its own group is open to a client." } });
    }

    private void Relay(Connection sender, Message frame)
    {
        var (group, dataType, data) = (sender.Group, frame.Text("dataType"), frame.Raw("data"));
        var text = dataType == "text" ? frame.Text("data") : null;
        var except = frame.Has("noEcho") && frame.Flag("noEcho") ? sender : null;
        Broadcast(group, new { type = "message", from = "group", fromUserId = sender.UserId, group, dataType, data }, except);
        if (text is not null)
            Heard?.Invoke(group, text);
    }

    private void Broadcast(string group, object frame, Connection? except = null)
    {
        var json = Json.Write(frame);
        lock (gate)
        {
            foreach (var connection in connections.Where(connection => connection.Group == group && connection != except))
                connection.Queue(json);
        }
    }

    private void Send(Connection connection, object frame)
    {
        lock (gate)
            connection.Queue(Json.Write(frame));
    }

    private void Drop(Predicate<Connection> which)
    {
        lock (gate)
        {
            var dropped = connections.FindAll(which);
            connections.RemoveAll(which);
            // Under the lock, because a request must not be aborted once it has left the hub and ended.
            dropped.ForEach(connection => connection.Abort());
        }
    }
}
