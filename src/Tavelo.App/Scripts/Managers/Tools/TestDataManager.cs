namespace Tavelo.App.Scripts;

/// <summary>A harness for testers: logs in a fixed account, asks for the show after a clock synchronisation and logs each reply's type.</summary>
public sealed class TestDataManager : Component
{
    public required TestAccount account;

    public InfoPlayerData infoPlayerData = new();
    public LoginData loginData = new();

    public void LoginPlayer() => Services.Server.SendMessageToServer<LoginData>(
        new LoginPlayerMessage(account.Device, account.User, account.Password, lang: "es", token: "", email: ""));

    public void ChangeLang(string lang) => Services.Localization.ChangeLanguage(lang);

    protected override void OnEnable()
    {
        Listen(EventsService.OnServerReply, OnServerReplied);
        Listen(EventsService.OnSynchroCompleted, RequestShowData);
    }

    /// <summary>
    /// Asks for the show of the stored PIN. Where the show's own request came first and took the PIN, it asks for nothing:
    /// the reply to an empty PIN would be "no show" and could refuse the show that is being joined.
    /// </summary>
    private static void RequestShowData()
    {
        var keys = Services.Keys;
        var pin = keys.GetKeyString(KeysService.pin, encrypted: false);
        if (pin.Length == 0) return;

        Services.Server.SendMessageToServer<ShowData>(new ShowPlayerMessage(keys.DeviceId, Services.Player.data.player.id, pin, keys.LangCode));
        keys.DeleteKey(KeysService.pin);
    }

    private void OnServerReplied(IServerData record)
    {
        Log.Info(record.GetType().Name);
        if (record is InfoPlayerData info)
        {
            infoPlayerData = info;
            EventsService.OnInfoPlayerReceived.Raise(info);
        }
        else if (record is LoginData login)
        {
            loginData = login;
        }
    }
}
