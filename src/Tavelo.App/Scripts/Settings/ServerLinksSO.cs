namespace Tavelo.App.Scripts;

/// <summary>The links of one environment.</summary>
public sealed class ServerLinksSO
{
    /// <summary>The account server and the show server.</summary>
    public string api = "", kvd = "";

    public string medias = "", players = "";

    /// <summary>Pages that open in the browser.</summary>
    public string bases = "", privacy = "", forgotPass = "", faqs = "", whereToPlay = "", iosStore = "", androidStore = "";

    /// <summary>The newest published version of the app.</summary>
    public string version = "";

    /// <summary>Templates with placeholders in angle brackets.</summary>
    public string functions_negotiate = "", functions_gameover = "", functions_impactplayer = "";
    public string functions_surveyover = "", functions_voteover = "", functions_ispotover = "";
}

public sealed class Environments
{
    public ServerLinksSO dev = new(), test = new(), prod = new();
}
