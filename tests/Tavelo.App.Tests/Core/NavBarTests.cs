using Tavelo.App.Scenes;

namespace Tavelo.App.Tests;

public sealed class NavBarTests
{
    [Fact]
    public void TheBarFollowsTheScreenHoweverFastThePlayerGoesBackAndForth()
    {
        using var phone = Phone.AtHome();
        var bar = Assert.Single(phone.Shown<NavBarEntity>());
        Assert.Equal(0, Highlighted(bar));

        phone.TapText("nb_prizes");
        phone.TapText("nb_home");
        phone.TapText("nb_trailers");
        phone.Advance(seconds: 1);
        Assert.Equal(["[trailers]"], phone.Screens);
        Assert.Equal(1, Highlighted(bar));

        phone.TapText("nb_home");
        phone.TapText("hm_playnow");
        phone.Press(Key.Escape);
        phone.Advance(seconds: 1);
        Assert.Equal(["[home]"], phone.Screens);
        Assert.True(bar.IsShown);
        Assert.Equal(0, Highlighted(bar));

        phone.TapText("hm_playnow");
        phone.Advance(seconds: 1);
        Assert.Equal(["[pin]"], phone.Screens);
        Assert.False(bar.IsShown);

        static int Highlighted(NavBarEntity bar)
        {
            var lit = Assert.Single(bar.options, option => option.title.Color == Palette.Action && option.icon.Color == Palette.Action);
            return bar.options.ToList().IndexOf(lit);
        }
    }

    [Fact]
    public void HomeIsToldWhetherThePlayerCameFromThePrizesAndTheAvatarLeadsToTheProfile()
    {
        using var phone = Phone.AtHome();
        List<bool> flagged = [];
        phone.Stage.Lifetime.Listen(EventsService.OnShowNavbar, screen =>
        {
            if (screen == ScreensManager.Instance.GetScreen("[home]")) flagged.Add(Services.Keys.Exist(KeysService.openFromTrailersOrPrizesOrBackground));
        });

        phone.TapText("nb_home");
        phone.TapText("nb_prizes");
        phone.Advance(seconds: 1);
        phone.TapText("nb_home");
        phone.Advance(seconds: 1);
        Assert.Equal([true], flagged);

        phone.Tap("my avatar");
        phone.Advance(seconds: 1);
        Assert.Equal(["[profile]"], phone.Screens);
        Assert.Same(ScreensManager.Instance.GetScreen("[home]"), ScreensManager.Instance.GetScreen("[profile]").transition[0]);
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(1, false)]
    public void AHomeRecordBringsTheRegistrationLevelAndOnlyAnAcceptedPhoto(int status, bool newPicture)
    {
        using var phone = Phone.AtHome();
        var bar = Assert.Single(phone.Shown<NavBarEntity>());
        var before = bar.avatarImage.Picture;
        var photo = new Uri(phone.StandIn.Address, "qr/3003.png").AbsoluteUri;

        phone.Do(() => EventsService.OnServerReply.Raise(new UpdateHomeInfoData { status = status, photo = photo, registered = 1 }));
        phone.Advance(seconds: 1);

        Assert.Equal(1, Services.Player.data.registered);
        Assert.Equal(newPicture, bar.avatarImage.Picture != before);
        Assert.Same(Services.Player.playerAvatar, bar.avatarImage.Picture);
    }
}
