namespace Tavelo.App.Scripts;

/// <summary>Is up while the session starts, and sends the player on: 0 without a login, 1 logged in, 2 as a developer.</summary>
public sealed class ConnectingScreen : TaveloScreen
{
    protected override void OnEnable()
    {
        base.OnEnable();
        Screens.Current = this;
        Listen(EventsService.OnDeviceIDReady, () => DoTransition(0));
        Listen(EventsService.OnInfoPlayerReceived, OnInfoPlayerReceived);
        Listen(EventsService.OnSelectEnvironment, () => DoTransition(2));
        Listen(EventsService.OnUserLoggedFailed, _ => DoTransitionToScreen(Screens.GetScreen("[login]")));
    }

    private void OnInfoPlayerReceived(InfoPlayerData data)
    {
        // The screen that it has just chosen may ask for an avatar, which raises this event again.
        if (IsLeaving) return;

        if (Services.Keys.TakeFlag(KeysService.registerFromShow))
        {
            var register = Screens.GetScreen("[register]");
            register.transition[0] = Screens.GetScreen("[home]");
            DoTransitionToScreen(register);
        }
        else if (Services.Keys.TakeFlag(KeysService.prizesFromShow))
        {
            DoTransitionToScreen(Screens.GetScreen("[prizes]"));
        }
        else
        {
            DoTransition(1);
        }
    }
}
