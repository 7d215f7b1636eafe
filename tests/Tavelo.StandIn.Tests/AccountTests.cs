/*
 * Exercises the account calls end to end: sign-up, login, profile updates, address and phone
 * validation, deletion and persistence. Each test starts its own Bench, so accounts and mails do
 * not carry over from one test to the next. A sign-up or login reply holds a device and a token,
 * which InfoAsync sends back to read what the server now knows. Assertions therefore look at the
 * state read afresh as well as at the reply to the change.
 */
using System.Text;
using SkiaSharp;

namespace Tavelo.StandIn.Tests;

public class AccountTests
{
    /// <summary>
    /// Walks one player up through registered levels 0, 1, 2 and 3 and back down to 0. The steps
    /// depend on each other, so their order matters.
    /// </summary>
    [Fact]
    public async Task A_quick_player_keeps_name_and_id_through_every_level_and_back()
    {
        await using var bench = await Bench.StartAsync();
        var device = (await bench.ApiAsync("request_deviceid", new { })).Text("device");
        var quick = await bench.ApiAsync("soft_register", new { device, user = "Ana", avatar = 1 });
        // Asks the server anew on each call, with the device and token from the first quick
        // sign-up. That token must therefore stay valid through registration and both resets.
        async Task<int> LevelAsync() => (await bench.InfoAsync(quick)).Number("registered");
        Assert.Equal(0, await LevelAsync());

        // The request names no device, so the server cannot tell that the asker holds the name. An
        // ok here means that a name held by a quick player can still be registered.
        Assert.True((await bench.ApiAsync("check_username", new { user = "Ana" })).Flag("ok"));
        Assert.True((await bench.RegisterAsync(device, "Ana", "ana@example.com")).Flag("ok"));
        Assert.Equal(1, await LevelAsync());

        // Opening the mailed link is what validates the address, and Assert.Single also proves
        // that registering sent exactly one.
        await bench.Http.GetStringAsync(Assert.Single(bench.Server.Outbox.ValidationLinks).Url);
        // Filling in these fields does not lift the player past level 2; the phone number below
        // does that.
        foreach (var (field, value) in new[] { ("name", "Ana"), ("surname", "Gil"), ("sex", "f"), ("nationality", "620"), ("birthdate", "01-02-2000") })
            await bench.UpdateAsync(device, field, value);
        Assert.Equal(2, await LevelAsync());

        // The number travels with a leading $, which the server removes: $912345678 is read back
        // as 912345678, and the prefix sent as text comes back as the number 351.
        await bench.UpdateAsync(device, "phone", "351", "$912345678");
        var player = (await bench.InfoAsync(quick))["player"]!;
        Assert.Equal((3, 351, "912345678"), (await LevelAsync(), player.Number("prefix"), player.Text("phone")));

        // Resetting the profile takes back the phone step, 3 to 2, while resetting the
        // registration goes straight from 2 to 0.
        await bench.ApiAsync("reset_profile", new { device });
        Assert.Equal(2, await LevelAsync());
        await bench.ApiAsync("reset_register", new { device });
        Assert.Equal(0, await LevelAsync());
    }

    [Fact]
    public async Task A_taken_name_or_address_is_refused_until_its_account_is_deleted()
    {
        await using var bench = await Bench.StartAsync();
        // Capitals make no difference to whether an address is taken, nor to a name, as MARTA
        // shows below. The next two calls each reuse just one of the two, so neither refusal can
        // be due to the other.
        Assert.False((await bench.ApiAsync("check_email", new { email = "PLAYER@example.com" })).Flag("ok"));
        Assert.False((await bench.RegisterAsync("new", "Ana", "player@example.com")).Flag("ok"));
        Assert.False((await bench.RegisterAsync("new", "MARTA", "ana@example.com")).Flag("ok"));
        Assert.False((await bench.ApiAsync("soft_register", new { device = "new", user = "Marta", avatar = 1 })).Flag("ok"));

        var marta = await bench.LogInAsync("old");
        Assert.True((await bench.ApiAsync("delete_account", new { device = "old" })).Flag("deleted"));
        // The old token is sent along with the right address and password, so the refusal shows
        // that none of them opens the deleted account.
        Assert.False((await bench.LogInAsync("old", token: marta.Text("token"))).Flag("ok"));
        // Name and address are free again, but the new account starts without the prizes of the
        // deleted one. A refused registration would fail here too, since InfoAsync needs the token
        // in its reply.
        Assert.Empty((await bench.InfoAsync(await bench.RegisterAsync("new", "Marta", "player@example.com"))).Items("prizes"));
    }

    [Theory]
    [InlineData("player@example.com", Bench.Password, true)]
    [InlineData("player@example.com", "wrong", false)]
    [InlineData("player@example.com", "sample", false)]
    [InlineData("' OR ''='", Bench.Password, false)]
    [InlineData("", "", false)]
    public async Task A_login_needs_the_right_password(string email, string password, bool accepted)
    {
        await using var bench = await Bench.StartAsync();
        // Adds an account for which no address or password was sent, so a login that matched on
        // missing credentials would have something to find.
        await bench.ApiAsync("soft_register", new { device = "other", user = "No password", avatar = 0 });
        Assert.Equal(accepted, (await bench.LogInAsync("phone", email, password)).Flag("ok"));
        // The login reply alone is not enough: an update from the same device must work after an
        // accepted login and be refused after a failed one.
        Assert.Equal(accepted, (await bench.UpdateAsync("phone", "name", "Eve")).Flag("ok"));
    }

    /// <summary>
    /// German has its own wording, while ja gets the English text, which shows the fallback for a
    /// language without a translation.
    /// </summary>
    [Theory]
    [InlineData("de", "Die E-Mail-Adresse oder das Passwort stimmt nicht.")]
    [InlineData("ja", "The e-mail address or the password is not right.")]
    public async Task A_refused_login_is_worded_in_the_language_of_the_app(string lang, string message)
    {
        await using var bench = await Bench.StartAsync();
        // Written out in full because LogInAsync sends no lang.
        var request = new { device = "phone", user = "", email = "player@example.com", password = "?", token = "", lang };
        var refused = await bench.ApiAsync("login_player", request);
        Assert.Equal(message, refused.Text("message"));
    }

    [Theory]
    [InlineData("user", "dani", "")]
    [InlineData("user", "Seventeen letters", "")]
    [InlineData("email", "developer@example.com", "")]
    [InlineData("email", "marta@example", "")]
    [InlineData("phone", "34", "600000000")]
    [InlineData("phone", "999", "$600000000")]
    [InlineData("nationality", "1", "")]
    [InlineData("birthdate", "31-02-2000", "")]
    [InlineData("avatar", "18", "")]
    [InlineData("photo", "bm90IGEgcGljdHVyZQ==", "")]
    [InlineData("developer", "1", "")]
    public async Task A_refused_value_changes_nothing(string field, string value, string value2)
    {
        await using var bench = await Bench.StartAsync();
        var marta = await bench.LogInAsync("phone");
        var before = await bench.InfoAsync(marta);
        var reply = await bench.UpdateAsync("phone", field, value, value2);
        // A refusal must name the offending field and carry some error text, whose wording is left
        // open.
        Assert.Equal((false, field, true), (reply.Flag("ok"), reply.Text("field"), reply.Text("error") != ""));
        // Comparing the whole reply as text catches a change in any field, not just the one sent.
        // This works because the bench clock stands still between the two reads.
        Assert.Equal(before.ToJsonString(), (await bench.InfoAsync(marta)).ToJsonString());
    }

    [Fact]
    public async Task A_new_address_is_validated_by_its_own_link_only()
    {
        await using var bench = await Bench.StartAsync();
        var ana = await bench.RegisterAsync("phone", "Ana", "ana@example.com");
        await bench.UpdateAsync("phone", "email", "someone.else@example.com");
        // Link 0 was mailed for the first address and link 1 for its replacement. GetAsync is used
        // since, unlike GetStringAsync, it does not throw if the outdated link is answered with an
        // error status.
        await bench.Http.GetAsync(bench.Server.Outbox.ValidationLinks[0].Url);
        Assert.Equal(1, (await bench.InfoAsync(ana)).Number("registered"));
        await bench.Http.GetAsync(bench.Server.Outbox.ValidationLinks[1].Url);
        Assert.Equal(2, (await bench.InfoAsync(ana)).Number("registered"));
    }

    [Fact]
    public async Task The_console_shows_the_SMS_code()
    {
        var console = new StringWriter();
        // Port 0 asks for any free port. The console is a StringWriter, so the test can search
        // what the server printed.
        await using var bench = await Bench.StartAsync(new StandInOptions { Port = 0, Console = console });
        await bench.LogInAsync("phone");
        var reply = await bench.ApiAsync("validate_phone", new { device = "phone", prefix = "34", phone = "$611222333" });
        // The code is taken from the reply, so the test holds whatever number the server picks.
        // The printed phone number has lost its $.
        Assert.Contains($"SMS to +34 611222333: your Tavelo code is {reply.Number("code")}.", console.ToString());
    }

    [Fact]
    public async Task An_account_and_its_photo_outlive_a_restart_with_no_secret_in_the_clear()
    {
        var folder = Directory.CreateTempSubdirectory();
        var options = new StandInOptions { Port = 0, DataDir = folder.FullName, PasswordIterations = 1 };
        using var bitmap = new SKBitmap(8, 8);
        // A real picture is needed, as a photo that is refused would not be stored. It is compared
        // byte for byte after the restart, so the server has to keep it as uploaded.
        var jpeg = bitmap.Encode(SKEncodedImageFormat.Jpeg, 75).ToArray();
        JsonNode ana;
        // The block disposes the first server before the folder is read, so the search sees what
        // it left behind on disk.
        await using (var first = await Bench.StartAsync(options))
            ana = await first.RegisterAsync("phone", "Ana", "ana@example.com", Convert.ToBase64String(jpeg));

        // Latin1 turns each byte into one character, so binary files such as the photo can be
        // searched as text without decoding errors.
        var stored = string.Concat(folder.GetFiles().Select(file => File.ReadAllText(file.FullName, Encoding.Latin1)));
        Assert.Contains("ana@example.com", stored);
        Assert.DoesNotContain("s3cret-word", stored);
        Assert.DoesNotContain(ana.Text("token"), stored);

        // The second server gets the same folder. The password and the token from the first run
        // must both still work, although neither can be found in the files.
        await using (var second = await Bench.StartAsync(options))
        {
            Assert.True((await second.LogInAsync("tablet", "ana@example.com", "s3cret-word")).Flag("ok"));
            Assert.Equal(jpeg, await second.Http.GetByteArrayAsync((await second.InfoAsync(ana)).Text("photo")));
            // The sample account is also there after the restart, with its three prizes.
            Assert.Equal(3, (await second.InfoAsync(await second.LogInAsync("other"))).Items("prizes").Length);
        }
        // Comes after the second server is disposed, so that it no longer has files open in the
        // folder.
        folder.Delete(recursive: true);
    }
}
