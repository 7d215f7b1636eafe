namespace Tavelo.App.Scripts;

/// <summary>
/// The main screen outside a show: a greeting, the way into a show, and the feed of alerts and news. Coming back from the
/// trailers, the prizes or the background refreshes the feed at most every 30 seconds.
/// </summary>
public sealed class HomeScreen : TaveloScreen
{
    private const double Throttle = 30;

    public required Label welcomeMessage;
    public required Label acumulatedScoreMessage;
    public required Image avatarImage;
    public required ScrollView scroll;
    public required Func<AlertEntity> alertTemplate;
    public required Func<NewEntity> genericNewTemplate;
    public required Func<NewEntity> trailerNewTemplate;
    public required Node alertsPanel;
    public required Node newsPanel;
    public required Node playNow;

    public InfoPlayerData playerData = new();

    private readonly List<AlertEntity> alerts = [];
    private readonly List<NewEntity> news = [];
    private bool newsReceived;
    private bool alertsReceived;
    private double lastUpdateTime;

    /// <summary>Whether cards were built since the last refresh, so that the throttle may keep them.</summary>
    private bool feedBuilt;

    public void ClickOnProfile() => Open(Screens.GetScreen(Services.Player.data.registered != 0 ? "[profile]" : "[register]"));

    public void GoToPIN() => Open(Screens.GetScreen("[pin]"));

    public void GoToTrailers() => DoTransitionToScreen(Screens.GetScreen("[trailers]"));

    public void GoToPrizes() => DoTransitionToScreen(Screens.GetScreen("[prizes]"));

    /// <summary>Builds the cards of the feed, in place of those there were.</summary>
    public void UpdateUI()
    {
        DestroyCards();
        var alertsList = Services.Alerts.GetAlertsList();
        alertsPanel.Active = alertsList.Count > 0;
        foreach (var data in alertsList)
        {
            var card = alertsPanel.Add(alertTemplate());
            card.Setup(data);
            alerts.Add(card);
        }

        var newsList = Services.News.GetNewsList();
        newsPanel.Active = newsList.Count > 0;
        foreach (var data in newsList)
        {
            var card = newsPanel.Add(data.type.Is("trailer") ? trailerNewTemplate() : genericNewTemplate());
            card.Setup(data);
            news.Add(card);
        }

        feedBuilt = true;
        Invoke(GoToTop, 0.1f);
    }

    public void UpdateNotifications() => EventsService.OnCheckNotificationBubbles.Raise();

    /// <summary>Layout follows the texts by itself; this only puts the row back where the scene has it.</summary>
    public void UpdatePlayNowUI() => playNow.InvalidateLayout();

    public void GoToTop() => scroll.ScrollToStart();

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(EventsService.OnAlertsReceived, AlertsReceived);
        Listen(EventsService.OnNewsReceived, NewsReceived);
        Listen(EventsService.OnLangChanged, ChangeLanguage);
        Listen(EventsService.OnLaunchShowFromQR, LaunchShowFromQR);

        var keys = Services.Keys;
        playerData = Services.Player.data;
        Greet();
        avatarImage.Picture = Services.Player.playerAvatar;
        Screens.GetScreen("[register]").transition[0] = this;
        Screens.GetScreen("[pin]").transition[0] = this;

        var now = Stage.RealTime;
        if (!keys.Exist(KeysService.openFromTrailersOrPrizesOrBackground) || !feedBuilt || now - lastUpdateTime > Throttle)
        {
            lastUpdateTime = now;
            DestroyCards();
            (feedBuilt, newsReceived, alertsReceived) = (false, false, false);
            Services.Server.SendMessageToServer<UpdateHomeInfoData>(new UpdateHomeInfoMessage(keys.DeviceId, AppSettings.Version, playerData.player.id));
        }

        keys.DeleteKey(KeysService.openFromTrailersOrPrizesOrBackground);
        if (keys.Exist(KeysService.openScreenFromNotification))
        {
            var screen = keys.GetKeyString(KeysService.openScreenFromNotification, encrypted: false);
            keys.DeleteKey(KeysService.openScreenFromNotification);
            Screens.Open(screen);
        }

        if (keys.Exist(KeysService.firstLoad)) EventsService.OnCheckBanner.Raise(playerData.banner);
        Invoke(UpdateNotifications, 0.1f);
        Invoke(UpdatePlayNowUI, 0.1f);
        RunSimulator();
    }

    protected override void Update()
    {
        if (!alertsReceived || !newsReceived) return;

        (alertsReceived, newsReceived) = (false, false);
        Invoke(UpdateUI, 0.1f);
    }

    private void AlertsReceived() => alertsReceived = true;

    private void NewsReceived() => newsReceived = true;

    private void ChangeLanguage()
    {
        Greet();
        Invoke(UpdatePlayNowUI, 0.1f);
    }

    private void Greet()
    {
        welcomeMessage.Text = Services.Text.ReplaceDataValue(Localized("hm_title"), "{user}", playerData.player.user);
        acumulatedScoreMessage.Text = Localized("hm_subtitle");
    }

    private void LaunchShowFromQR(string pPin)
    {
        Services.Keys.SaveKeyString(KeysService.pin, NewsService.ConvertGameEventPIN(pPin), encrypted: false);
        EventsService.OnSynchroCompleted.Raise();
        Screens.Open("[syncing]");
    }

    private void DestroyCards()
    {
        foreach (var card in alerts) card.Node.Destroy();
        foreach (var card in news) card.Node.Destroy();
        alerts.Clear();
        news.Clear();
    }

    private static void RunSimulator()
    {
        if (!UsersSimulatorManager.Exists || UsersSimulatorManager.Instance is not { active: true } simulator) return;

        if (simulator.createUsers) simulator.GenerateNewUsers();
        if (simulator.deleteUsers) simulator.DeleteSimulatedUsers();
    }
}
