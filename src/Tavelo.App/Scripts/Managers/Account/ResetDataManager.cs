namespace Tavelo.App.Scripts;

/// <summary>The developer's resets: the profile or the registration on the server, or everything stored on the device.</summary>
public sealed class ResetDataManager : Component
{
    public void ResetProfile() => Services.Server.SendMessageToServer<ResetProfileData>(new ResetProfileMessage(Services.Keys.DeviceId));

    public void ResetRegister() => Services.Server.SendMessageToServer<ResetRegisterData>(new ResetRegisterMessage(Services.Keys.DeviceId));

    /// <summary>As after a fresh install, except that the app goes on from the session start.</summary>
    public static void DeleteData()
    {
        EventsService.OnCloseSideMenu.Raise();
        Services.Player.DeletePlayerData();
        Services.Keys.DeleteAllKeys();
        EventsService.OnTransitionCurrentScreen.Raise(ScreensManager.Instance.GetScreen("[connecting]"));
        AppSessionManager.Instance.StartEvent.Raise();
    }

    /// <summary>A reset that the server made closes the menu that asked for it and leaves a show, as the session starts again.</summary>
    protected override void OnEnable() => Listen(EventsService.OnServerReply, response =>
    {
        if (response is not (ResetProfileData { ok: true } or ResetRegisterData { ok: true })) return;

        EventsService.OnCloseSideMenu.Raise();
        if (Services.Timeline.Slots.Count > 0) EventsService.OnStopShow.Raise(false);
        else EventsService.OnResetApp.Raise(false);
    });
}
