namespace Tavelo.App.Scripts;

public interface IServerMessage
{
    /// <summary>Where the request is posted.</summary>
    string url { get; }

    string ToJson();
}
