namespace Tavelo.App.Scripts;

/// <summary>Shows the navigation bar for the screens that want it and hides it for the others.</summary>
public sealed class NavBarManager(NavBarEntity navBar) : Component
{
    protected override void OnEnable()
    {
        Listen(EventsService.OnShowNavbar, OpenNavBar);
        Listen(EventsService.OnCloseNavBar, CloseNavBar);
    }

    private void OpenNavBar(TaveloScreen screen)
    {
        navBar.SetCurrentScreen(screen);
        navBar.Active = true;
    }

    private void CloseNavBar() => navBar.Active = false;
}
