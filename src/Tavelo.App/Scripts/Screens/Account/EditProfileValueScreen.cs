using System.Globalization;

namespace Tavelo.App.Scripts;

/// <summary>
/// Changes one profile value, checked as it is typed. The password editor has three fields: current, new and new again.
/// The phone editor shows the chosen prefix over the number, and saves only once the number is verified.
/// </summary>
public sealed class EditProfileValueScreen : TaveloScreen
{
    public required ProfileValue valueType;
    public required TextField inputField;
    public TextField? inputField2, inputField3;
    public Label? prefixDisplay;
    public required Label errorPanel;
    public required Button saveBtn;

    private string value = "", value2 = "";

    private static PlayerData Player => Services.Player.data.player;

    private TextField Second => inputField2 ?? throw new InvalidOperationException("This editor has one field.");

    private TextField Third => inputField3 ?? throw new InvalidOperationException("This editor has one field.");

    private Label Prefix => prefixDisplay ?? throw new InvalidOperationException("This editor has no prefix.");

    public void Save()
    {
        if (valueType == ProfileValue.password) value = Second.Text;
        else if (valueType == ProfileValue.phone) value2 = "$" + inputField.Text;
        else value = inputField.Text;
        Services.Server.SendMessageToServer<UpdateProfileValueData>(new UpdateProfileValueMessage(Services.Keys.DeviceId, valueType.ToString(), value, value2));
    }

    /// <summary>The phone editor's save: a number that is not new is not sent again, unless its prefix changed.</summary>
    public void OpenValidatePhone()
    {
        if (inputField.Text.ToLowerInvariant() == Player.phone && value == Player.prefix.ToText())
        {
            EventsService.OnUpdatedProfileValue.Raise(true, ProfileValue.phone, "");
            DoTransitionToScreen(Screens.GetScreen("[profile]"));
            return;
        }

        value2 = "$" + inputField.Text;
        EventsService.OnVerifyPhone.Raise(value, value2);
    }

    public void GoBack()
    {
        DeleteTemporaryPrefix();
        DoTransitionBackToScreen(Screens.GetScreen("[profile]"));
    }

    public void DeleteTemporaryPrefix() => Services.Keys.DeleteKey(KeysService.tmpPrefix);

    // In place of the base's: an editor lies over the profile.
    protected override void OnEnable()
    {
        (value, value2) = ("", "");
        Listen(EventsService.OnServerReply, OnServerReplied);
        Listen(EventsService.OnPrefixSaved, ShowPrefix);
        Listen(EventsService.OnPhoneValidationCompleted, Save);
        switch (valueType)
        {
            case ProfileValue.user: inputField.Text = Player.user; break;
            case ProfileValue.name: inputField.Text = Player.name; break;
            case ProfileValue.surname: inputField.Text = Player.surname; break;
            case ProfileValue.email: inputField.Text = Player.email; break;
            case ProfileValue.password: inputField.Text = Second.Text = Third.Text = ""; break;
            case ProfileValue.phone:
                (Prefix.Text, inputField.Text) = (Localized("ep_chooseprefix"), Player.phone);
                if (Player.prefix != 0 && Services.GlobalData.GetCountryDataByPrefix(Player.prefix) is { } country) ShowPrefix(country);
                break;
        }
    }

    protected override void Update()
    {
        var (text, check) = (inputField.Text, Services.Text);
        switch (valueType)
        {
            case ProfileValue.user:
                check.VerifyFieldLenght(text, TextService.ShortestUserName, errorPanel, saveBtn);
                if (text.Length > TextService.LongestUserName) inputField.Text = text.CutTo(TextService.LongestUserName);
                break;
            case ProfileValue.name or ProfileValue.surname: check.VerifyFieldLenght(text, 1, errorPanel, saveBtn); break;
            case ProfileValue.email: check.VerifyEmailField(text, errorPanel, saveBtn); break;
            case ProfileValue.password:
                var keys = Services.Keys;
                check.VerifyPasswordField(Second.Text, Third.Text, text, keys.GetKeyString(keys.GetPasswordKey(), encrypted: true), errorPanel, saveBtn);
                break;
            case ProfileValue.phone:
                if (text.Contains(' ')) inputField.Text = text.Replace(" ", "");
                check.VerifyPhoneFields(value, inputField.Text, errorPanel, saveBtn);
                break;
        }
    }

    private void ShowPrefix(CountryData country)
    {
        if (valueType != ProfileValue.phone) return;
        value = country.prefix.ToText();
        Prefix.Text = SelectPrefixScreen.Display(country);
    }

    private void OnServerReplied(IServerData response)
    {
        // The reply to another value's update is not this editor's.
        if (response is not UpdateProfileValueData reply || reply.field != valueType.ToString() || IsLeaving) return;

        if (reply.ok)
        {
            Keep();
            EventsService.OnUpdatedProfileValue.Raise(true, valueType, "");
        }
        else
        {
            EventsService.OnUpdatedProfileValue.Raise(false, valueType, reply.error);
            Log.Warning("ERROR UPDATING FIELD");
        }

        DoTransitionToScreen(Screens.GetScreen("[profile]"));
    }

    private void Keep()
    {
        var (keys, data) = (Services.Keys, Services.Player.data);
        switch (valueType)
        {
            case ProfileValue.user:
                Player.user = value;
                keys.SaveKeyString(keys.GetUserNameKey(), value, encrypted: true);
                break;
            case ProfileValue.name: Player.name = value; break;
            case ProfileValue.surname: Player.surname = value; break;
            case ProfileValue.email:
                Player.email = value;
                keys.SaveKeyString(keys.GetEmailKey(), value, encrypted: true);
                data.registered = 1;
                break;
            case ProfileValue.password: keys.SaveKeyString(keys.GetPasswordKey(), value, encrypted: true); break;
            case ProfileValue.phone: (Player.prefix, Player.phone) = (int.Parse(value, CultureInfo.InvariantCulture), value2[1..]); break;
        }
    }
}
