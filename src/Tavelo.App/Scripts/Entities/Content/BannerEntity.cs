namespace Tavelo.App.Scripts;

/// <summary>A promotion over the whole home screen. It can be closed once its timer has run out; a tap opens its offer.</summary>
public sealed class BannerEntity : Component
{
    public required Image banner;
    public required Node closeBtn;

    public FullScreenBannerData data = new();

    public void Setup(FullScreenBannerData record) => data = record;

    public void CloseFullBanner() => closeBtn.Active = Active = false;

    public void OpenBannerURL() => ContentLinks.OpenWeb(data.promo_url);

    protected override void OnEnable()
    {
        closeBtn.Active = false;
        banner.Picture = data.img;
        Services.Server.SendMessageToServer(new PopupShowedMessage(Services.Keys.DeviceId, "banner", data.id.ToText()));
        Invoke(() => closeBtn.Active = true, data.promo_timer);
    }
}
