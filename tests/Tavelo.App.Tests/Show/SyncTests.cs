/*
 * Enters PINs while the simulated server disagrees about the clock, answers late or sends group
 * messages, and checks what the app requested and what it kept. The path under test runs from the
 * clock exchanges to the request for the show, then to the making of its slots and the socket of
 * its group. Two tests leave midway and expect nothing left behind.
 */
namespace Tavelo.App.Tests;

/// <summary>The clock measurement and the show's group, on the way into a show.</summary>
public sealed class SyncTests
{
    [Fact]
    public void AServerThatNeverAgreesGetsTwentyExchangesAndTheShowIsAskedForAnyway()
    {
        using var phone = Phone.AtWelcome();
        using var stubborn = phone.Wire.Edit("synchro_clock", reply => reply["diff"] = 99);
        phone.EnterPin("1001");
        phone.WaitForScreen("[SoftEnterName]");

        Assert.Equal(20, phone.Wire.Sent("synchro_clock").Count);
        Assert.Equal("1001", (string?)Assert.Single(phone.Wire.Sent("show_player_pin"))["session_pin"]);
        Assert.False(phone.Devices.Stored.ContainsKey(KeysService.pin));
    }

    [Fact]
    public void AShowLeftWhileItsSlotsAreStillBeingMadeLeavesNoneBehind()
    {
        using var phone = Phone.AtWelcome();
        phone.EnterPin("1000");
        phone.WaitUntil(() => Services.Timeline.Slots.Count > 0);
        // Slots exist but the timeline is not finished, which proves that the player leaves
        // midway; the second's wait below gives any late slot time to appear.
        Assert.False(TimeLineManager.Instance.TimelineGenerated);

        phone.Tap("back");
        phone.WaitForScreen("[welcome]");
        phone.Advance(seconds: 1);

        Assert.Empty(Services.Timeline.Slots);
        Assert.Empty(TimeLineManager.Instance.slotsContainer.Children);
    }

    [Theory]
    [InlineData("synchro_clock")]
    [InlineData("show_player_pin")]
    public void APlayerWhoLeavesTheSyncingScreenWhileItWaitsJoinsNoShowUntilAskingAgain(string held)
    {
        using var phone = Phone.AtWelcome();
        var late = phone.Wire.Hold(held);
        phone.EnterPin("1001");
        phone.WaitForScreen("[syncing]");
        phone.Press(Key.Escape);
        phone.WaitForScreen("[welcome]");

        late.Dispose();
        phone.Advance(seconds: 5);
        Assert.Empty(Services.Timeline.Slots);
        Assert.Empty(phone.Stage.Network.Sockets);
        // With the clock reply held, the show is never requested; with the show's own reply held,
        // the one request had already gone out.
        Assert.Equal(held == "show_player_pin" ? 1 : 0, phone.Wire.Sent("show_player_pin").Count);

        phone.EnterPin("1001");
        phone.WaitForScreen("[SoftEnterName]");
    }

    /// <summary>
    /// Each ## becomes a quote and the quotes inside the data are escaped, so ##14## ends as
    /// \"14\"; the path in the second row loses all its backslashes and becomes C:pathto.
    /// </summary>
    [Theory]
    [InlineData("""{"topic":"t","data":"{##7##:{"pid":##14##,"pti":##Golden seat##}}"}""", """{"topic":"t","data":"{\"7\":{\"pid\":\"14\",\"pti\":\"Golden seat\"}}"}""")]
    [InlineData("""{"topic":"t","data":"C:\\path\\to"}""", """{"topic":"t","data":"C:pathto"}""")]
    public void GroupMessagesLoseTheirBackslashesAndGetTheirQuotesBack(string published, string cleaned)
    {
        using var phone = Phone.JoinedTo(pin: "1001");
        var received = new List<string>();
        phone.Do(() => phone.Stage.Lifetime.Listen(EventsService.OnAzureSocketReceived, received.Add));

        phone.Venue.Publish("1001", published);
        phone.WaitUntil(() => received.Count > 0);

        Assert.Equal(cleaned, Assert.Single(received));
        Assert.True(AzureWebPubSubManager.TryParseAzureSocketData(received[0], out var parsed) && parsed.topic == "t");
    }

    [Fact]
    public void MessagesSentOneAfterAnotherReachTheGroupAllAndInOrder()
    {
        using var phone = Phone.JoinedTo(pin: "1001");
        string[] names = ["Ana", "Ben", "Cai", "Dee", "Eli"];
        // Nothing here waits for a send to finish before the next begins, so the manager must keep
        // the order. The phone's own login as Nora comes first, hence six logins for five names.
        phone.Do(() =>
        {
            foreach (var name in names) AzureWebPubSubManager.Instance.SendToGroup("1001", new LoginSocketMessage("", name, "1001", 0)).Forget();
        });
        phone.WaitUntil(() => phone.Venue.SocketLogins.Count > names.Length);

        Assert.Equal(["Nora", .. names], phone.Venue.SocketLogins.Select(login => login.User));
    }
}
