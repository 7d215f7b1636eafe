namespace Tavelo.App.Scripts;

/// <summary>Lets the player write to the show's operator.</summary>
public sealed class ContactUsScreen : TaveloScreen
{
    public required Label userField;
    public required Label emailField;
    public required TextField messageField;
    public required Button sendBtn;

    private static PlayerData Player => Services.Player.data.player;

    public void SendFeedback() => Services.Server.SendMessageToServer<FeedbackPlayerData>(
        new FeedbackPlayerMessage(Services.Keys.DeviceId, Player.user, Player.email, messageField.Text));

    public void Close() => DoTransitionToScreen(Screens.GetScreen("[home]"));

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(EventsService.OnServerReply, OnServerReplied);
        (userField.Text, emailField.Text, messageField.Text) = (Player.user, Player.email, "");
    }

    protected override void Update() => sendBtn.Enabled = messageField.Text.Length > 0;

    private void OnServerReplied(IServerData response)
    {
        if (response is not FeedbackPlayerData reply || IsLeaving) return;

        if (reply.feedback_id > 0)
            EventsService.OnShowPopup.Raise(new PopupData(Localized("po_feddbacktitle"), Localized("po_feedbackmsg"), Close));
        else
            EventsService.OnShowError.Raise(new ErrorData(Localized("pe_feedbacktitle"), Localized("pe_feedbackmsg")));
    }
}
