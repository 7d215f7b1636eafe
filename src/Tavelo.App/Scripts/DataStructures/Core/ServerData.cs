namespace Tavelo.App.Scripts;

/// <summary>
/// A reply. Its fields' names are its JSON keys; what a reply leaves out is 0, false or empty. Fields marked as ignored
/// are the app's own and never come from a server.
/// </summary>
public abstract class ServerData : IServerData
{
    public string topic = "";
}
