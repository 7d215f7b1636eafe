namespace Tavelo.App.Tests;

public sealed class LiveShowTests
{
    [Fact]
    public void ANewcomerPlaysAWholeShowOnAClockThatIsOffAndIsRankedUnderTheRightId()
    {
        using var phone = Phone.AtWelcome(new PhoneSetup { ServerAhead = TimeSpan.FromSeconds(-43.7) });
        phone.Wire.Latency = TimeSpan.FromMilliseconds(180);
        phone.JoinAsNewcomer("1001", name: "Lucia");
        phone.WaitForSlot("waiting");
        Assert.True(phone.ShowsText("was_startsin"));

        foreach (var answer in (string[])["Jupiter", "Mars", "Mercury"])
        {
            phone.WaitForPhase("game");
            phone.Advance(seconds: 1);
            phone.Tap(answer);
        }

        phone.WaitForSlot("gameranking");
        phone.WaitUntil(() => phone.Shows("1"));
        var score = phone.Venue.ScoreOf(phone.PlayerId);
        Assert.InRange(score, 2600, 2800);
        Assert.True(phone.Shows($"+{score} points"));

        phone.WaitForSlot("ranking");
        phone.WaitUntil(() => phone.ShowsText("srs_prizeregister"));
        phone.WaitUntil(() => phone.Shows("Golden seat"), 10);
        Assert.Equal(score, phone.Venue.ScoreOf(phone.PlayerId));

        // The buttons come with the end slot. An unregistered winner is asked to register first.
        phone.WaitForText("srs_redeem", 20);
        phone.TapText("srs_redeem");
        phone.TapText("esp_endregister");
        phone.WaitForScreen("[register]");
        Assert.Equal(["Lucia"], phone.Venue.SocketLogins.Select(login => login.User));
    }
}
