/*
 * Switches the app's background node on or off by the status that each OnShowAppBackground event
 * carries.
 */
namespace Tavelo.App.Scripts;

public sealed class UIBackgroundManager(Node appBg) : Component
{
    protected override void OnEnable() => Listen(EventsService.OnShowAppBackground, status => appBg.Active = status);
}
