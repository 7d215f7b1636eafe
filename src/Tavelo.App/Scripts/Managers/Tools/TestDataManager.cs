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

    private static void RequestShowData()
    {
        var keys = Services.Keys;
        var pin = keys.GetKeyString(KeysService.pin, encrypted: false);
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
