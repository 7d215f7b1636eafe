namespace Tavelo.App.Scripts;

public sealed class RequestDeviceIDData : ServerData
{
    public string device = "";
}

public sealed class LoginData : ServerData
{
    public string device = "", photo = "", message = "", token = "";
    public bool ok, terms;
    public int developer, avatar;
    public float elapsed;
}

/// <summary>What the player typed into the login screen.</summary>
public readonly record struct TemporalLoginData(string email, string password);

/// <summary>The account that the device remembers.</summary>
public readonly record struct StoredAccount(string user, string email, string password, string token);
