/*
 * Registers a newcomer with the stored name and a chosen or random avatar. Continue sends the
 * request; the accepted reply saves the token, copies name and avatar into the stored keys and the
 * player's data, and slides to the timeline's entry screen. The activation leaves out the base's,
 * so close-all is listened for here.
 */
namespace Tavelo.App.Scripts;

/// <summary>Lets a newcomer choose an avatar, makes a light account and takes the player into the show.</summary>
public sealed class SelectAvatarScreen : TaveloScreen
{
    public required Image avatar;
    public required Label userNameField;

    private int? avatar_selected;

    private static string Name => Services.Keys.GetKeyString(KeysService.tmpUser, encrypted: true);

    /// <summary>
    /// Drawn at random once and then kept, so that the picture requested, the selector and the
    /// registration agree on one avatar.
    /// </summary>
    private int Selected => avatar_selected ??= Services.Registration.GetRandomAvatar();

    public void ChangeAvatar() => EventsService.OnOpenAvatarSelectorList.Raise(Selected, false, false);

    public void Continue() => Services.Server.SendMessageToServer<SoftRegisterData>(
        new SoftRegisterMessage(Services.Keys.DeviceId, Name, Selected, Services.Player.GetMobileData()));

    public void GoBack() => DoTransitionBack(0);

    protected override void OnEnable()
    {
        userNameField.Text = Name;
        Listen(EventsService.OnUserAvatarSend, OnAvatarReceived);
        Listen(EventsService.OnServerReply, OnServerReplied);
        Listen(EventsService.OnSaveAvatar, (index, img, _) => (avatar_selected, avatar.Picture) = (index, img));
        Listen(EventsService.OnCloseAllScreens, CloseScreen);
        // Comes after the listeners, so that an answer raised at once is not missed.
        EventsService.OnUserAvatarRequest.Raise(Selected);
    }

    private void OnAvatarReceived(Picture? picture)
    {
        Log.Info("Avatar Received");
        avatar.Picture = picture;
    }

    private void OnServerReplied(IServerData response)
    {
        if (response is not SoftRegisterData { ok: true } reply) return;

        // Pressed twice, the button makes two replies, of which the later holds the token that counts.
        Services.Keys.SaveKeyString(Services.Keys.GetTokenKey(), reply.token, encrypted: true);
        // The first accepted reply empties the choice below, so a later one stops here with only
        // its token saved.
        if (avatar_selected is not { } chosen) return;

        avatar_selected = null;
        // Done before the request and the event, so that what follows finds the new name and
        // avatar in place.
        Remember(chosen);
        AppSessionManager.RequestInfoPlayer();
        EventsService.OnNameAndAvatarSelected.Raise(true);

        var entry = TimeLineManager.Instance.GetEntryScreen();
        // Only an entry by the waiting slot sends the login from here.
        if (entry is WaitingSlot) AzureWebPubSubManager.Instance.SendLogin().Forget();
        DoTransitionToScreen(entry);
    }

    private void Remember(int chosen)
    {
        var (keys, player) = (Services.Keys, Services.Player);
        // Moves the name from its temporary key to the lasting one, whose presence lets
        // SyncGameScreen skip way 0 next time.
        keys.SaveKeyString(keys.GetUserNameKey(), Name, encrypted: true);
        keys.SaveKeyInt(keys.GetAvatarKey(), chosen);
        (player.data.player.user, player.data.photo, player.data.avatar_id, player.playerAvatar) = (Name, "", chosen, avatar.Picture);
    }
}
