using System.Text.Json.Nodes;

namespace Tavelo.App.Tests;

public sealed class PromotionTests
{
    [Fact]
    public void TheBannerShowsOnceALaunchAndClosesOnlyAfterItsTimer()
    {
        using var phone = Phone.AtHome(new PhoneSetup { Promotions = true });
        phone.WaitUntil(() => phone.Shown<BannerEntity>().Any());
        var banner = phone.Shown<BannerEntity>().Single();
        phone.WaitFor("New trailers, Marta!");
        phone.TapText("gl_close");
        Assert.False(banner.closeBtn.Active);

        phone.Advance(2);
        phone.Tap("banner");
        phone.Tap(banner.closeBtn.Get<Button>()!);
        Assert.Empty(phone.Shown<BannerEntity>());
        Assert.Contains(phone.Devices.OpenedLinks, link => link.Contains("/help/offer?device="));

        phone.Tap("nav prizes");
        phone.WaitForScreen("[prizes]");
        phone.Tap("nav home");
        phone.WaitForScreen("[home]");
        phone.Advance(2);
        Assert.Empty(phone.Shown<BannerEntity>());
        Assert.Single(phone.Wire.Sent("popup_showed"), sent => (string?)sent["type"] == "banner");
    }

    [Fact]
    public void ACallToActionOpensAtItsTimeIsReportedOnceAndClosesWithTheShow()
    {
        using var phone = JoinedWithACallToAction(seconds: 6);
        var vibrations = phone.Devices.Vibrations;
        phone.Advance(2.1);
        Assert.InRange(phone.Devices.Vibrations - vibrations, 2, 3);

        phone.Tap("call to action");
        phone.Tap("call to action");
        phone.Advance(1);

        Assert.Empty(phone.Shown<CallToActionEntity>());
        Assert.Single(phone.Wire.Sent("execute_action"));
        Assert.Equal(Services.Timeline.GetSessionData()!.session_id, (string?)phone.Wire.Sent("execute_action")[0]["session_id"]);
    }

    [Fact]
    public void ACallToActionThatOutlastsItsShowClosesWithIt()
    {
        using var phone = JoinedWithACallToAction(seconds: 3600);

        phone.WaitForScreen("[home]", 420);
        var vibrations = phone.Devices.Vibrations;
        phone.Advance(2);

        Assert.Empty(phone.Shown<CallToActionEntity>());
        Assert.Equal(vibrations, phone.Devices.Vibrations);
    }

    /// <summary>A newcomer in the quiz show, which gains a call to action as its quiz starts.</summary>
    private static Phone JoinedWithACallToAction(int seconds)
    {
        var phone = Phone.Launch();
        phone.Wire.Edit("show_player_pin", show =>
        {
            var quiz = show["showslots"]![1]!;
            show["call_to_actions"] = new JsonArray(new JsonObject
            {
                ["action_id"] = "9",
                ["time"] = (string?)quiz["time"],
                ["duration"] = seconds,
                ["image"] = "",
                ["text"] = "Free Fizz",
                ["bg_color"] = "#251D4F",
                ["text_color"] = "white",
                ["border_color"] = "not a colour",
            });
        });
        phone.WaitForScreen("[welcome]");
        phone.JoinAsNewcomer("1001");
        phone.WaitUntil(() => phone.Shown<CallToActionEntity>().Any(), 120);
        Assert.True(phone.Shows("Free Fizz"));
        return phone;
    }
}
