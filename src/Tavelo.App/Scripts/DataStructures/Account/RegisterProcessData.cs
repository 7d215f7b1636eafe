namespace Tavelo.App.Scripts;

/// <summary>What the registration wizard has collected so far.</summary>
public sealed class RegisterProcessData
{
    public string user = "";
    public string email = "";
    public int avatar;

    /// <summary>The picture last confirmed on the avatar step, only to show it again.</summary>
    public Picture? photo;

    /// <summary>The verified photo as Base64 JPEG text; empty for a built-in avatar.</summary>
    public string base64Photo = "";

    public string password = "";
}
