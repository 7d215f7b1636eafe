namespace Tavelo.App.Scripts;

/// <summary>Shows the player-info record's banner once an app start, when it has one.</summary>
public sealed class BannerService : IService
{
    public BannerService(Stage stage) => stage.Lifetime.Listen(EventsService.OnCheckBanner, OnCheckBanner);

    public FullScreenBannerData? data { get; private set; }

    private async void OnCheckBanner(FullScreenBannerData banner)
    {
        data = banner;
        if (banner.id == 0) return;

        banner.img = await Services.Images.LoadImageAsync(banner.promo_img);

        // Two home visits may both have asked while the picture loaded.
        if (!Services.Keys.TakeFlag(KeysService.firstLoad)) return;
        EventsService.OnShowBanner.Raise(banner);
    }
}
