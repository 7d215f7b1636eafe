namespace Tavelo.App.Scripts;

/// <summary>Knows the environments and opens their pages.</summary>
public sealed class URLService(Stage stage, Uri host) : IService
{
    private Environments environments = new();

    public ServerLinksSO environmentInfo { get; private set; } = new();

    public string environment { get; private set; } = "";

    public void Init() => GetEnvironments().Forget();

    public void SetEnvironment(string enviro)
    {
        environment = enviro;
        environmentInfo = enviro.ToLowerInvariant() switch
        {
            "dev" => environments.dev,
            "test" => environments.test,
            "prod" => environments.prod,
            _ => environmentInfo,
        };
    }

    public string ParseLinkWithUserData(string url) =>
        url.Replace("<deviceId>", Services.Keys.DeviceId).Replace("<lang>", Services.Keys.LangCode);

    /// <summary>Opens a link from a server in the browser, if it is a web address. An absent one opens nothing.</summary>
    public void Open(string url)
    {
        if (url.Length > 0 && WebAddress.From(url) is { } address) stage.Host.Device.Open(address);
    }

    public void OpenBases() => OpenPage(environmentInfo.bases);

    public void OpenPrivacyAndLegal() => OpenPage(environmentInfo.privacy);

    public void OpenForgotPass() => OpenPage(environmentInfo.forgotPass);

    public void OpenFaqs() => OpenPage(environmentInfo.faqs);

    public void OpenWhereToPlay() => OpenPage(environmentInfo.whereToPlay);

    public void OpenIOSStore() => OpenPage(environmentInfo.iosStore);

    public void OpenAndroidStore() => OpenPage(environmentInfo.androidStore);

    private void OpenPage(string link) => Open(ParseLinkWithUserData(link));

    private async Task GetEnvironments()
    {
        var reply = await stage.Network.Get($"{host.AbsoluteUri.TrimEnd('/')}/app/environments.php");
        if (!reply.LogOutcome(accepted: reply.Status == 200) || !Json.TryRead(reply.Text, out Environments? list)) return;

        environments = list;
        SetEnvironment("prod");
        EventsService.OnEnvironmentsLoaded.Raise();
    }
}
