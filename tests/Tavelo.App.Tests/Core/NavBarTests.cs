namespace Tavelo.App.Tests;

public sealed class NavBarTests
{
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
