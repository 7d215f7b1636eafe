namespace Tavelo.App.Scripts;

/// <summary>The registration's e-mail address, which the server must not know yet.</summary>
public sealed class RegisterEmailScreen : TaveloScreen
{
    public const string WrongFormat = "Introduce un formato de email correcto";

    public required TextField emailInput;
    public required Label errorText;
    public required Button nextBtn;

    private bool edit;

    public void EditEMail()
    {
        edit = true;
        Check();
    }

    public void Continue() => Services.Server.SendMessageToServer<CheckEmailData>(new CheckEmailMessage(emailInput.Text));

    public void GoBack() => DoTransitionBack(0);

    // In place of the base's: the steps after the first leave the navigation bar alone.
    protected override void OnEnable()
    {
        Listen(EventsService.OnServerReply, OnServerReplied);
        errorText.Text = WrongFormat;
        errorText.Active = false;
        nextBtn.Enabled = false;
        if (Services.Keys.Exist(KeysService.accountDeleted)) emailInput.Text = "";
    }

    protected override void Update()
    {
        if (edit) Check();
    }

    private void Check() => Services.Text.VerifyEmailField(emailInput.Text, errorText, nextBtn);

    private void OnServerReplied(IServerData response)
    {
        if (response is not CheckEmailData reply || IsLeaving) return;

        if (reply.ok)
        {
            Services.Registration.AddEmail(emailInput.Text);
            DoTransition(1);
        }
        else
        {
            EventsService.OnShowError.Raise(new ErrorData(Localized("pe_generictitle"), reply.error));
        }
    }
}
