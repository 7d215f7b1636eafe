/*
 * Gives the rest of the app static access to the registered services. Each property looks its
 * service up in TaveloServices at every access and keeps nothing, so after the locator is cleared
 * and filled again callers get the new instances. TaveloServicesInstaller has to have registered a
 * service before its property is read.
 */
namespace Tavelo.App.Scripts;

/// <summary>Short names for the services in the locator.</summary>
public static class Services
{
    public static EncryptionService Encryption => Get<EncryptionService>();
    public static LocalizationService Localization => Get<LocalizationService>();
    public static TimeService Time => Get<TimeService>();
    public static SynchroService Synchro => Get<SynchroService>();
    public static TimelineService Timeline => Get<TimelineService>();
    public static ImageService Images => Get<ImageService>();
    public static SlotsService Slots => Get<SlotsService>();
    public static ColorService Colors => Get<ColorService>();
    public static URLService Urls => Get<URLService>();
    public static ThemeService Themes => Get<ThemeService>();
    public static ServerConnectionService Server => Get<ServerConnectionService>();
    public static KeysService Keys => Get<KeysService>();
    public static InfoPlayerService Player => Get<InfoPlayerService>();
    public static LoginService Login => Get<LoginService>();
    public static TextService Text => Get<TextService>();
    public static RegisterProcessService Registration => Get<RegisterProcessService>();
    public static TrailersService Trailers => Get<TrailersService>();
    public static CallToActionService CallToAction => Get<CallToActionService>();
    public static AlertsService Alerts => Get<AlertsService>();
    public static NewsService News => Get<NewsService>();
    public static BannerService Banner => Get<BannerService>();
    public static PrizesService Prizes => Get<PrizesService>();
    public static GlobalDataService GlobalData => Get<GlobalDataService>();
    public static ScoreService Score => Get<ScoreService>();
    public static VideoAdService VideoAd => Get<VideoAdService>();

    /// <summary>
    /// Throws InvalidOperationException when the type is not registered. T has to be the very type
    /// the service was registered under, since the locator compares types exactly and does not
    /// search by base class or interface.
    /// </summary>
    private static T Get<T>() where T : IService => TaveloServices.Instance.GetService<T>();
}
