namespace Tavelo.App.Scripts;

/// <summary>Shows the player's data; each value opens its editor or picker. The birthdate and the avatar are changed here.</summary>
public sealed class ProfileScreen : TaveloScreen
{
    /// <summary>Fourteen years of 365 days.</summary>
    public const int YoungestAgeInDays = 14 * 365;

    public required Image avatarImage;
    public required Label userInput, nameInput, surnameInput, phoneInput, emailInput, passwordInput, birthdateInput, nationalityInput, sexInput;
    public required IReadOnlyList<Node> locks;
    public required ScrollView scroll;
    public required DatePickerEntity datePicker;
    public required SelectGenderScreen genderPicker;
    public required SelectNationalityScreen nationalityPicker;

    private InfoPlayerData playerData = new();
    private string tmpBirthDate = "";

    private PlayerData Player => playerData.player;

    public void ChangeAvatar() => EventsService.OnOpenAvatarSelectorList.Raise(playerData.avatar_id, true, true);

    public void ShowDatePicker() => datePicker.Open(OnDatePicked);

    public void ShowGenderPicker() => genderPicker.Open();

    public void ShowNationalityPicker() => nationalityPicker.Open();

    public void DeleteAccountPressed() => EventsService.OnDeleteAccountPressed.Raise();

    public void GoBack() => DoTransitionBack(0);

    protected override void OnEnable()
    {
        base.OnEnable();
        foreach (var display in Displays) display.Text = "";
        Services.Keys.DeleteKey(KeysService.tmpPrefix);
        foreach (var node in locks) node.Active = true;
        tmpBirthDate = "";
        Listen(EventsService.OnUserAvatarSend, picture => avatarImage.Picture = picture);
        Listen(EventsService.OnUpdateProfileData, Refresh);
        Listen(EventsService.OnServerReply, OnServerReplied);
        playerData = Services.Player.data;
        avatarImage.Picture = Services.Player.playerAvatar;
        Listen(EventsService.OnSaveAvatar, OnSaveAvatar);
        Refresh();
        Invoke(scroll.ScrollToStart, 0.1f);
    }

    private IEnumerable<Label> Displays => [userInput, nameInput, surnameInput, phoneInput, emailInput, passwordInput, birthdateInput, nationalityInput, sexInput];

    private void Refresh()
    {
        ShowIfAny(userInput, Player.user);
        ShowIfAny(nameInput, Player.name);
        ShowIfAny(surnameInput, Player.surname);
        ShowIfAny(emailInput, Player.email);
        ShowIfAny(birthdateInput, Player.birthdate);
        if (Player.prefix != 0 && Player.phone.Length > 0) phoneInput.Text = $"+{Player.prefix.ToText()} {Player.phone}";
        if (Player.nationality != 0) nationalityInput.Text = Services.GlobalData.GetCountryDataByCode(Player.nationality)?.country ?? "";
        sexInput.Text = Player.sex.ToLowerInvariant() switch { "m" => Localized("gs_male"), "f" => Localized("gs_female"), "o" => Localized("gs_other"), _ => "" };

        // The password is never shown, not even its length: a random number stands in for it.
        var keys = Services.Keys;
        if (keys.Exist(keys.GetPasswordKey())) passwordInput.Text = Stage.Random.Next(1000, 9999).ToText();
    }

    private static void ShowIfAny(Label display, string value)
    {
        if (value.Length > 0) display.Text = value;
    }

    private void OnSaveAvatar(int index, Picture? img, string base64Photo)
    {
        playerData.avatar_id = index;
        if (base64Photo.Length > 0)
        {
            EventsService.OnShowPhotoVerification.Raise(img, base64Photo, false);
            return;
        }

        playerData.photo = "";
        Services.Server.SendMessageToServer<UpdateProfileValueData>(new UpdateProfileValueMessage(Services.Keys.DeviceId, "avatar", index.ToText()));
        EventsService.OnUserAvatarRequest.Raise(index);
    }

    private void OnDatePicked(DateOnly date)
    {
        var today = DateOnly.FromDateTime(Stage.Host.Clock.GetLocalNow().Date);
        if (today.DayNumber - date.DayNumber < YoungestAgeInDays)
        {
            EventsService.OnShowError.Raise(new ErrorData(Localized("pe_agewrongtitle"), Localized("pe_agewrongmsg")));
            return;
        }

        // The record and the display change once the server has accepted it.
        tmpBirthDate = date.ToString("dd-MM-yyyy", System.Globalization.CultureInfo.InvariantCulture);
        Services.Server.SendMessageToServer<UpdateProfileValueData>(new UpdateProfileValueMessage(Services.Keys.DeviceId, "birthdate", tmpBirthDate));
    }

    private void OnServerReplied(IServerData response)
    {
        if (response is not UpdateProfileValueData { field: nameof(ProfileValue.birthdate) } reply || tmpBirthDate.Length == 0) return;

        if (reply.ok)
        {
            Player.birthdate = birthdateInput.Text = tmpBirthDate;
            EventsService.OnUpdatedProfileValue.Raise(true, ProfileValue.birthdate, "");
        }
        else
        {
            EventsService.OnUpdatedProfileValue.Raise(false, ProfileValue.birthdate, reply.error);
            Log.Warning("ERROR UPDATING FIELD");
        }

        tmpBirthDate = "";
    }
}
