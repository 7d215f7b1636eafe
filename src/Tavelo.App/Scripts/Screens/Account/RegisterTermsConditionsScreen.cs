namespace Tavelo.App.Scripts;

/// <summary>The registration's consents, after which the account is made.</summary>
public sealed class RegisterTermsConditionsScreen : TaveloScreen
{
    public required ToogleEntity privacy;
    public required ToogleEntity legal;
    public required ToogleEntity bases;
    public required Button nextBtn;

    public void Continue()
    {
        var (keys, record) = (Services.Keys, Services.Registration.GetRegisterData()!);
        Services.Server.SendMessageToServer<RegisterData>(new RegisterMessage(
            keys.DeviceId, record.user, record.avatar, record.email, record.password, record.base64Photo, Services.Player.GetMobileData()));
    }

    public void OpenBases() => Services.Urls.OpenBases();

    public void OpenPrivacy() => Services.Urls.OpenPrivacyAndLegal();

    public void GoBack() => DoTransitionBack(0);

    // In place of the base's, like every step after the first.
    protected override void OnEnable()
    {
        foreach (var box in (ToogleEntity[])[privacy, legal, bases]) box.SetStatus(false);
        Listen(EventsService.OnServerReply, OnServerReplied);
        Listen(EventsService.OnRegisterMailError, () => DoTransitionBackToScreen(Screens.GetScreen("[registermail]")));
    }

    // The legal notice is for the player to read; it is sent nowhere.
    protected override void Update() => nextBtn.Enabled = privacy.IsToggled() && bases.IsToggled();

    private void OnServerReplied(IServerData response)
    {
        if (response is not RegisterData reply || IsLeaving) return;

        if (!reply.ok)
        {
            EventsService.OnShowError.Raise(new ErrorData(
                Localized("pe_registernotcompletedtitle"), Localized("pe_emailexist"), EventsService.OnRegisterMailError.Raise));
            return;
        }

        var (keys, record) = (Services.Keys, Services.Registration.GetRegisterData()!);
        keys.SaveKeyString(keys.GetUserNameKey(), record.user, encrypted: true);
        keys.SaveKeyString(keys.GetEmailKey(), record.email, encrypted: true);
        keys.SaveKeyString(keys.GetPasswordKey(), record.password, encrypted: true);
        keys.SaveKeyInt(keys.GetAvatarKey(), record.avatar);
        keys.SaveKeyString(keys.GetTokenKey(), reply.token, encrypted: true);
        Services.Registration.CancelRegisterProcess();
        DoTransition(1);
    }
}
