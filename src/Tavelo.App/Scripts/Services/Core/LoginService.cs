namespace Tavelo.App.Scripts;

/// <summary>Sends logins and turns their replies into events.</summary>
public sealed class LoginService : IService
{
    private TemporalLoginData? temporalLoginData;
    private int attempts;

    public LoginService(Stage stage) => stage.Lifetime.Listen(EventsService.OnServerReply, OnServerReplied);

    /// <summary>What the player typed for the login that is being answered; none for a stored account.</summary>
    public TemporalLoginData? GetTemporalLoginData() => temporalLoginData;

    /// <summary>Whether the last accepted login was a developer account's.</summary>
    public bool IsDeveloper { get; private set; }

    public void LogInWith(TemporalLoginData typed) => Send(new StoredAccount("", typed.email, typed.password, ""), typed);

    public void LogInWithStoredAccount() => Send(Services.Keys.GetAccount(), typed: null);

    private async void Send(StoredAccount account, TemporalLoginData? typed)
    {
        var attempt = ++attempts;
        temporalLoginData = typed;
        var keys = Services.Keys;
        await Services.Server.WaitResponseFromServerAsync<LoginData>(
            new LoginPlayerMessage(keys.DeviceId, account.user, account.password, keys.LangCode, account.token, account.email));

        // A reply has used them by now. Those of a login that was lost must not wait for the next one's reply.
        if (attempt == attempts) temporalLoginData = null;
    }

    private void OnServerReplied(IServerData response)
    {
        if (response is not LoginData login) return;

        IsDeveloper = login.ok && login.developer == 1;
        if (login.ok) EventsService.OnUserLoggedOk.Raise(login);
        else EventsService.OnShowError.Raise(new ErrorData(Localized("pe_sorry"), login.message, () => EventsService.OnUserLoggedFailed.Raise(login.message)));
        temporalLoginData = null;
    }
}
