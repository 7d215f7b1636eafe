/*
 * Passes the data of each OnShowError event straight to the error screen.
 */
namespace Tavelo.App.Scripts;

public sealed class ErrorManager(ErrorScreen errorScreen) : Component
{
    protected override void OnEnable() => Listen(EventsService.OnShowError, errorScreen.Show);
}
