namespace Tavelo.App.Scripts;

/// <summary>One way of the navigation bar: its icon and its title.</summary>
public sealed record NavBarOption(Image icon, Label title);

/// <summary>The bar at the bottom of the home, trailers and prizes screens. It lights the way of the screen it was opened for.</summary>
public sealed class NavBarEntity : Component
{
    public required IReadOnlyList<NavBarOption> options;
    public required Image avatarImage;
    public required Box navbarBg;
    public required SKColor bgColor, enableColor, disableColor;

    public TaveloScreen? currentScreen;

    private static ScreensManager Screens => ScreensManager.Instance;

    public void SetCurrentScreen(TaveloScreen current)
    {
        currentScreen = current;
        UpdateNavBar();
    }

    public void UpdateNavBar()
    {
        foreach (var option in options) Paint(option, disableColor);
        Paint(options[currentScreen switch { HomeScreen => 0, TrailersScreen => 1, _ => 2 }], enableColor);
        navbarBg.Color = bgColor;
        avatarImage.Picture = Services.Player.playerAvatar;
    }

    public void GoToHome()
    {
        if (currentScreen is TrailersScreen or PrizesScreen) Services.Keys.SaveKeyInt(KeysService.openFromTrailersOrPrizesOrBackground, 1);
        var home = Screens.GetScreen("[home]");
        if (currentScreen != home) currentScreen?.DoTransitionBackToScreen(home);
    }

    public void GoToTrailers()
    {
        var trailers = Screens.GetScreen("[trailers]");
        if (currentScreen == trailers) return;
        if (currentScreen is HomeScreen) currentScreen.DoTransitionToScreen(trailers);
        else currentScreen?.DoTransitionBackToScreen(trailers);
    }

    public void GoToPrizes()
    {
        var prizes = Screens.GetScreen("[prizes]");
        if (currentScreen != prizes) currentScreen?.DoTransitionToScreen(prizes);
    }

    public void ClickOnProfile() => currentScreen?.Open(Screens.GetScreen(Services.Player.data.registered != 0 ? "[profile]" : "[register]"));

    protected override void OnEnable()
    {
        Listen(EventsService.OnServerReply, OnServerReplied);
        avatarImage.Picture = Services.Player.playerAvatar;
    }

    /// <summary>The bar goes with its screen, also where a slot or a screen that leaves the bar alone takes that one's place.</summary>
    protected override void Update()
    {
        if (currentScreen is { IsShown: false }) Active = false;
    }

    /// <summary>The home feed carries the player's level, and the photo once it has been accepted.</summary>
    private async void OnServerReplied(IServerData response)
    {
        if (response is not UpdateHomeInfoData home) return;

        var player = Services.Player;
        player.data.registered = home.registered;
        if (home.status != 2 || home.photo.Length == 0) return;

        player.data.photo = home.photo;
        if (await Services.Images.LoadImageAsync(home.photo) is not { } photo || player.data.photo != home.photo) return;
        avatarImage.Picture = player.playerAvatar = photo;
    }

    private static void Paint(NavBarOption option, SKColor color) => (option.icon.Color, option.title.Color) = (color, color);
}
