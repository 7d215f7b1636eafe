/*
 * Walks the registration wizard from name to address, password, avatar and terms, and checks what
 * each step lets through. What is typed gathers in Services.Registration until the register
 * request goes out; leaving the wizard drops it, while a refused request keeps it. The tests enter
 * from the welcome screen, from the login screen or, for a player who has already joined a show,
 * from home. FillWizard goes through all the steps in one call, and the step-by-step test types
 * for itself. Photos are decoded from the request to check the size that was really sent.
 */
using SkiaSharp;

namespace Tavelo.App.Tests.Account;

public sealed class RegistrationTests
{
    [Fact]
    public void ANewcomerRegistersWithAPhotoValidatesTheAddressAndIsKnownAfterARestart()
    {
        // Declared before the phone, so the file is deleted only after the phone that picks it is
        // disposed of. It is twice as wide as high, which shows below that the photo is made
        // square.
        using var photo = Pictures.JpegFile(400, 200);
        using var phone = Phone.AtWelcome(new PhoneSetup { Devices = new FakeDevices { GalleryPick = photo.Path }, ComparesDrawings = true });
        phone.TapText("gl_createaccount");
        phone.FillWizard("Lena", "lena@example.com", pickPhoto: true);
        Assert.True(phone.Shows("Welcome, Lena!"));
        phone.Press(Key.Enter);
        phone.WaitForScreen("[home]");

        var sent = Assert.Single(phone.Wire.Sent("register"));
        using (var jpeg = SKBitmap.Decode(Convert.FromBase64String((string)sent["photo"]!)))
            Assert.Equal((350, 350), (jpeg.Width, jpeg.Height));
        Assert.Equal((1, "Lena"), (Services.Player.data.registered, Services.Player.UserName));
        Assert.NotEmpty(Services.Player.data.photo);
        var id = phone.PlayerId;

        phone.OpenValidationLink();
        using var later = phone.Relaunch();
        later.WaitForScreen("[home]");
        // Opening the link raised the level from 1 to 2, and the player keeps the same id through
        // the restart.
        Assert.Equal((2, id), (Services.Player.data.registered, later.PlayerId));
        Assert.NotNull(Services.Player.playerAvatar);
        Assert.DoesNotContain(phone.Logged.Concat(later.Logged), entry => entry.Message.Contains(Accounts.Password));
    }

    [Theory]
    [InlineData(false, "[welcome]")]
    [InlineData(true, "[login]")]
    public void TheWizardsWayBackLeadsToTheScreenThatOpenedItAndDropsTheRecord(bool fromLogin, string opener)
    {
        using var phone = Phone.AtWelcome();
        if (fromLogin)
        {
            phone.Tap("login");
            phone.WaitForScreen("[login]");
        }

        phone.TapText("gl_createaccount");
        phone.WaitForScreen("[register]");
        // Shows that the wizard did start a record; without this the null check at the end would
        // prove little.
        Assert.NotNull(Services.Registration.GetRegisterData());
        phone.Press(Key.Escape);

        phone.WaitForScreen(opener);
        Assert.Null(Services.Registration.GetRegisterData());
    }

    /// <summary>
    /// The zero sizes are not used: that case writes a file of plain text in place of a picture.
    /// </summary>
    [Theory]
    [InlineData(5000, 3000, true)]
    [InlineData(200, 600, true)]
    [InlineData(0, 0, false)]
    public void AnyPictureFromTheGalleryIsSentAsASmallSquareAndAnythingElseIsNotSent(int width, int height, bool isPicture)
    {
        using var file = isPicture ? Pictures.JpegFile(width, height) : new TempFile("not a picture"u8.ToArray());
        using var phone = Phone.AtWelcome(new PhoneSetup { Devices = new FakeDevices { GalleryPick = file.Path } });
        phone.TapText("gl_createaccount");
        phone.FillWizard("Lena", "lena@example.com", pickPhoto: true);

        var photo = (string)phone.Wire.Sent("register")[0]["photo"]!;
        if (isPicture)
        {
            using var jpeg = SKBitmap.Decode(Convert.FromBase64String(photo));
            Assert.Equal((350, 350), (jpeg.Width, jpeg.Height));
        }
        else
        {
            // A file that can't be decoded does not stop the registration. It goes through with an
            // empty photo and leaves a line among the complaints.
            Assert.Empty(photo);
            Assert.Contains(phone.Complaints, line => line.StartsWith("Couldn't load texture", StringComparison.Ordinal));
        }
    }

    [Fact]
    public void EachStepRefusesWhatItMustAndARefusedAccountGoesBackToTheAddress()
    {
        using var phone = Phone.AtWelcome();
        phone.TapText("gl_createaccount");
        phone.WaitForScreen("[register]");
        Assert.True(phone.ShowsText("rg_namelength"));

        phone.Type("A");
        phone.Press(Key.Enter);
        Assert.Empty(phone.Wire.Sent("check_username"));
        // Joins the A already there, making 15 letters. The emoji takes two chars, so a limit of
        // 16 falls in its middle, and no half of it may stay in the name.
        phone.Type("bcdefghijklmno😀q");
        Assert.True(phone.Shows("Abcdefghijklmno"));
        Retype(phone, "Marta");
        phone.Press(Key.Enter);
        phone.WaitFor(RegisterUserScreen.Refused);
        Assert.Equal(["[register]"], phone.Screens);

        // Makes 380 chars, of which the field keeps the first 16. Pasting has to obey the same
        // limit as typing.
        phone.Devices.Clipboard = string.Concat(Enumerable.Repeat("Ελένη Παπαδοπούλου ", 20));
        phone.Press(Key.SelectAll);
        phone.Press(Key.Paste);
        Assert.True(phone.Shows("Ελένη Παπαδοπούλ"));
        // Looks like markup on purpose: the name must be accepted and, at the end, still be held
        // as typed.
        Retype(phone, "Lena <b>");
        phone.Press(Key.Enter);
        phone.WaitForScreen("[registermail]");
        phone.Type("lena@");
        Assert.True(phone.Shows(RegisterEmailScreen.WrongFormat));
        phone.Press(Key.Enter);
        Assert.Empty(phone.Wire.Sent("check_email"));
        // This address is well formed, so the app asks the server, and the refusal comes from
        // there.
        Retype(phone, Phone.SamplePlayer);
        phone.Press(Key.Enter);
        phone.WaitFor("That e-mail address already has an account.");
        phone.Press(Key.Enter);
        Retype(phone, "lena@example.com");
        phone.Press(Key.Enter);

        phone.WaitForScreen("[registerpassword]");
        phone.Type("Secret");
        phone.Press(Key.Tab);
        phone.Type("secret");
        Assert.True(phone.ShowsText("gl_passerror"));
        phone.Press(Key.Enter);
        Assert.Equal(["[registerpassword]"], phone.Screens);
        // Focus is still on the second password field after Tab, so this makes it equal to the
        // first.
        Retype(phone, "Secret");
        phone.Press(Key.Enter);
        phone.WaitForScreen("[registeravatar]");
        phone.Press(Key.Enter);

        phone.WaitForScreen("[registerterms]");
        var create = phone.Shown<RegisterTermsConditionsScreen>().Single().nextBtn;
        // The button needs three boxes before it is enabled. The last entry taps the first box
        // once more, and the button has to stay enabled.
        foreach (var (box, enabled) in new[] { ("rg_acceptlegal", false), ("rg_acceptprivacy", false), ("rg_acceptbases", true), ("rg_acceptlegal", true) })
        {
            phone.TapText(box);
            Assert.Equal(enabled, create.Enabled);
        }

        // Refuses the account at the very last step, which has to lead back to the address and not
        // to the start.
        using (phone.Wire.Edit("register", reply => reply["ok"] = false))
        {
            phone.Press(Key.Enter);
            phone.WaitForText("pe_emailexist");
            phone.Press(Key.Enter);
            phone.WaitForScreen("[registermail]");
        }

        // Nothing may be stored for a refused account, while the wizard keeps the name so that the
        // player need not type it again.
        Assert.Equal(new StoredAccount("", "", "", ""), Services.Keys.GetAccount());
        Assert.Equal("Lena <b>", Services.Registration.GetRegisterData()!.user);
    }

    [Fact]
    public void APlayerWhoJoinedAShowRegistersFullyUnderTheSameNameAndId()
    {
        using var phone = Phone.JoinedTo("1001");
        var id = phone.PlayerId;
        // The show may end on the home screen by itself or with a button that leads there, so
        // either one ends the wait.
        phone.WaitUntil(() => phone.Screens.Contains("[home]") || phone.ShowsText("gl_gohome"), 420);
        if (!phone.Screens.Contains("[home]")) phone.TapText("gl_gohome");
        phone.WaitForScreen("[home]");

        phone.Tap("profile");
        phone.WaitForScreen("[register]");
        Assert.True(phone.Shows("Nora"));
        // An empty name leaves the one that the wizard already shows, Nora, from joining the show.
        phone.FillWizard(name: "", "nora@example.com");
        phone.Press(Key.Enter);
        phone.WaitForScreen("[home]");

        Assert.Equal((id, "Nora", 1), (phone.PlayerId, Services.Player.UserName, Services.Player.data.registered));
        Assert.Equal((int?)phone.Wire.Sent("soft_register")[0]["avatar"], (int?)phone.Wire.Sent("register")[0]["avatar"]);
    }

    /// <summary>Replaces the text of the focused field.</summary>
    private static void Retype(Phone phone, string text)
    {
        phone.Press(Key.SelectAll);
        phone.Type(text);
    }
}
