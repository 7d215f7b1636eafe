namespace Tavelo.StandIn.Wire;

/// <summary>Makes absolute links to this server.</summary>
internal sealed class Site(Uri address)
{
    private readonly string authority = address.Authority;

    public string Url(string path) => $"http://{authority}{path}";

    public string SocketUrl(string path) => $"ws://{authority}{path}";
}
