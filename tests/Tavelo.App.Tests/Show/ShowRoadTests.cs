/*
 * Takes the app into shows by PIN and out again through the trailer, the background, quitting or a
 * back step, and breaks pictures, sockets or replies on the way. Each test steers a simulated
 * phone and then reads the screen, the slot, the sockets or the app's shared services. A phase or
 * slot is waited for before it is checked, because the show moves on as the phone's clock does.
 */
using System.Text.Json.Nodes;
using Tavelo.StandIn.Shows;

namespace Tavelo.App.Tests;

/// <summary>The ways into and out of a show besides playing it.</summary>
public sealed class ShowRoadTests
{
    [Fact]
    public void ABlockShowEndsOnItsTrailerAndTheSessionStartsAgain()
    {
        using var phone = Phone.JoinedTo(pin: "1100", new PhoneSetup { ComparesDrawings = true });
        phone.WaitForSlot("gameranking");
        phone.WaitForSlot("trailer");
        Assert.True(phone.Shows("Beyond Orbit. In cinemas this Friday."));

        phone.WaitUntil(() => phone.Slot is null, 10);
        phone.WaitForScreen("[home]");
        // The timeline outlives the show, so its data and its generated flag must both be cleared
        // for the next session to start from nothing.
        Assert.False(Services.Timeline.GetShowData() is not null || TimeLineManager.Instance.TimelineGenerated);
        Assert.Empty(phone.Stage.Network.Sockets);
    }

    [Fact]
    public void ComingBackFromTheBackgroundLeavesAShowThatFollowsTheClock()
    {
        using var phone = Phone.JoinedTo(pin: "1001");
        phone.WaitForSlot("waiting");

        phone.Minimise();
        phone.WaitForScreen("[home]");
        Assert.Null(phone.Slot);

        // Without a show, a return from the background only refreshes the home screen.
        phone.Minimise();
        Assert.Equal(["[home]"], phone.Screens);
    }

    [Fact]
    public void QuittingDuringAShowSaysGoodbyeToItsGroup()
    {
        using var phone = Phone.JoinedTo(pin: "1001");
        phone.WaitForSlot("waiting");
        Assert.Single(phone.Stage.Network.Sockets);

        // The phone is disposed here to see the farewell, and again when the using scope ends, so
        // a second Dispose must do no harm. Code 1000 is the normal closure of the WebSocket
        // protocol.
        phone.Dispose();
        Assert.Equal(new SocketClose("1001", 1000, "Cerrando"), Assert.Single(phone.Venue.SocketCloses));
    }

    [Fact]
    public void ANewcomerToldToRegisterForAVoteShowGoesToTheRegistrationWhoseBackStepIsTheWelcome()
    {
        using var phone = Phone.AtWelcome(new PhoneSetup { ComparesDrawings = true });
        phone.EnterPin("2000");
        phone.WaitForText("pe_notregisteredtitle");
        phone.Press(Key.Enter);
        phone.WaitForScreen("[register]");

        // Back from the registration leads to the welcome screen, not to the PIN screen the player
        // came through.
        phone.Press(Key.Escape);
        phone.WaitForScreen("[welcome]");
    }

    [Fact]
    public void ANewcomerWhoHurriesOnFromThePinToTheAddressOnALargePhoneGetsThere()
    {
        using var phone = Phone.AtWelcome(new PhoneSetup { ComparesDrawings = true });
        phone.Do(() => phone.Stage.Scaler.Display = new(876, 1800));
        phone.EnterPin("2000");
        phone.WaitForText("pe_notregisteredtitle");
        phone.Press(Key.Enter);

        // A name and on, while the PIN screen is still on its way out; the address's outlined field then comes in with all
        // but a pixel of it beyond the right edge.
        phone.Type("Nora");
        phone.TapText("gl_continue");
        phone.WaitForScreen("[registermail]");
    }

    /// <summary>
    /// The listener counts openings across two shows. The second show's reply is cut down to its
    /// waiting slots, cloned because a JsonNode cannot have two parents, so that no picture is left
    /// to fetch.
    /// </summary>
    [Fact]
    public void TheGateOpensOnceWhenAPictureFailsAndAtOnceWhenThereIsNothingToFetch()
    {
        using var phone = Phone.AtWelcome();
        var opened = 0;
        phone.Do(() => phone.Stage.Lifetime.Listen(EventsService.OnAllMediasCached, () => opened++));
        using (phone.Wire.Fail("/media/clues-buzz"))
        {
            phone.JoinAsNewcomer("1001");
            phone.WaitForSlot("waiting");
        }

        Assert.Equal(1, opened);
        phone.WaitForPhase("curtain");
        Assert.Contains(phone.Complaints, line => line.Contains("clues-buzz"));
        phone.Minimise();
        phone.WaitForScreen("[home]");

        // A show of slots without pictures.
        using var plain = phone.Wire.Edit("show_player_pin", show =>
            show["showslots"] = new JsonArray([.. show["showslots"]!.AsArray().Where(slot => (string?)slot!["type"] == "waiting").Select(slot => slot!.DeepClone())]));
        phone.TapText("hm_playnow");
        phone.WaitForScreen("[pin]");
        phone.Type("1100");
        phone.WaitForSlot("waiting");
        // One opening per show: a gate that only waited for a finished download would stay shut
        // here and leave the count at 1.
        Assert.Equal(2, opened);
    }

    [Fact]
    public void APictureThatCannotBeReadLeavesItsPlaceEmptyAndTheShowGoesOn()
    {
        using var phone = Phone.AtWelcome();
        // Here the download succeeds but its content is HTML, so it is the decoding that fails,
        // unlike the failed request in the test above.
        using (phone.Wire.AnswerRaw("/media/clues-buzz", "<html>Not found</html>"))
        {
            phone.JoinAsNewcomer("1001");
            phone.WaitForPhase("curtain");
        }

        var quiz = (BuzzSlot)phone.Slot!;
        Assert.Contains(phone.Complaints, line => line.StartsWith("Not a picture") && line.Contains("clues-buzz"));
        Assert.Null(quiz.cachedImages[0]);
        Assert.Null(quiz.bg.Picture);
        phone.WaitForPhase("game");
    }

    [Fact]
    public void ARankingThatDoesNotComeShowsTheFailureAndOneThatCameIsKeptWhateverFailsLater()
    {
        using var phone = Phone.JoinedTo(pin: "1001");
        phone.WaitForSlot("gameranking");
        phone.Venue.DropSockets("1001");
        phone.Advance(seconds: 8.1);
        Assert.True(phone.ShowsText("rnk_failed"));

        phone.Minimise();
        phone.WaitForScreen("[home]");
        phone.TapText("hm_playnow");
        phone.Advance(seconds: 60);
        phone.Type("1001");
        phone.WaitForSlot("ranking");
        phone.WaitUntil(() => phone.ShowsText("srs_prizeregister") && !phone.ShowsText("rnk_loading"));
        phone.Do(() => EventsService.OnServerReplyError.Raise("Connection refused"));
        // Nine seconds is longer than the 8.1 that brought up the failure before, so a timer still
        // running would show itself.
        phone.Advance(seconds: 9);
        Assert.False(phone.ShowsText("rnk_failed"));
        Assert.True(phone.ShowsText("srs_prizeregister"));
    }
}
