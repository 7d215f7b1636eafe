/*
 * Checks the test data buttons, which a setting turns on: that they are absent without it, that
 * their login sends the test account, and that they get in the way of neither the normal screens
 * nor the show's own requests.
 */
namespace Tavelo.App.Tests;

public sealed class TestDataTests
{
    private static PhoneSetup WithTestData => new() { Settings = settings => settings with { TestData = true } };

    [Fact]
    public void TheButtonsAreThereOnlyWhenTheSettingAsksForThem()
    {
        // The first phone has default settings and is disposed at the end of this line, before the
        // second one starts.
        using (var phone = Phone.AtWelcome()) Assert.False(phone.ShowsText("td_login"));

        using var tester = Phone.AtWelcome(WithTestData);
        tester.TapText("td_login");

        // The developer's login opens the console; the road of the welcome screen goes on as it was.
        tester.WaitUntil(() => tester.Shown<Logger>().Any());

        var login = Assert.Single(tester.Wire.Sent("login_player"));
        var account = new TestAccount();
        // The expected values are the defaults of TestAccount; email and token must be sent empty.
        Assert.Equal((account.Device, account.User, account.Password, "", ""),
            ((string?)login["device"], (string?)login["user"], (string?)login["password"], (string?)login["email"], (string?)login["token"]));
        Assert.Contains(tester.Logged, entry => entry.Message == nameof(LoginData));

        tester.Tap("es");
        Assert.True(tester.Shows("Entrar con un PIN"));
    }

    [Fact]
    public void AfterTheShowsOwnRequestTookThePinTheHarnessAsksForNoShow()
    {
        using var phone = Phone.AtWelcome(WithTestData);
        phone.JoinAsNewcomer("1001");

        // The list holds one PIN, so a second request for the same show would fail here.
        Assert.Equal(["1001"], phone.Wire.Sent("show_player_pin").Select(sent => (string?)sent["session_pin"]));
        Assert.Contains(phone.Logged, entry => entry.Message == nameof(ShowData));
    }

    [Fact]
    public void TheButtonsLieInAStripOfTheirOwnAboveEveryScreen()
    {
        using var phone = Phone.AtHome(WithTestData);
        phone.Tap("menu");
        phone.Advance(seconds: 1);
        AssertBarCoversNothing();

        phone.Press(Key.Escape);
        phone.Advance(seconds: 1);
        AssertBarCoversNothing();

        void AssertBarCoversNothing()
        {
            var bar = phone.Shown<TestDataManager>().Single().Node;
            Assert.InRange(bar.DisplayBounds.Top, 0, 1);
            // Looks for nodes with text or a button, outside the bar itself, that start above its
            // lower edge. One unit of overlap is allowed: under a bar ending at 40, a node at 39
            // passes and one at 38 fails.
            var covered = phone.Stage.Root.ActiveTree()
                .Where(node => (node.Get<Label>() is { PlainText.Length: > 0 } || node.Get<Button>() is not null) && !node.Lineage().Contains(bar))
                .Where(node => node.DisplayBounds.Top < bar.DisplayBounds.Bottom - 1);
            Assert.Empty(covered.Select(node => node.Name ?? node.Get<Label>()?.PlainText));
        }
    }
}
