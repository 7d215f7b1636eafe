/*
 * Covers the profile screen: text editors, password, birthdate, pickers, avatar and photo, each
 * checked on the screen, on the wire and in the static Services. AtProfile launches a phone,
 * registers a player and stops at the profile, and the other account tests start from it too. An
 * edit ends in a saved or a not-saved popup, which Enter closes before the next row can be tapped.
 * Tests of what lasts relaunch the phone and read Services again, which then holds what the new
 * run loaded. Server refusals are forced by editing replies on the wire.
 */
using System.Globalization;
using SkiaSharp;

namespace Tavelo.App.Tests.Account;

public sealed class ProfileTests
{
    /// <summary>
    /// Each case names the row to tap, the text to type, whether the server takes it and the
    /// refusal it gives. Names of blanks alone are refused, as are a user name and an address that
    /// are already in use.
    /// </summary>
    [Theory]
    [InlineData("gl_username", "Lenita", true, "")]
    [InlineData("gl_username", "Marta", false, "That name is taken.")]
    [InlineData("pf_name", "Ana", true, "")]
    [InlineData("pf_name", "   ", false, "That value is not valid.")]
    [InlineData("pf_surname", "Gil Pérez", true, "")]
    [InlineData("pf_surname", " ", false, "That value is not valid.")]
    [InlineData("gl_email", "lena.gil@example.com", true, "")]
    [InlineData("gl_email", Phone.SamplePlayer, false, "That e-mail address already has an account.")]
    public void AnEditorKeepsWhatTheServerAcceptsAndNothingThatItRefuses(string row, string typed, bool accepted, string refusal)
    {
        using var phone = AtProfile();
        var before = Snapshot();

        phone.Tap(row);
        phone.Press(Key.SelectAll);
        phone.Type(typed);
        phone.Press(Key.Enter);

        phone.WaitForText(accepted ? "po_fieldsavedtitle" : "pe_fieldnotsaved");
        if (!accepted) Assert.True(phone.Shows(refusal));
        // Compared in both directions: the extra note about mail has to appear for an accepted
        // address and must be absent in the other cases.
        Assert.Equal(accepted && row == "gl_email", phone.ShowsText("po_fieldsavedmailmsg"));
        phone.Press(Key.Enter);
        phone.WaitForScreen("[profile]");
        // Except gives each new string once, so a user name or address stored both in the record
        // and in the account still counts as one change. Two different changes would make
        // SingleOrDefault throw, and a refusal has to leave none, which gives null.
        Assert.Equal(accepted ? typed : null, Snapshot().Except(before).SingleOrDefault());
        Assert.Equal(accepted, phone.Shows(typed));
    }

    [Fact]
    public void ThePasswordEditorNeedsTheCurrentPasswordAndTwoEqualNewOnes()
    {
        using var phone = AtProfile();
        phone.Tap("gl_password");
        var editor = phone.Shown<EditProfileValueScreen>().Single();

        // The cases run in one editor, so the valid one comes last and leaves the fields filled
        // for the save below. The others fail on the current password, on a difference in case
        // alone, and on empty new passwords.
        foreach (var (current, first, second, enabled) in new[]
        {
            ("wrong", "New-pass1", "New-pass1", false),
            (Accounts.Password, "New-pass1", "new-pass1", false),
            (Accounts.Password, "", "", false),
            (Accounts.Password, "New-pass1", "New-pass1", true),
        })
        {
            foreach (var (field, text) in new[] { (editor.inputField, current), (editor.inputField2!, first), (editor.inputField3!, second) })
            {
                phone.Tap(field);
                phone.Press(Key.SelectAll);
                // Typing an empty text would not replace the selection, so the field is cleared
                // first; the case with empty passwords depends on it.
                phone.Press(Key.Backspace);
                phone.Type(text);
            }

            Assert.Equal(enabled, editor.saveBtn.Enabled);
        }

        phone.Press(Key.Enter);
        phone.WaitForText("po_fieldsavedtitle");
        Assert.Equal("New-pass1", Services.Keys.GetAccount().password);
        Assert.DoesNotContain(phone.Logged, entry => entry.Message.Contains("New-pass1"));
    }

    [Fact]
    public void AnEditorTakesNoReplyThatIsMeantForAnotherValue()
    {
        using var phone = AtProfile();
        // The avatar's reply is held until the name editor is open with text in it, then let go
        // when the block ends.
        using (phone.Wire.Hold("update_profile_value"))
        {
            phone.Tap("change avatar");
            phone.Tap("avatar 7");
            phone.TapText("gl_save");
            phone.Advance(seconds: 1);
            phone.Tap("pf_name");
            phone.WaitForScreen("[editname]");
            phone.Type("Ana");
        }

        phone.Advance(seconds: 1);
        // The late reply must neither close the editor nor store the typed name, yet the avatar
        // that it belongs to is saved.
        Assert.Equal(["[editname]"], phone.Screens);
        Assert.Equal("", Services.Player.data.player.name);
        Assert.Equal(7, Services.Player.data.avatar_id);

        phone.Press(Key.Enter);
        phone.WaitForText("po_fieldsavedtitle");
        Assert.Equal("Ana", Services.Player.data.player.name);
    }

    /// <summary>
    /// The two sides of the limit: exactly the constant's number of days is accepted, one day fewer
    /// is refused.
    /// </summary>
    [Theory]
    [InlineData(ProfileScreen.YoungestAgeInDays, true)]
    [InlineData(ProfileScreen.YoungestAgeInDays - 1, false)]
    public void ABirthdateMustBeFourteenYearsOfDaysAgo(int daysAgo, bool accepted)
    {
        using var phone = AtProfile();
        var date = Today(phone).AddDays(-daysAgo);

        PickDate(phone, date);

        // A date that is too recent is stopped in the app, so no request goes out.
        Assert.Equal(accepted ? 1 : 0, phone.Wire.Sent("update_profile_value").Count);
        phone.WaitForText(accepted ? "po_fieldsavedtitle" : "pe_agewrongtitle");
        // The record keeps the date as day-month-year text. The invariant culture keeps the
        // expected text the same on machines with other settings.
        Assert.Equal(accepted ? date.ToString("dd-MM-yyyy", System.Globalization.CultureInfo.InvariantCulture) : "", Services.Player.data.player.birthdate);
    }

    [Fact]
    public void ARefusedBirthdateLeavesTheOneBeforeOnTheScreenAndInTheRecord()
    {
        using var phone = AtProfile();
        PickDate(phone, new DateOnly(2000, 2, 29));
        phone.WaitForText("po_fieldsavedtitle");
        phone.Press(Key.Enter);

        // Turns the server's answer into a refusal for this block alone; its error text has to
        // reach the screen as it is.
        using (phone.Wire.Edit("update_profile_value", reply => (reply["ok"], reply["error"]) = (false, "Not today")))
        {
            PickDate(phone, new DateOnly(1990, 1, 1));
            phone.WaitFor("Not today");
        }

        phone.Press(Key.Enter);
        Assert.Equal("29-02-2000", Services.Player.data.player.birthdate);
        Assert.True(phone.Shows("29-02-2000") && !phone.Shows("01-01-1990"));
    }

    /// <summary>
    /// The last two values are the field and the text that is sent for the chosen row: Female goes
    /// out as f, and Portugal as 620.
    /// </summary>
    [Theory]
    [InlineData("pf_sex", "Female", "sex", "f")]
    [InlineData("pf_sex", "Other", "sex", "o")]
    [InlineData("pf_nationality", "Portugal", "nationality", "620")]
    public void APickerSavesTheChosenRowOrKeepsTheValueThatTheServerRefuses(string row, string choice, string field, string value)
    {
        using var phone = AtProfile();
        // The refusal has to come first, while nothing is stored, so that an empty value shows
        // that it changed nothing.
        foreach (var refused in (bool[])[true, false])
        {
            // A using declaration accepts null, so the accepted round simply has no rule. In the
            // refused round the rule ends with the loop body.
            using var rule = refused ? phone.Wire.Edit("update_profile_value", reply => reply["ok"] = false) : null;
            phone.Tap(row);
            phone.Advance(seconds: 0.5);
            phone.Tap(choice);
            phone.TapText("gl_save");
            phone.WaitForText(refused ? "pe_fieldnotsaved" : "po_fieldsavedtitle");
            phone.Press(Key.Enter);
            Assert.Equal(refused ? "" : value, Stored());
            Assert.Equal(!refused, phone.Shows(choice));
        }

        Assert.All(phone.Wire.Sent("update_profile_value"), sent => Assert.Equal((field, value), ((string?)sent["field"], (string?)sent["value"])));

        string Stored()
        {
            var player = Services.Player.data.player;
            // A nationality of 0 means none is chosen. It is turned into an empty text so that
            // both fields can be compared in the same way.
            return field == "sex" ? player.sex : player.nationality == 0 ? "" : player.nationality.ToText();
        }
    }

    [Fact]
    public void APhotoFromTheCameraIsUploadedOnceConfirmedAndComesBackAfterARestart()
    {
        // The camera gives an upright picture, so the 350 by 350 result below shows that it was
        // made square.
        using var phone = AtProfile(phone => phone.Devices.CameraSees = Pictures.Jpeg(480, 640));
        phone.Tap("change avatar");
        phone.TapText("av_camera");
        // The first tap must not ask for confirmation yet; the second one brings up the question.
        Assert.False(phone.ShowsText("av_phototitle"));
        phone.TapText("av_camera");
        phone.WaitForText("av_phototitle");
        Assert.Empty(phone.Wire.Sent("update_profile_value"));
        phone.TapText("av_usephoto");

        var sent = Assert.Single(phone.Wire.Sent("update_profile_value"));
        Assert.Equal(("photo", ""), ((string?)sent["field"], (string?)sent["value2"]));
        using (var jpeg = SKBitmap.Decode(Convert.FromBase64String((string)sent["value"]!)))
            Assert.Equal((350, 350), (jpeg.Width, jpeg.Height));

        // From here on Services belongs to the new run, so the photo and the avatar must have been
        // loaded again.
        using var later = phone.Relaunch();
        later.WaitForScreen("[home]");
        Assert.NotEmpty(Services.Player.data.photo);
        Assert.Equal((350, 350), (Services.Player.playerAvatar!.Width, Services.Player.playerAvatar.Height));
    }

    [Fact]
    public void WithoutACountryListThePickersOpenEmptyAndStoreNothing()
    {
        // The request has to fail from the start, so the rule is set before the app reaches its
        // first screen.
        using var phone = AtProfile(phone => phone.Wire.Fail("indextest.php"));

        phone.Tap("pf_nationality");
        phone.Advance(seconds: 0.5);
        Assert.Empty(phone.Shown<ChoiceEntity>());
        phone.TapText("gl_save");
        phone.WaitForText("pe_fieldnotsaved");
        phone.Press(Key.Enter);
        Assert.Equal(0, Services.Player.data.player.nationality);

        phone.Tap("pf_phone");
        phone.WaitForScreen("[editphone]");
        phone.Tap("prefix");
        phone.Advance(seconds: 0.5);
        phone.TapText("gl_save");
        phone.Advance(seconds: 0.5);
        phone.Type("600111222");
        phone.Press(Key.Enter);
        // The number itself is all digits, but without a prefix the editor stops it before any
        // code is asked for.
        Assert.True(phone.ShowsText("ep_chooseprefix") && phone.ShowsText("ep_phonemustbenumbers"));
        Assert.Empty(phone.Wire.Sent("validate_phone"));
    }

    [Fact]
    public void AProfileCompletedFieldByFieldIsAllThereAfterARestart()
    {
        using var phone = AtProfile(setup: new PhoneSetup { ComparesDrawings = true });
        phone.OpenValidationLink();
        foreach (var (row, text) in new[] { ("pf_name", "Lena"), ("pf_surname", "Gil") })
        {
            phone.Tap(row);
            phone.Type(text);
            phone.Press(Key.Enter);
            phone.WaitForText("po_fieldsavedtitle");
            phone.Press(Key.Enter);
            phone.WaitForScreen("[profile]");
        }

        foreach (var (row, choice) in new[] { ("pf_sex", "Female"), ("pf_nationality", "Italy") })
        {
            phone.Tap(row);
            phone.Advance(seconds: 0.5);
            phone.Tap(choice);
            phone.Press(Key.Enter);
            phone.WaitForText("po_fieldsavedtitle");
            phone.Press(Key.Enter);
        }

        PickDate(phone, new DateOnly(1999, 12, 31));
        phone.WaitForText("po_fieldsavedtitle");
        phone.Press(Key.Enter);
        PhoneVerificationTests.SaveNumber(phone, "( +39 )  Italy", "3123456789");

        // SaveNumber's popup is still open here; the relaunch makes closing it needless.
        using var later = phone.Relaunch();
        later.WaitForScreen("[home]");
        later.Tap("profile");
        later.WaitForScreen("[profile]");
        // RegistrationTests sees level 1 after registering and 2 after the validation link, so the
        // step to 3 comes from the completed fields.
        Assert.Equal(3, Services.Player.data.registered);
        foreach (var shown in (string[])["Lena", "Gil", "lena@example.com", "+39 3123456789", "Female", "Italy", "31-12-1999"])
            Assert.True(later.Shows(shown), shown);
        // The password row shows a number from 1000 to 9998 in place of the password. Any other
        // text would make Parse throw.
        Assert.InRange(int.Parse(later.Shown<ProfileScreen>().Single().passwordInput.Text, CultureInfo.InvariantCulture), 1000, 9998);
    }

    /// <summary>
    /// Runs prepare before anything else, so that wire rules and fake devices are in place when
    /// registration starts. The caller owns the phone and disposes of it.
    /// </summary>
    internal static Phone AtProfile(Action<Phone>? prepare = null, PhoneSetup? setup = null) => Phone.Launch(setup).Then(phone =>
    {
        prepare?.Invoke(phone);
        phone.WaitForScreen("[welcome]");
        phone.RegisterFully();
        phone.Tap("profile");
        phone.WaitForScreen("[profile]");
    });

    /// <summary>
    /// Takes the day from the phone's own clock, which the tests move, and not from the machine's.
    /// </summary>
    internal static DateOnly Today(Phone phone) => DateOnly.FromDateTime(phone.Clock.GetLocalNow().Date);

    /// <summary>Opens the date picker from the profile and steps it to a date.</summary>
    internal static void PickDate(Phone phone, DateOnly date)
    {
        phone.Tap("pf_birthdate");
        var today = Today(phone);
        // Counts from today: from 15 June 2020 to 29 February 2000 it taps year down 20 times,
        // month down 4 times and day up 14 times. A difference of zero taps nothing.
        Step("year", today.Year - date.Year);
        Step("month", today.Month - date.Month);
        Step("day", today.Day - date.Day);
        phone.Press(Key.Enter);

        void Step(string part, int down)
        {
            for (var i = 0; i < Math.Abs(down); i++) phone.Tap($"{part} {(down > 0 ? "down" : "up")}");
        }
    }

    /// <summary>
    /// Copies the texts into a new list, so that a later call can be compared with it. User name
    /// and address are listed twice because the record and the stored account each hold them.
    /// </summary>
    private static List<string> Snapshot()
    {
        var (player, keys) = (Services.Player.data.player, Services.Keys);
        return [player.user, player.name, player.surname, player.email, keys.GetAccount().user, keys.GetAccount().email];
    }
}
