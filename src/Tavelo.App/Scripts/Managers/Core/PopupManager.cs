/*
 * Passes the data of each OnShowPopup event straight to the popup screen.
 */
namespace Tavelo.App.Scripts;

public sealed class PopupManager(PopupScreen popupScreen) : Component
{
    protected override void OnEnable() => Listen(EventsService.OnShowPopup, popupScreen.Show);
}
