/*
 * Checks what the navigation bar does when other events reach it: a push that arrives while an
 * event is loading, and a new home record from the server. Both are raised directly through
 * EventsService inside `phone.Do`.
 */
namespace Tavelo.App.Tests;

public sealed class NavBarTests
{
    [Fact]
    public void TheBarGoesWithTheScreenThatItCameFor()
    {
        using var phone = Phone.AtHome();
        // The player follows a push to the trailers while the event loads, and the screen on its way out sends them in.
        phone.EnterPin("3001");
        phone.Advance(seconds: 0.2);
        phone.Do(() => EventsService.OnInternalPushLoaded.Raise(new PushData { title = "Trailers", link = "[trailers]" }));
        phone.Press(Key.Enter);
        phone.WaitUntil(() => phone.Slot is not null);
        // A bar brought in late by the screen on its way out would appear within this second.
        phone.Advance(seconds: 1);

        Assert.Empty(phone.Shown<NavBarEntity>());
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
        // Whether or not the photo was accepted, the bar shows the very picture that the player
        // service holds, and not a copy of its own.
        Assert.Same(Services.Player.playerAvatar, bar.avatarImage.Picture);
    }
}
