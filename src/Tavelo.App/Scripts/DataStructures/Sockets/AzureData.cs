namespace Tavelo.App.Scripts;

/// <summary>The reply of the negotiation: where the socket is.</summary>
public sealed class AzureNegotiation
{
    public string url = "", user = "";
}

/// <summary>A websocket frame, sent or received.</summary>
public sealed class AzureMsg
{
    public string? type, from, fromUserId, group, dataType, data;
}

/// <summary>What a received frame carries.</summary>
public sealed class AzureSocketData
{
    public string topic = "", data = "";
}
