/*
 * Checks the two kinds of promotion that can come over the app: the banner at home and the call to
 * action during a show. The banner test follows one banner from its timer to its closing, then
 * comes back home to see that no second one appears. The call to action tests share
 * JoinWithACallToAction, which edits the show's reply, joins, and returns only once the call is on
 * the screen. What the app did is then read from the shown entities, the requests sent and the
 * device's vibrations.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using SkiaSharp;

namespace Tavelo.App.Tests;

public sealed class PromotionTests
{
    [Fact]
    public void TheBannerShowsOnceALaunchAndClosesOnlyAfterItsTimer()
    {
        using var phone = Phone.AtHome(new PhoneSetup { Promotions = true, ComparesDrawings = true });
        phone.WaitUntil(() => phone.Shown<BannerEntity>().Any());
        var banner = phone.Shown<BannerEntity>().Single();
        phone.WaitFor("New trailers, Marta!");
        phone.TapText("gl_close");
        // The tap on the text came before the timer had run out, so the button is still inactive
        // and the banner stays for the steps below.
        Assert.False(banner.closeBtn.Active);

        phone.Advance(2);

        // The pointer over the banner lightens it to its very edge, as the picture is drawn.
        var picture = phone.Find("banner").DisplayBounds;
        var edge = new Vector2(picture.Left + 2, picture.MidY);
        // The colour has to be taken before the pointer moves, since the test compares the same
        // pixel without and with the pointer over it.
        var before = Pixel();
        phone.Stage.Pointer.Move(edge);
        phone.Frame();
        Assert.True(Pixel().Red > before.Red, $"{Pixel()} over {before}");

        phone.Tap("banner");
        // Closing comes second because it removes the banner, and the tap that opens the link
        // needs it there.
        phone.Tap(banner.closeBtn.Get<Button>()!);
        Assert.Empty(phone.Shown<BannerEntity>());
        Assert.Contains(phone.Devices.OpenedLinks, link => link.Contains("/help/offer?device="));

        phone.Tap("nav prizes");
        phone.WaitForScreen("[prizes]");
        phone.Tap("nav home");
        phone.WaitForScreen("[home]");
        // The two seconds give a second banner time to appear, so that the empty result is not
        // merely an early look.
        phone.Advance(2);
        Assert.Empty(phone.Shown<BannerEntity>());
        Assert.Single(phone.Wire.Sent("popup_showed"), sent => (string?)sent["type"] == "banner");

        SKColor Pixel()
        {
            using var shot = phone.Screenshot();
            return shot.GetPixel((int)edge.X, (int)edge.Y);
        }
    }

    [Fact]
    public void ACallToActionOpensAtItsTimeIsReportedOnceAndClosesWithTheShow()
    {
        using var phone = Phone.Launch();
        JoinWithACallToAction(phone, seconds: 6);
        // Joining may have vibrated the phone already, so only the difference from here on counts.
        var vibrations = phone.Devices.Vibrations;
        phone.Advance(2.1);
        // A beat of one a second falls two or three times within 2.1 seconds, depending on where
        // in the beat the count began.
        Assert.InRange(phone.Devices.Vibrations - vibrations, 2, 3);

        phone.Tap("call to action");
        // The second tap follows at once, before the call has had its second to go away, and must
        // not send another report.
        phone.Tap("call to action");
        phone.Advance(1);

        // The advances add up to 3.1 seconds, short of the duration of 6, so it is the tap that
        // closed the call.
        Assert.Empty(phone.Shown<CallToActionEntity>());
        Assert.Single(phone.Wire.Sent("execute_action"));
        Assert.Equal(Services.Timeline.GetSessionData()!.session_id, (string?)phone.Wire.Sent("execute_action")[0]["session_id"]);
    }

    [Fact]
    public void ACallToActionThatTheShowSaysWasTakenIsNotReportedAgain()
    {
        using var phone = Phone.Launch();
        JoinWithACallToAction(phone, seconds: 6, taken: true);

        phone.Tap("call to action");
        phone.Advance(1);

        // Here the call outlives the tap, unlike one not yet taken, which is gone a second after
        // it.
        Assert.Single(phone.Shown<CallToActionEntity>());
        Assert.Empty(phone.Wire.Sent("execute_action"));
    }

    [Fact]
    public void ACallToActionThatOutlastsItsShowClosesWithIt()
    {
        using var phone = Phone.Launch();
        JoinWithACallToAction(phone, seconds: 3600);

        phone.WaitForScreen("[home]", 420);
        // Counted only once home is reached, so that the vibrations during the show do not matter
        // and a single one after it fails the test.
        var vibrations = phone.Devices.Vibrations;
        phone.Advance(2);

        Assert.Empty(phone.Shown<CallToActionEntity>());
        Assert.Equal(vibrations, phone.Devices.Vibrations);
    }

    [Fact]
    public void ACallToActionOpensOnTimeWhileThePictureOfAnEarlierOneIsStillComing()
    {
        using var phone = Phone.Launch();
        JoinWithACallToAction(phone, seconds: 6, afterAHeldPicture: true);

        // The helper has already seen the call open on time; this proves that the held picture had
        // really been asked for, and only once.
        Assert.Single(phone.Wire.Requests, request => request.Url.Contains("held-picture"));
    }

    /// <summary>
    /// Joins the quiz show as a newcomer, the show gaining a call to action as its quiz starts, which the player may
    /// have taken already; maybe after one at the show's end whose picture never comes.
    /// </summary>
    private static void JoinWithACallToAction(Phone phone, int seconds, bool afterAHeldPicture = false, bool taken = false)
    {
        // The hold and the edit both have to be in place before the player joins, because joining
        // fetches the show.
        if (afterAHeldPicture) phone.Wire.Hold("held-picture");
        phone.Wire.Edit("show_player_pin", show =>
        {
            var slots = show["showslots"]!.AsArray();
            // The time is cast to a string because a node that already belongs to the slot cannot
            // be added to a second parent. The border colour is unreadable on purpose, so each of
            // these tests also needs the app to open a call in spite of it.
            JsonObject Call(string id, JsonNode slot, string image, string text) => new()
            {
                ["action_id"] = id,
                ["time"] = (string?)slot["time"],
                ["duration"] = seconds,
                ["image"] = image,
                ["text"] = text,
                ["bg_color"] = "#251D4F",
                ["text_color"] = "white",
                ["border_color"] = "not a colour",
            };

            // The held call comes first in the list though its slot is the last of the show, so
            // list order and time order disagree.
            show["call_to_actions"] = afterAHeldPicture
                ? new JsonArray(Call("8", slots[^1]!, phone.StandIn.Address + "/media/held-picture.png", "Later"), Call("9", slots[1]!, "", "Free Fizz"))
                : new JsonArray(Call("9", slots[1]!, "", "Free Fizz"));
            // "Free Fizz" is the last entry in both forms of the list, so `[^1]` marks the right
            // call with or without the held one.
            if (taken) show["call_to_actions"]!.AsArray()[^1]!["registered"] = true;
        });
        phone.WaitForScreen("[welcome]");
        phone.JoinAsNewcomer("1001");
        phone.WaitUntil(() => phone.Shown<CallToActionEntity>().Any(), 120);
        // The text tells this call from the held one, whose text is "Later".
        Assert.True(phone.Shows("Free Fizz"));
    }
}
