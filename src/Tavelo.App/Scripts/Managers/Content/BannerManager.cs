/*
 * Hands the data of each raised banner to the single banner entity and then activates it.
 */
namespace Tavelo.App.Scripts;

public sealed class BannerManager(BannerEntity bannerEntity) : Component
{
    protected override void OnEnable() => Listen(EventsService.OnShowBanner, OnShowBanner);

    private void OnShowBanner(FullScreenBannerData banner)
    {
        bannerEntity.Setup(banner);
        bannerEntity.Active = true;
    }
}
