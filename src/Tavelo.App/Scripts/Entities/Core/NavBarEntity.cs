namespace Tavelo.App.Scripts;

/// <summary>One way of the navigation bar: its icon and its title.</summary>
public sealed record NavBarOption(Image icon, Label title);

/// <summary>The bar at the bottom of the main screens: home, trailers, prizes and the player's own avatar.</summary>
public sealed class NavBarEntity : Component
{
    /// <summary>Home, trailers, and then the one that stands for every other screen.</summary>
    public required IReadOnlyList<NavBarOption> options;
    public required Image avatarImage;
    public required Graphic navbarBg;
    public required SKColor bgColor, disableColor, enableColor;

    /// <summary>The screen that the bar was last opened for.</summary>
    public TaveloScreen? currentScreen { get; private set; }

    private static ScreensManager Screens => ScreensManager.Instance;

    public void SetCurrentScreen(TaveloScreen? current)
    {
        currentScreen = current;
        UpdateNavBar();
    }

    public void UpdateNavBar()
    {
        foreach (var option in options) Paint(option, disableColor);
        Paint(options[Is("[home]") ? 0 : Is("[trailers]") ? 1 : 2], enableColor);
        navbarBg.Color = bgColor;

        static void Paint(NavBarOption option, SKColor color) => (option.icon.Color, option.title.Color) = (color, color);
    }

    public void GoToHome()
    {
        if (Is("[trailers]") || Is("[prizes]")) Services.Keys.SaveKeyInt(KeysService.openFromTrailersOrPrizesOrBackground, 1);
        if (!Is("[home]")) currentScreen?.DoTransitionBackToScreen(Screens.GetScreen("[home]"));
    }

    public void GoToTrailers()
    {
        if (Is("[trailers]")) return;
        var trailers = Screens.GetScreen("[trailers]");
        if (Is("[home]")) currentScreen?.DoTransitionToScreen(trailers);
        else currentScreen?.DoTransitionBackToScreen(trailers);
    }

    public void GoToPrizes()
    {
        if (!Is("[prizes]")) currentScreen?.DoTransitionToScreen(Screens.GetScreen("[prizes]"));
    }

    /// <summary>The profile, or the registration for a player who has not registered.</summary>
    public void ClickOnProfile()
    {
        if (currentScreen is null) return;
        var target = Screens.GetScreen(Services.Player.data.registered != 0 ? "[profile]" : "[register]");
        target.transition[0] = currentScreen;
        currentScreen.DoTransitionToScreen(target);
    }

    protected override void OnEnable()
    {
        Listen(EventsService.OnServerReply, OnServerReplied);
        Listen(EventsService.OnInfoPlayerReceived, _ => ShowAvatar());
        ShowAvatar();
    }

    private bool Is(string key) => currentScreen is not null && currentScreen == Screens.screens.GetValueOrDefault(key);

    private void ShowAvatar() => avatarImage.Picture = Services.Player.playerAvatar;

    /// <summary>A new home record may bring a new photo and a new registration level.</summary>
    private async void OnServerReplied(IServerData response)
    {
        if (response is not UpdateHomeInfoData home) return;

        var player = Services.Player;
        player.data.registered = home.registered;
        if (home.status != 2 || home.photo.Length == 0) return;

        player.data.photo = home.photo;
        if (await Services.Images.LoadImageAsync(home.photo) is not { } photo || player.data.photo != home.photo) return;
        player.playerAvatar = photo;
        ShowAvatar();
    }
}
