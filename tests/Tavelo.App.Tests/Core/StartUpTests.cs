/*
 * Follows the start-up road from the first launch to the home screen: environment, device id or
 * push token, login and player info, with the ways each can fail. The tests change or hold replies
 * through phone.Wire, let simulated time pass, then compare the topics sent, the screens shown and
 * the values stored. Relaunch starts a second phone on what the first one stored. Services is a
 * static locator that answers for the running phone, so a value of the first launch is read before
 * the second begins.
 */
using System.Net;
using System.Security.Cryptography;
using Tavelo.StandIn;

namespace Tavelo.App.Tests;

public sealed class StartUpTests
{
    [Fact]
    public void AFirstLaunchObtainsADeviceIdAndALaterOneOnlySendsThePushToken()
    {
        using var first = Phone.AtWelcome();
        Assert.Equal(["request_deviceid"], TopicsOf(first));
        // Bounds in simulated seconds for how long the road to the welcome screen takes.
        Assert.InRange(first.Stage.Now, 1.75, 2.25);
        // Read before the relaunch, to be compared with the id that the second launch sends.
        var device = Services.Keys.DeviceId;

        using var second = first.Relaunch();
        second.WaitForScreen("[welcome]");

        Assert.Equal(["global_push"], TopicsOf(second));
        Assert.Equal(device, (string?)second.Wire.Sent("global_push")[0]["device"]);
    }

    [Fact]
    public void AFirstFrameThatComesAfterTheServicesAreAnnouncedStillFindsTheContentPutTogether()
    {
        using var phone = Phone.Launch();
        // A whole second passes on the clock without a frame, so the services get ahead of the
        // content, which is put together in the first frame.
        phone.Clock.Advance(TimeSpan.FromSeconds(1));
        phone.Stage.Frame();

        Assert.Equal(["[connecting]"], phone.Screens);
        phone.WaitForScreen("[welcome]");
    }

    [Fact]
    public void ALoginIsReplayedAtTheNextLaunchAndNoSecretIsStoredOrLoggedInTheClear()
    {
        using var first = Phone.AtHome(new PhoneSetup { ComparesDrawings = true });
        var token = Services.Keys.GetAccount().token;

        using var second = first.Relaunch();
        second.WaitForScreen("[home]");

        Assert.True(second.Shows("Hi, Marta"));
        var login = Assert.Single(second.Wire.Sent("login_player"));
        Assert.Equal(("Marta", token), ((string?)login["user"], (string?)login["token"]));
        // Gathers the log messages of both launches and all the stored values, so one search
        // covers whatever was written down.
        var written = first.Logged.Concat(second.Logged).Select(entry => entry.Message).Concat(second.Devices.Stored.Values).ToList();
        // The search is for a part of the text, so a secret inside a longer message counts too.
        // The player's email address is treated as a secret like the others.
        foreach (var secret in (string[])[token, StandInOptions.DefaultSamplePassword, Phone.SamplePlayer, "headless-push-token"])
            Assert.DoesNotContain(written, text => text.Contains(secret));
    }

    [Fact]
    public void ARefusedLoginShowsTheServersMessageAndComesBackToAnEmptyForm()
    {
        using var phone = Phone.AtWelcome();
        phone.Wire.Edit("login_player", reply => reply["message"] = "<b>No</b> entry");

        phone.LogIn(Phone.SamplePlayer, "wrong");
        // The tags belong to the expected text: the message has to appear as the server sent it.
        phone.WaitFor("<b>No</b> entry");
        phone.Press(Key.Enter);
        phone.WaitForScreen("[login]");

        Assert.All(phone.Shown<TextField>(), field => Assert.Empty(field.Text));
        // A refused login leaves four empty strings, not nulls, and the typed credentials held for
        // the attempt are gone as well.
        Assert.Equal(new StoredAccount("", "", "", ""), Services.Keys.GetAccount());
        Assert.Null(Services.Login.GetTemporalLoginData());
    }

    [Fact]
    public void TypedCredentialsAreForgottenWhenTheirLoginIsLostOnTheWay()
    {
        using var phone = Phone.AtWelcome();
        // The failure lasts only as long as this block, so the login and the second of waiting
        // both have to happen inside it.
        using (phone.Wire.Fail("login_player"))
        {
            phone.LogIn(Phone.SamplePlayer);
            phone.Advance(seconds: 1);
        }

        Assert.Equal(["[connecting]"], phone.Screens);
        Assert.Null(Services.Login.GetTemporalLoginData());
    }

    [Fact]
    public void ATypedLoginReplacesAllOfTheAccountThatWasStored()
    {
        using var phone = Phone.AtWelcome();
        var keys = Services.Keys;
        // All four values are filled first, so any that the login failed to replace would still
        // read as stale.
        foreach (var key in (string[])[keys.GetUserNameKey(), keys.GetEmailKey(), keys.GetPasswordKey(), keys.GetTokenKey()])
            keys.SaveKeyString(key, "stale", encrypted: true);

        phone.LogIn(Phone.SamplePlayer);
        phone.WaitForScreen("[home]");

        var account = keys.GetAccount();
        Assert.Equal(("Marta", Phone.SamplePlayer, StandInOptions.DefaultSamplePassword), (account.user, account.email, account.password));
        // The server chooses the token, so the test can only say that it is no longer the old one.
        Assert.NotEqual("stale", account.token);
    }

    [Fact]
    public void TheLoginWaitsForTheTermsAndIsSentOnceHoweverOftenItIsPressed()
    {
        using var phone = Phone.AtWelcome();
        phone.Tap("login");
        phone.WaitForScreen("[login]");
        phone.Type(Phone.SamplePlayer);
        phone.Press(Key.Tab);
        phone.Type(StandInOptions.DefaultSamplePassword);
        // With the terms not yet accepted, Enter in a complete form must send nothing.
        phone.Press(Key.Enter);
        Assert.Empty(phone.Wire.Sent("login_player"));

        phone.TapText("gl_acceptterms");
        // While the login is held it stays unanswered, so the three presses all fall within one
        // attempt. It is let go when the block ends, and only one request may have been made.
        using (phone.Wire.Hold("login_player"))
        {
            phone.TapText("ls_login");
            phone.TapText("ls_login");
            phone.Press(Key.Enter);
        }

        phone.WaitForScreen("[home]");
        Assert.Single(phone.Wire.Sent("login_player"));
    }

    [Fact]
    public void AServerThatIsOffIsTriedAgainFromTheErrorsButton()
    {
        using var phone = Phone.Launch();
        using (phone.Wire.AnswerRaw("/prod/api", "", HttpStatusCode.InternalServerError))
        {
            phone.Advance(seconds: 5);
            Assert.True(phone.ShowsText("pe_serverofftitle"));
            // The road stops before any message with a topic goes out.
            Assert.Empty(TopicsOf(phone));
        }

        // The failing rule ended with the block above, so this press meets a server that works
        // again.
        phone.TapText("gl_gotit");
        phone.WaitForScreen("[welcome]");
    }

    /// <summary>
    /// The app's own version is 1.0. A newer 1.05 asks for the update and stays put even after the
    /// store is opened, 0.99 goes on, and a text that is no version does neither.
    /// </summary>
    [Theory]
    [InlineData("1.05", true, "[connecting]")]
    [InlineData("0.99", false, "[welcome]")]
    [InlineData("soon", false, "[connecting]")]
    public void OnlyAVersionThatIsNoNewerLetsTheRoadGoOn(string published, bool asksToUpdate, string screen)
    {
        using var phone = Phone.Launch();
        phone.Wire.Edit("environments.php", reply =>
            (reply["prod"]!["version"], reply["prod"]!["androidStore"]) = (published, "https://store.example/tavelo?hl=<lang>"));

        phone.Advance(seconds: 3);
        Assert.Equal(asksToUpdate, phone.ShowsText("uv_available"));
        if (asksToUpdate) phone.Press(Key.Enter);

        phone.Advance(seconds: 3);
        Assert.Equal([screen], phone.Screens);
        // The language replaces its placeholder in the store link, and without an update no link
        // may be opened.
        Assert.Equal(asksToUpdate ? ["https://store.example/tavelo?hl=en"] : [], phone.Devices.OpenedLinks);
    }

    /// <summary>
    /// Rows with a status send their body raw with that status. Those with null pass through
    /// Wire.Answer, so that the content is at fault: an object cut short, a list where a text
    /// belongs, and a JSON null.
    /// </summary>
    [Theory]
    [InlineData("environments.php", "{}", HttpStatusCode.NoContent)]
    [InlineData("environments.php", "<html>", HttpStatusCode.OK)]
    [InlineData("request_deviceid", "not Base64!", HttpStatusCode.OK)]
    [InlineData("request_deviceid", "AAAAAAAAAAAAAAAAAAAAAA==", HttpStatusCode.OK)]
    [InlineData("request_deviceid", "AAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAA=", HttpStatusCode.OK)]
    [InlineData("request_deviceid", "busy", HttpStatusCode.ServiceUnavailable)]
    [InlineData("request_deviceid", """{"device":"secret""", null)]
    [InlineData("request_deviceid", """{"device":["secret"]}""", null)]
    [InlineData("request_deviceid", "null", null)]
    public void ABadReplyIsLoggedWithoutItsBodyAndTheRoadWaits(string request, string body, HttpStatusCode? raw)
    {
        using var phone = Phone.Launch();
        using var rule = raw is { } status ? phone.Wire.AnswerRaw(request, body, status) : phone.Wire.Answer(request, body);

        phone.Advance(seconds: 4);

        Assert.Equal(["[connecting]"], phone.Screens);
        Assert.NotEmpty(phone.Complaints);
        // Looking for the word as well as the whole body also catches a message that quotes only a
        // piece of the reply.
        Assert.DoesNotContain(phone.Logged, entry => entry.Message.Contains(body) || entry.Message.Contains("secret"));
        Assert.Empty(Services.Keys.DeviceId);
    }

    [Fact]
    public void ValuesThatTheKeyCannotOpenAreForgottenAndTheDeviceStartsAfresh()
    {
        // Now and then a value under another key happens to end in valid padding under this one; that one is not it.
        var (otherKey, appKey) = (new EncryptionService(Convert.ToHexString(new byte[32])), new EncryptionService(StandInOptions.WellKnownKey));
        string stale;
        // Each encryption starts from a fresh IV, so every try gives a different text and the loop
        // can end. With a fixed IV it could repeat for ever.
        do stale = otherKey.ToEncrypt("old-device");
        while (Opens(appKey, stale));
        var devices = new FakeDevices();
        devices.Stored["taveloDeviceID"] = stale;
        // This value fails earlier than the other: it cannot even be decoded, let alone decrypted.
        devices.Stored["deviceToken_prod"] = "old-token, not even Base64";

        using var first = Phone.AtWelcome(new PhoneSetup { Devices = devices });
        Assert.Equal(["request_deviceid"], TopicsOf(first));
        Assert.NotEmpty(Services.Keys.DeviceId);

        using var second = first.Relaunch();
        second.WaitForScreen("[welcome]");
        Assert.Equal(["global_push"], TopicsOf(second));
        Assert.False(Services.Keys.Exist("deviceToken_prod"));
        // Both stale values begin with the same four characters, so one search finds either of
        // them.
        Assert.DoesNotContain(first.Logged.Concat(second.Logged), entry => entry.Message.Contains("old-"));
    }

    /// <summary>
    /// A number outside the list falls back to the first avatar. A photo address that answers with
    /// something other than a picture leaves none, even though avatar 3 was given too.
    /// </summary>
    [Theory]
    [InlineData(99, "", true)]
    [InlineData(3, "/app/environments.php", false)]
    public void AnAvatarOutsideTheListOrAPhotoThatIsNoneDoesNotHoldUpTheLogin(int avatar, string photo, bool hasPicture)
    {
        using var phone = Phone.AtWelcome();
        phone.Wire.Edit("info_player", reply =>
            (reply["avatar_id"], reply["photo"]) = (avatar, photo.Length > 0 ? new Uri(phone.StandIn.Address, photo).AbsoluteUri : null));

        phone.LogIn(Phone.SamplePlayer);
        phone.WaitForScreen("[home]");

        Assert.Equal(hasPicture ? Scenes.Avatars.All[0] : null, Services.Player.playerAvatar);
    }

    [Fact]
    public void ShuttingDownLeavesTheHubAndTheLocatorClean()
    {
        // Disposed straight after joining a show, while the parts that listen during one are still
        // in place.
        Phone.JoinedTo("1001").Dispose();

        // Reads the events by reflection, so an event added later is checked without a change
        // here. The cast to dynamic is needed because the fields differ in type, and each must
        // offer HasListeners.
        var heard = typeof(EventsService).GetFields().Where(field => (bool)((dynamic)field.GetValue(null)!).HasListeners);
        Assert.Empty(heard);
        Assert.Equal("Service KeysService not found", Assert.Throws<InvalidOperationException>(() => Services.Keys).Message);
    }

    /// <summary>
    /// Only a cryptographic failure counts as not opening; any other exception goes through and
    /// fails the test.
    /// </summary>
    private static bool Opens(EncryptionService key, string stored)
    {
        try
        {
            key.ToDecrypt(stored);
            return true;
        }
        catch (CryptographicException)
        {
            return false;
        }
    }

    /// <summary>
    /// Requests without a topic, such as the one for the environment, have null there and are
    /// dropped by OfType.
    /// </summary>
    private static IEnumerable<string> TopicsOf(Phone phone) => phone.Wire.Requests.Select(request => request.Topic).OfType<string>();
}
