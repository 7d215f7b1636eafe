/*
 * Builds the profile page, the editors of its values, the contact page, and the pickers and
 * dialogs that go with them. Each builder makes its controls, passes them to a screen object that
 * holds the behaviour, and then lays them out with buttons that call that object. The profile is
 * given its pickers, and the phone editor the prefix picker, so neither makes its own. Small
 * functions at the end give text keys by value and build the rows that the pickers list.
 */
namespace Tavelo.App.Scenes;

/// <summary>The profile, its editors and the dialogs that it opens.</summary>
public static class ProfileScenes
{
    private const float ListHeight = 1500;

    public static ProfileScreen Profile(Pickers pickers)
    {
        var avatar = Kit.Avatar(Sizes.Portrait * 0.75f);
        // The line below names these by place. Phone stands before email and nationality before
        // sex there, unlike on the page, so a label added or moved has to keep both lines in step.
        Label[] shown = [.. Enumerable.Range(0, 9).Select(_ => Kit.Strong().Left().Lines(2))];
        var (user, name, surname, phone, email, password, birthdate, nationality, sex) = (shown[0], shown[1], shown[2], shown[3], shown[4], shown[5], shown[6], shown[7], shown[8]);
        // Still empty when it goes to the screen. Entry adds one pencil for each of the nine rows
        // as the content is built below.
        var pencils = new List<Node>();
        var scroll = Kit.Scroll();
        var screen = new ProfileScreen
        {
            avatarImage = avatar,
            userInput = user,
            nameInput = name,
            surnameInput = surname,
            phoneInput = phone,
            emailInput = email,
            passwordInput = password,
            birthdateInput = birthdate,
            nationalityInput = nationality,
            sexInput = sex,
            locks = pencils,
            scroll = scroll,
            datePicker = pickers.Date,
            genderPicker = pickers.Gender,
            nationalityPicker = pickers.Nationality,
        };

        // The numbers are places in the list of names that [profile] is registered with, where
        // [home] is 0 and [edituser] is 1. Sex, nationality and birthdate are changed in a picker
        // over the page and need no number.
        scroll.Content.Holding(
            AvatarScenes.Changeable(avatar, screen.ChangeAvatar),
            Entry("gl_username", user, () => screen.DoTransition(1)),
            Entry("pf_name", name, () => screen.DoTransition(2)),
            Entry("pf_surname", surname, () => screen.DoTransition(3)),
            Entry("gl_email", email, () => screen.DoTransition(4)),
            Entry("gl_password", password, () => screen.DoTransition(5)),
            Entry("pf_phone", phone, () => screen.DoTransition(6)),
            Entry("pf_sex", sex, screen.ShowGenderPicker),
            Entry("pf_nationality", nationality, screen.ShowNationalityPicker),
            Entry("pf_birthdate", birthdate, screen.ShowDatePicker),
            Kit.Column(0, Kit.TextButton("pf_contact", () => screen.Open(ScreensManager.Instance.GetScreen("[contact]"))), Kit.TextButton("pf_delete", screen.DeleteAccountPressed)));

        // Clear of the scroll bar.
        scroll.Content.Padding = scroll.Content.Padding with { Right = Sizes.SmallGap };
        return Kit.Page(screen, "pf_title", screen.GoBack, scroll);

        // Builds a tappable row and also adds its pencil to the list given to the screen, so the
        // order of the calls is the order of the pencils.
        Button Entry(string key, Label value, Action open)
        {
            var pencil = Kit.Icon(Icons.Pencil, Sizes.Icon * 0.7f).Colored(Palette.SecondaryText);
            pencils.Add(pencil.Node);
            var face = Kit.Row(Sizes.SmallGap, Kit.Column(0, Kit.Caption(key).Left(), value), new Node(pencil).Sized(Sizes.Icon))
                .Padded(Sizes.Gap, Sizes.SmallGap).Named(key);
            // A minimum and not a fixed height, so that a value that wraps to its second line can
            // make the row taller.
            return Kit.Tappable(Kit.Shape(Palette.Surface, Sizes.SmallCorner).Holding(face).Change(node => node.MinHeight = Sizes.Touch), open, Sizes.SmallCorner);
        }
    }

    /// <summary>An editor of one value, which goes back to the profile.</summary>
    public static EditProfileValueScreen Editor(ProfileValue value, SelectPrefixScreen prefixes)
    {
        var (error, save) = (Kit.Error(), Kit.MainButton("gl_save"));
        EditProfileValueScreen screen;
        IElement[] fields;
        switch (value)
        {
            // The order is a contract with the screen: the current password, the new one, the new
            // one again. A password field wraps its input, so the screen gets the inner input
            // while the page gets the whole field.
            case ProfileValue.password:
                var (current, first, second) = (Kit.PasswordField("ep_currentpass"), Kit.PasswordField("ep_newpass"), Kit.PasswordField("ep_repeatpass"));
                screen = new EditProfileValueScreen
                {
                    valueType = value,
                    inputField = current.input,
                    inputField2 = first.input,
                    inputField3 = second.input,
                    errorPanel = error,
                    saveBtn = save,
                };
                fields = [current, first, second];
                break;
            case ProfileValue.phone:
                var prefix = Kit.Body().Left().Colored(Palette.Text).Lines(1);
                var number = Kit.Field("ep_number", 15);
                // The prefix is picked apart from the number, so "12 34" passes here but the plus
                // sign of a prefix does not.
                number.Accepts = character => char.IsAsciiDigit(character) || character == ' ';
                screen = new EditProfileValueScreen { valueType = value, inputField = number, prefixDisplay = prefix, errorPanel = error, saveBtn = save };
                var choose = Kit.Tappable(Kit.Shape(Palette.Surface, Sizes.SmallCorner).Tall(Sizes.Field).Padded(Sizes.Gap + Sizes.Line, 0).Holding(prefix), prefixes.Open);
                fields = [choose.Named("prefix"), number];
                break;
            default:
                // Covers user, name, surname and email. The user name takes its limit from
                // TextService, the others 60.
                var field = value == ProfileValue.user ? Kit.Field("gl_username", TextService.LongestUserName) : Kit.Field(FieldKey(value), 60);
                screen = new EditProfileValueScreen { valueType = value, inputField = field, errorPanel = error, saveBtn = save };
                fields = [field];
                break;
        }

        // A new phone number is not saved straight away: its button leads to the validation of the
        // number.
        save.Does(value == ProfileValue.phone ? screen.OpenValidatePhone : screen.Save);
        return Kit.Page(screen, "pf_title", screen.GoBack,
        [
            Kit.Title(TitleKey(value)).Left().Margined(top: Sizes.Gap, bottom: Sizes.Gap),
            .. fields,
            error,
            Kit.Spacer(),
            save,
        ]);
    }

    public static SelectGenderScreen Gender()
    {
        // Each row pairs its value with an index: m is 0, f is 1 and o is 2. The row's selected
        // action raises the index and not the letter, so the numbers have to follow the order of
        // the rows.
        ChoiceEntity[] rows = [Gender("gs_male", "m", 0), Gender("gs_female", "f", 1), Gender("gs_other", "o", 2)];
        var scroll = Kit.Scroll(rows);
        var picker = new SelectGenderScreen { scroll = scroll, rows = [.. rows] };
        return Kit.Panel(picker, "pf_sex", picker.Close, scroll.Tall(Sizes.Touch * 4), Kit.MainButton("gl_save", picker.Save));

        static ChoiceEntity Gender(string key, string value, int index)
        {
            var row = Choice(key);
            (row.value, row.selected) = (value, () => EventsService.OnGenderSelected.Raise(index));
            return row;
        }
    }

    public static SelectNationalityScreen Nationality()
    {
        var scroll = Kit.Scroll();
        // Each call of the template makes a new row. A lambda is needed because Choice has an
        // optional parameter, which a bare method name cannot leave out.
        var picker = new SelectNationalityScreen { scroll = scroll, rowTemplate = () => Choice() };
        return Kit.Panel(picker, "pf_nationality", picker.Close, scroll.Tall(ListHeight), Kit.MainButton("gl_save", picker.Save));
    }

    public static SelectPrefixScreen Prefix()
    {
        var scroll = Kit.Scroll();
        var picker = new SelectPrefixScreen { scroll = scroll, rowTemplate = () => Choice() };
        return Kit.Panel(picker, "ep_chooseprefix", picker.Close, scroll.Tall(ListHeight), Kit.MainButton("gl_save", picker.Save));
    }

    public static VerifyPhoneScreen VerifyPhone()
    {
        var (code, error, validate) = (Kit.Field("vp_code", 6), Kit.Error("vp_wrongcode"), Kit.MainButton("vp_validate"));
        // Lets 0 to 9 through and keeps out the digits of other scripts, which char.IsDigit would
        // accept.
        code.Accepts = char.IsAsciiDigit;
        var panel = new VerifyPhoneScreen { inputCode = code, validateBtn = validate, errorBlock = error };
        code.Edited += panel.OnEdit;
        return Kit.Panel(panel, "vp_title", panel.Close, Kit.Body("vp_subtitle").Left(), code, error, validate.Does(panel.ValidateSMSCode));
    }

    public static DatePickerEntity DatePicker()
    {
        var (day, month, year) = (Kit.Title().Lines(1), Kit.Title().Lines(1), Kit.Title().Lines(1));
        var picker = new DatePickerEntity { day = day, month = month, year = year };
        return Kit.Dialog(picker,
            Kit.Heading("pf_birthdate"),
            Kit.Row(Spinner(DatePickerEntity.Part.Day, day), Spinner(DatePickerEntity.Part.Month, month), Spinner(DatePickerEntity.Part.Year, year)),
            Kit.MainButton("gl_save", picker.Choose),
            Kit.TextButton("gl_cancel", picker.Cancel).PressedBy(Key.Escape));

        // The up button steps the part by 1 and the down button by -1. The wheel goes by sign
        // alone: 3 notches give a single step of -1, and -3 a single step of 1.
        Node Spinner(DatePickerEntity.Part part, Label value)
        {
            var name = part.ToString().ToLowerInvariant();
            return Kit.Column(0,
                    Kit.IconButton(Up, $"{name} up", () => picker.Step(part, 1)),
                    value.Tall(Sizes.Touch),
                    Kit.IconButton(Down, $"{name} down", () => picker.Step(part, -1)))
                .With(new Wheel(notches => picker.Step(part, notches > 0 ? -1 : 1)));
        }
    }

    public static DeleteAccountScreen DeleteAccount()
    {
        var error = Kit.Error("da_error");
        var dialog = new DeleteAccountScreen { errorPanel = error };
        return Kit.Dialog(dialog,
            Kit.Emblem(Icons.Alert, Palette.Pink, Sizes.Button),
            Kit.Heading("da_title"),
            Kit.Body("da_message"),
            error,
            Kit.MainButton("da_delete", dialog.DeleteAccount),
            Kit.TextButton("gl_cancel", dialog.Close).PressedBy(Key.Escape));
    }

    public static ContactUsScreen Contact()
    {
        var (user, email) = (Kit.Strong().Left().Lines(1), Kit.Body().Left().Lines(1));
        var (message, send) = (Kit.TextArea("cu_message"), Kit.MainButton("cu_send"));
        var screen = new ContactUsScreen { userField = user, emailField = email, messageField = message, sendBtn = send };
        return Kit.Page(screen, "cu_title", screen.Close,
            Kit.Body("cu_subtitle").Left(),
            Kit.Column(0, user, email),
            message,
            Kit.Spacer(),
            send.Does(screen.SendFeedback));
    }

    /// <summary>
    /// In these paths y grows downwards: from 15 to 8 and back to 15 is a peak, and from 9 to 16
    /// and back to 9 is a trough.
    /// </summary>
    private static readonly Picture Up = Icons.Line("M5 15L12 8L19 15");
    private static readonly Picture Down = Icons.Line("M5 9L12 16L19 9");

    /// <summary>
    /// Phone has no arm of its own and ends in the last one, as would a value added to the enum, so
    /// a new value needs its own arm.
    /// </summary>
    private static string TitleKey(ProfileValue value) => value switch
    {
        ProfileValue.user => "ep_usertitle",
        ProfileValue.name => "ep_nametitle",
        ProfileValue.surname => "ep_surnametitle",
        ProfileValue.email => "ep_emailtitle",
        ProfileValue.password => "ep_passwordtitle",
        _ => "ep_phonetitle",
    };

    /// <summary>
    /// Called from the default case of Editor once user is set aside, so what reaches the last arm
    /// there is email.
    /// </summary>
    private static string FieldKey(ProfileValue value) => value switch
    {
        ProfileValue.name => "pf_name",
        ProfileValue.surname => "pf_surname",
        _ => "gl_email",
    };

    /// <summary>A row of a picker: its mark, then its text.</summary>
    private static ChoiceEntity Choice(string? key = null)
    {
        var mark = Kit.Icon(Icons.Check, Sizes.Icon * 0.8f);
        // The key is null for the nationality and prefix rows, which come from a template; the
        // gender rows name theirs.
        var label = Kit.Body(key).Left().Colored(Palette.Text).Lines(2);
        var row = new ChoiceEntity { check = mark.Node, label = label, mark = mark };
        var face = Kit.Row(Sizes.SmallGap, new Node(mark).Sized(Sizes.Icon), label).Padded(Sizes.SmallGap, 0).Change(node => node.MinHeight = Sizes.Touch);
        return row.On(Kit.Tappable(face, row.Selected, Sizes.SmallCorner));
    }

    /// <summary>Turns the wheel over a spinner into steps.</summary>
    private sealed class Wheel(Action<float> turned) : Component, IWheelHandler
    {
        public void OnWheel(float notches) => turned(notches);

        protected override void OnAttach() => Node.CatchesTouches = true;
    }
}

/// <summary>The pickers that the profile opens over itself.</summary>
public sealed record Pickers(DatePickerEntity Date, SelectGenderScreen Gender, SelectNationalityScreen Nationality);
