/*
 * Plays the ways into and out of the event games on a simulated phone: by PIN, by news item and
 * code, past an advert, and back home through the leave popup. Each test starts its own phone,
 * taps what the screen shows, moves the time on by hand, and then checks the screen, the devices
 * and the requests that the wire recorded. Changes to a show record go in before the event is
 * opened, because the record is read on the way in.
 */
using System.Text.Json.Nodes;
using Tavelo.App.Scenes;

namespace Tavelo.App.Tests;

public sealed class EventEntryTests
{
    /// <summary>
    /// With one second before the player starts and 0.02 s for the tap, 1 + 2.50 + 0.02 leaves 0.48
    /// s of the clip and is reported, while 1 + 2.46 + 0.02 leaves 0.52 s and is not.
    /// </summary>
    [Theory]
    // The tap has a frame of its own: 3.52 and 3.48 s from the tap to the return, for a clip of 4 s.
    [InlineData(2.50, 1)]
    [InlineData(2.46, 0)]
    public void AnAdvertWatchedToHalfASecondBeforeItsEndIsReportedAndEitherWayTheInstructionsFollow(double watched, int reports)
    {
        using var phone = Phone.AtHome();
        phone.EnterPin("3001");
        phone.WaitForText("ad_watch");
        phone.TapText("ad_watch");

        // The player starts a second after the tap, in the video's own orientation.
        phone.Advance(seconds: 1);
        // Either clip may come up here, so the expected orientation is read from the name of the
        // one that played.
        var video = Assert.Single(phone.Devices.PlayedVideos);
        Assert.Equal(video.Contains("landscape"), phone.Devices.Landscape);
        phone.Advance(watched);
        phone.Devices.EndVideo();
        phone.WaitForText("ev_start");
        phone.Frame();

        Assert.False(phone.Devices.Landscape);
        var sent = phone.Wire.Sent("videoad_player");
        Assert.Equal(reports, sent.Count);
        // On an empty list this passes, so the row without a report rests on the count above.
        Assert.All(sent, report => Assert.Equal(("finish", "3001"), ((string?)report["kind"], (string?)report["campaign_id"])));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void AVideoPlaysInItsOwnOrientationAndTheEventIsRefreshedASecondAfterALandscapeOne(int mode, bool landscape)
    {
        using var phone = Phone.AtHome();
        // Leaves the show with videos of one mode, so that the row decides which orientation is
        // played.
        using var oneVideo = phone.Wire.Edit("show_player_pin", show =>
        {
            var videos = show["video_ad"]!["videos"]!.AsArray();
            // The matches are copied to a list first, since removing from the array while walking
            // it would throw.
            foreach (var video in videos.Where(video => (int)video!["mode"]! != mode).ToList()) videos.Remove(video);
        });
        var refreshed = 0;
        // Listening starts before the PIN is entered, so a refresh anywhere on the way in would
        // also spoil the zero expected below.
        using var listening = EventsService.OnRefreshEventUI.Subscribe(() => refreshed++);
        phone.EnterPin("3001");
        phone.WaitForText("ad_watch");
        phone.TapText("ad_watch");
        phone.Advance(seconds: 1);
        Assert.Equal(landscape, phone.Devices.Landscape);

        phone.Devices.EndVideo();
        phone.Advance(seconds: 0.9);
        // At 0.9 s the phone is upright again but nothing is refreshed; the next 0.2 s carry the
        // time past the full second.
        Assert.Equal((false, 0), (phone.Devices.Landscape, refreshed));
        phone.Advance(seconds: 0.2);
        Assert.Equal(landscape ? 1 : 0, refreshed);
    }

    [Fact]
    public void AnAdvertWhoseShowHandsOverNoColoursWearsTheAppsAndNotThoseOfTheEventBefore()
    {
        using var phone = Phone.AtHome();
        phone.EnterPin("3001");
        phone.WaitForText("ad_skip");
        // The same popup object is read again after the second PIN, so colours left on it by the
        // first event would be seen.
        var popup = Assert.Single(phone.Shown<VideoAdPopupEntity>());
        var eventLook = (popup.bg.Color, popup.watchVideoBg.Color);
        phone.TapText("ad_skip");
        phone.WaitForText("ev_start");
        phone.Press(Key.Escape);
        phone.TapText("ev_leave");
        phone.WaitForScreen("[home]");

        phone.EnterPin("2000");
        phone.WaitForText("ad_skip");
        // Shows that the event had a look of its own; without this, the next check could pass
        // though nothing had been reset.
        Assert.NotEqual(eventLook, (popup.bg.Color, popup.watchVideoBg.Color));
        Assert.Equal((EventScenes.Background, Palette.Action, Palette.DarkText), (popup.bg.Color, popup.watchVideoBg.Color, popup.watchVideoText.Color));
        phone.TapText("ad_skip");
        // The show must go on after the skipped advert: a first phase arrives within six seconds,
        // and the answer brings the count to two.
        phone.WaitUntil(() => phone.Phases.Count > 0, seconds: 6);
        phone.Tap("answer 1");
        Assert.Equal(2, phone.Phases.Count);
    }

    [Fact]
    public void AGameLeftMidwaySendsNothingAndDoesNotStopTheNextOneOnTheWayBackFromItsAdvert()
    {
        using var phone = Events.Open("3001");
        Events.Answer(phone, "Saturn");
        phone.Press(Key.Escape);
        phone.TapText("ev_leave");
        phone.WaitForScreen("[home]");
        // Gives a game that was still running behind the home screen time to end and send its
        // result.
        phone.Advance(seconds: 35);
        Assert.Empty(phone.Wire.Sent("buzz_over_event"));

        phone.EnterPin("3001");
        phone.WaitForText("ad_watch");
        phone.TapText("ad_watch");
        phone.Advance(seconds: 5);
        phone.Devices.EndVideo();
        // One second is all the start button gets, as no wait follows: a return held up by the
        // game left earlier fails here.
        phone.Advance(seconds: 1);

        Assert.True(phone.ShowsText("ev_start"));
        Assert.IsType<BuzzEventSlot>(phone.Slot);
    }

    [Fact]
    public void TheLeavePopupsCrossClosesItAndTheGameGoesOn()
    {
        using var phone = Events.Open("3001");
        Events.Answer(phone, "Saturn");
        phone.Press(Key.Escape);
        Assert.True(phone.ShowsText("ev_leavetitle"));

        phone.Tap("close");
        phone.Advance(seconds: 0.5);
        Assert.False(phone.ShowsText("ev_leavetitle"));

        // Saturn was answered before the popup, so these four make the five answers expected in
        // the result, and none may be lost or sent twice.
        foreach (var answer in (string[])["A planet", "The Moon", "The Milky Way", "Eight"]) Events.Answer(phone, answer);
        phone.WaitForText("ev_ranking");
        phone.Frame();
        Assert.Equal(5, Assert.Single(phone.Wire.Sent("buzz_over_event"))["answersData"]!.AsArray().Count);
    }

    [Theory]
    [InlineData("3003", true)]
    [InlineData("3001", false)]
    public void ThePuzzlesNewsItemOpensItOnTheCodeThatTheVenueShowsAndNoOther(string shown, bool opens)
    {
        using var phone = Phone.AtHome();
        Events.ShowCode(phone, shown);
        phone.WaitFor("Picture puzzle");
        phone.Tap("Picture puzzle");
        phone.Advance(seconds: 1);
        // A refused code never brings the start button, so waiting for it in that case would fail
        // the test.
        if (opens) phone.WaitForText("ev_start");

        Assert.Equal(opens, phone.Slot is PuzzleSlot);
        Assert.Equal(!opens, phone.ShowsText("pe_qrnotvalid"));
        // A wrong code is turned down before any show is asked for, hence the empty list; the
        // right one asks exactly once.
        Assert.Equal(opens ? ["3003"] : [], phone.Wire.Sent("show_player_pin").Select(request => (string?)request["session_pin"]));
    }

    [Fact]
    public void APlayerWithoutAValidatedAccountIsToldSoAndPlaysNothing()
    {
        using var phone = Phone.AtWelcome();
        phone.EnterPin("3003");
        phone.WaitForText("pe_notregisteredtitle");

        // Neither a current slot nor one queued on the timeline may be left, or a game could still
        // begin behind the message.
        Assert.Null(phone.Slot);
        Assert.Empty(Services.Timeline.Slots);
    }

    [Theory]
    [InlineData("3001", "questions", "has no questions")]
    [InlineData("3001", "answers", "has 4 answers but room for 3")]
    [InlineData("3001", "boost", "that are no boost")]
    [InlineData("3003", "pictures", "has no puzzle picture of at least 1080 x 1440")]
    [InlineData("3003", "small picture", "has no puzzle picture of at least 1080 x 1440")]
    public void ContentOutsideTheGameIsLoggedOnceAndThePlayerCanLeave(string pin, string fault, string complaint)
    {
        // The record is spoiled before the news item is tapped, and the start button has been
        // tapped by the time this returns.
        using var phone = Events.Open(pin, show => Spoil(show["showslots"]![0]!, fault));

        // Fails on no matching line as well as on a repeated one, which is what holds the
        // complaint to once.
        Assert.Single(phone.Complaints, line => line.Contains(complaint));

        // The puzzle offers the way out at once; the quiz from its end popup or its game.
        if (!phone.ShowsText("ev_leavetitle")) phone.Press(Key.Escape);
        phone.TapText("ev_leave");
        phone.WaitForScreen("[home]");
    }

    /// <summary>
    /// Damages the slot in place, one fault per call. The names must match those in the rows above,
    /// as an unknown one changes nothing and the test would then run on sound content.
    /// </summary>
    private static void Spoil(JsonNode slot, string fault)
    {
        var elements = slot["elements"]!.AsArray();
        // Throws when no element has the id, so a renamed element in the sample show fails here
        // and not as a missing complaint.
        JsonNode Element(string id) => elements.First(element => (string?)element!["id"] == id)!;
        switch (fault)
        {
            case "questions":
                foreach (var question in elements.Where(element => ((string?)element!["id"])!.StartsWith("question_")).ToList()) elements.Remove(question);
                break;
            case "answers":
                // Added to the three answers already there, this makes the four that the complaint
                // counts.
                Element("question_1")["sub_elements"]!.AsArray().Add(JsonNode.Parse("""{"id":"answer_4","text":"Pluto"}"""));
                break;
            case "boost":
                slot["extra_values"] = new JsonArray("three");
                break;
            case "pictures":
                // Both pictures are emptied, because the complaint is that none of them will do.
                foreach (var k in (int[])[1, 2]) Element($"mobile_{k}")["image"] = "";
                break;
            case "small picture":
                // A JSON node can have one parent only, so each assignment needs its own clone of
                // the logo's image; assigning the node itself would throw.
                foreach (var k in (int[])[1, 2]) Element($"mobile_{k}")["image"] = Element("mobile_logo")["image"]!.DeepClone();
                break;
        }
    }
}
