using System.Text.Json.Serialization;

namespace Tavelo.App.Scripts;

/// <summary>A request. Its members' names are its JSON keys; it goes to the environment that was current when it was made.</summary>
public abstract record ServerMessage([property: JsonPropertyOrder(-1)] string topic, [property: JsonIgnore] string url) : IServerMessage
{
    public string ToJson() => Json.Write(this);

    /// <summary>Only the topic: the rest may be a password.</summary>
    public sealed override string ToString() => topic;
}

/// <summary>A request to the account server.</summary>
public abstract record APIServerMessage(string topic) : ServerMessage(topic, Services.Urls.environmentInfo.api);

/// <summary>A request to the show server.</summary>
public abstract record KVDServerMessage(string topic) : ServerMessage(topic, Services.Urls.environmentInfo.kvd);

/// <summary>A request to the show server that names the running show's session.</summary>
public abstract record SessionDataMessage(string topic) : KVDServerMessage(topic)
{
    public string? show_id { get; private set; }
    public string? session_id { get; private set; }
    public string? session_pin { get; private set; }
    public string? screen_id { get; private set; }

    public SessionDataMessage AppendSessionData(SessionData? data)
    {
        (show_id, session_id, session_pin, screen_id) = (data?.show_id, data?.session_id, data?.session_pin, data?.screen_id);
        return this;
    }
}
