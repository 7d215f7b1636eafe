/*
 * Builds the services and puts them in the locator during Awake, then raises TaveloServicesLoaded
 * a quarter of a second later. Code that reads Services has to run after Awake has registered what
 * it needs. On destruction the locator is emptied, so that a later installer can register its own
 * set.
 */
namespace Tavelo.App.Scripts;

/// <summary>Creates the services before anything else runs, and says so a moment later.</summary>
public sealed class TaveloServicesInstaller(AppSettings settings) : Component
{
    protected override void Awake()
    {
        // Those that listen to the hub hear its events in this order.
        var locator = TaveloServices.Instance;
        // The type argument is inferred from the expression, so each service is filed under its
        // concrete class, the same type that Services asks for. Passing a variable typed as
        // IService would file it under IService, and the lookup would fail.
        locator.RegisterService(new EventsService());
        locator.RegisterService(new EncryptionService(settings.Key));
        locator.RegisterService(new LocalizationService(Stage.Host.Device));
        locator.RegisterService(new TimeService(Stage.Host.Clock));
        locator.RegisterService(new SynchroService(Stage));
        locator.RegisterService(new TimelineService(Stage));
        locator.RegisterService(new ImageService(Stage));
        locator.RegisterService(new SlotsService());
        locator.RegisterService(new ColorService());
        locator.RegisterService(new URLService(Stage, settings.Host));
        locator.RegisterService(new ThemeService(Stage, settings.ThemeFolder));
        locator.RegisterService(new ServerConnectionService(Stage));
        locator.RegisterService(new KeysService(Stage.Host.Preferences));
        locator.RegisterService(new InternalPushService(Stage));
        locator.RegisterService(new InfoPlayerService(Stage));
        locator.RegisterService(new LoginService(Stage));
        locator.RegisterService(new TextService());
        locator.RegisterService(new RegisterProcessService(Stage.Random));
        locator.RegisterService(new TrailersService(Stage));
        locator.RegisterService(new VideoAdService(Stage));
        locator.RegisterService(new CallToActionService(Stage));
        locator.RegisterService(new AlertsService(Stage));
        locator.RegisterService(new NewsService(Stage));
        locator.RegisterService(new BannerService(Stage));
        locator.RegisterService(new PrizesService(Stage));
        locator.RegisterService(new GlobalDataService(Stage.Network));
        locator.RegisterService(new UpdateHomeInfoService(Stage));
        locator.RegisterService(new ScoreService(Stage));

        // Components that start listening within this quarter of a second still hear the event.
        Invoke(LoadTavelo, 0.25f);
    }

    protected override void OnDestroy() => TaveloServices.Instance.Clear();

    private static void LoadTavelo() => EventsService.TaveloServicesLoaded.Raise();
}
