namespace Tavelo.App.Tests.Account;

public sealed class AccountEndTests
{
    [Fact]
    public void ADeletedAccountIsForgottenEverywhereAndItsAddressRegistersAgain()
    {
        using var phone = ProfileTests.AtProfile();
        var (id, device) = (phone.PlayerId, Services.Keys.DeviceId);

        phone.TapText("pf_delete");
        phone.WaitForText("da_title");
        phone.Press(Key.Enter);
        phone.WaitForScreen("[welcome]");

        Assert.Equal((new StoredAccount("", "", "", ""), "", ""), (Services.Keys.GetAccount(), Services.Player.Id, Services.Player.UserName));
        Assert.NotEqual(device, Services.Keys.DeviceId);
        Assert.True(Services.Keys.Exist(KeysService.accountDeleted));

        // Fields that had kept the first registration's texts would add to them.
        phone.TapText("gl_createaccount");
        phone.FillWizard("Lena", "lena@example.com");
        Assert.False(Services.Keys.Exist(KeysService.accountDeleted));
        var register = phone.Wire.Sent("register")[^1];
        Assert.Equal(("lena@example.com", Accounts.Password), ((string?)register["email"], (string?)register["password"]));
        phone.Press(Key.Enter);
        phone.WaitForScreen("[home]");

        Assert.Equal("Lena", Services.Player.UserName);
        Assert.NotEqual(id, phone.PlayerId);
    }

    [Fact]
    public void ARefusedDeletionSaysSoAndKeepsEverything()
    {
        using var phone = ProfileTests.AtProfile();
        var account = Services.Keys.GetAccount();
        using var rule = phone.Wire.Edit("delete_account", reply => reply["deleted"] = false);

        phone.TapText("pf_delete");
        phone.Press(Key.Enter);
        phone.WaitForText("da_error");
        phone.Press(Key.Escape);
        phone.Advance(seconds: 1);

        Assert.Equal(["[profile]"], phone.Screens);
        Assert.Equal((account, "Lena"), (Services.Keys.GetAccount(), Services.Player.UserName));
    }

    [Theory]
    [InlineData("rs_profile", "[home]", 2, "Dani")]
    [InlineData("rs_register", "[home]", 0, "Dani")]
    [InlineData("rs_device", "[welcome]", 0, "")]
    public void ADeveloperResetsTheProfileTheRegistrationOrTheDevice(string reset, string screen, int level, string user)
    {
        using var phone = DeveloperInMenu();
        Assert.Equal("Roca", Services.Player.data.player.surname);

        phone.TapText(reset);
        phone.WaitForScreen(screen);

        Assert.Equal((level, user, ""), (Services.Player.data.registered, Services.Player.UserName, Services.Player.data.player.surname));
        Assert.Equal(reset == "rs_device", Services.Keys.GetAccount().token.Length == 0);
        Assert.False(phone.ShowsText("sm_contact"));
    }

    [Fact]
    public void AResetDuringAShowLeavesTheShow()
    {
        // An event comes in under the open menu, as one that a link starts.
        using var phone = DeveloperInMenu();
        phone.Do(() =>
        {
            Services.Keys.SaveKeyString(KeysService.pin, "3001", encrypted: false);
            EventsService.OnSynchroCompleted.Raise();
            ScreensManager.Instance.Open("[syncing]");
        });
        phone.WaitForText("ad_skip");
        phone.TapText("ad_skip");

        phone.TapText("rs_profile");
        phone.WaitForScreen("[home]");

        Assert.Null(phone.Slot);
    }

    [Fact]
    public void AResetThatTheServerRefusesChangesNothing()
    {
        using var phone = DeveloperInMenu();
        using var rule = phone.Wire.Edit("reset_profile", reply => reply["ok"] = false);

        phone.TapText("rs_profile");
        phone.Advance(seconds: 2);

        Assert.Equal(["[home]"], phone.Screens);
        Assert.Single(phone.Wire.Sent("info_player"));
    }

    [Fact]
    public void AMessageToTheOperatorIsSentWithThePlayersNameAndLeadsHome()
    {
        using var phone = Phone.AtHome(new PhoneSetup { ComparesDrawings = true });
        phone.Tap("profile");
        phone.WaitForScreen("[profile]");
        phone.TapText("pf_contact");
        phone.WaitForScreen("[contact]");
        Assert.True(phone.Shows("Marta") && phone.Shows(Phone.SamplePlayer));
        var send = phone.Shown<ContactUsScreen>().Single().sendBtn;
        Assert.False(send.Enabled);

        using (phone.Wire.Edit("feedback_player", reply => reply["feedback_id"] = 0))
        {
            phone.Type("<b>Great</b> show 🎉");
            phone.Press(Key.Enter);
            phone.WaitForText("pe_feedbacktitle");
            phone.Press(Key.Enter);
        }

        Assert.True(phone.Shows("<b>Great</b> show 🎉"));
        phone.Tap(send);
        phone.WaitForText("po_feddbacktitle");
        phone.Press(Key.Enter);
        phone.WaitForScreen("[home]");

        var sent = phone.Wire.Sent("feedback_player")[^1];
        Assert.Equal(("Marta", Phone.SamplePlayer, "<b>Great</b> show 🎉"), ((string?)sent["name"], (string?)sent["email"], (string?)sent["message"]));
    }

    [Fact]
    public void OnlyADevelopersMenuHasTheResets()
    {
        using var phone = Phone.AtHome();
        phone.Tap("menu");
        phone.Advance(seconds: 1);

        Assert.True(phone.ShowsText("sm_contact"));
        Assert.False(phone.ShowsText("rs_profile"));
    }

    /// <summary>The sample developer, in the side menu of the environment that the app starts in.</summary>
    private static Phone DeveloperInMenu() => Phone.DeveloperAtHome().Then(phone =>
    {
        phone.Tap("console");
        phone.Tap("menu");
        phone.Advance(seconds: 1);
    });
}
