/*
 * Checks a name's length here and its acceptance with the server, then stores it and moves on by
 * way 1. The activation leaves out the base's, so it listens for the close-all event itself.
 */
namespace Tavelo.App.Scripts;

/// <summary>Asks a newcomer for a name on the way into a show. Going back cancels the show.</summary>
public sealed class EnterNameScreen : TaveloScreen
{
    public required TextField nameField;
    public required Label errorText;

    private bool IsLongEnough => nameField.Text.Length >= TextService.ShortestUserName;

    public void EditName() => ShowError(IsLongEnough ? null : Localized("rg_namelength"));

    public void Continue()
    {
        // A name that is too short sends nothing; EditName has the message for it.
        if (IsLongEnough) Services.Server.SendMessageToServer<CheckUsernameData>(new CheckUsernameMessage(nameField.Text));
    }

    public void GoBack()
    {
        EventsService.OnCancelShow.Raise();
        DoTransitionBack(0);
    }

    protected override void OnEnable()
    {
        ShowError(null);
        nameField.Text = "";
        Listen(EventsService.OnServerReply, OnServerReplied);
        Listen(EventsService.OnCloseAllScreens, CloseScreen);
    }

    private void OnServerReplied(IServerData response)
    {
        // A leaving screen still hears events, so without this check the reply to a second press
        // would start another transition.
        if (response is not CheckUsernameData reply || IsLeaving) return;

        if (reply.ok)
        {
            // Stored before the slide, because SelectAvatarScreen reads this key as it is
            // activated.
            Services.Keys.SaveKeyString(KeysService.tmpUser, nameField.Text, encrypted: true);
            DoTransition(1);
        }
        else
        {
            ShowError("El nombre introducido no está permitido.");
        }
    }

    private void ShowError(string? error) => (errorText.Text, errorText.Active) = (error, error is not null);
}
