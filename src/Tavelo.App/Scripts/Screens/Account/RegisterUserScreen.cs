namespace Tavelo.App.Scripts;

/// <summary>The first step of the registration: the player's name, which the server must accept.</summary>
public sealed class RegisterUserScreen : TaveloScreen
{
    public const string Refused = "El nombre introducido no está permitido.";

    public required TextField nameField;
    public required Label errorText;
    public required Button nextBtn;

    private bool edit;

    private static RegisterProcessService Registration => Services.Registration;

    public void EditName() => edit = true;

    public void Continue()
    {
        if (nameField.Text.Length >= TextService.ShortestUserName) Services.Server.SendMessageToServer<CheckUsernameData>(new CheckUsernameMessage(nameField.Text));
    }

    public void BackToHome()
    {
        Registration.CancelRegisterProcess();
        DoTransitionBack(0);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (Registration.GetRegisterData() is null) Registration.InitRegisterProcess();
        var record = Registration.GetRegisterData()!;

        // A player who joined a show keeps that name and avatar.
        var player = Services.Player.data;
        var quick = Services.Keys.Exist(Services.Keys.GetUserNameKey());
        (record.user, record.avatar) = quick ? (player.player.user, player.avatar_id) : ("", Registration.GetRandomAvatar());
        (record.photo, record.base64Photo) = (null, "");

        errorText.Text = Localized("rg_namelength");
        errorText.Active = false;
        Listen(EventsService.OnServerReply, OnServerReplied);
        nameField.Text = record.user;
        CheckLength();
    }

    protected override void Update()
    {
        if (!edit) return;
        CheckLength();
        if (nameField.Text.Length > TextService.LongestUserName) nameField.Text = nameField.Text.CutTo(TextService.LongestUserName);
    }

    private void CheckLength()
    {
        errorText.Text = Localized("rg_namelength");
        Services.Text.VerifyFieldLenght(nameField.Text, TextService.ShortestUserName, errorText, nextBtn);
    }

    private void OnServerReplied(IServerData response)
    {
        if (response is not CheckUsernameData reply || IsLeaving) return;

        if (reply.ok)
        {
            Registration.AddUsername(nameField.Text);
            DoTransition(1);
            return;
        }

        errorText.Text = Refused;
        edit = false;
        errorText.Active = true;
    }
}
