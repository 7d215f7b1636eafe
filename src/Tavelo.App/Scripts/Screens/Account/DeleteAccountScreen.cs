namespace Tavelo.App.Scripts;

/// <summary>Asks before the account is deleted; once it is, the device forgets it and starts afresh.</summary>
public sealed class DeleteAccountScreen : Component
{
    public required Label errorPanel;

    public void DeleteAccount() => Services.Server.SendMessageToServer<DeleteAccountData>(new DeleteAccountMessage(Services.Keys.DeviceId));

    public void Close() => Active = false;

    protected override void OnEnable()
    {
        errorPanel.Active = false;
        Listen(EventsService.OnServerReply, OnServerReplied);
    }

    private void OnServerReplied(IServerData response)
    {
        if (response is not DeleteAccountData reply) return;

        if (!reply.deleted)
        {
            errorPanel.Active = true;
            return;
        }

        var keys = Services.Keys;
        keys.DeleteKeys(KeysService.deviceKey, keys.GetUserNameKey(), keys.GetEmailKey(), keys.GetAvatarKey(), keys.GetPasswordKey(), keys.GetTokenKey());
        keys.SaveKeyInt(KeysService.accountDeleted, 1);
        Close();

        // Nothing of the deleted player may reach the next show.
        Services.Player.DeletePlayerData();
        EventsService.OnResetApp.Raise(true);
    }
}
