/*
 * Once the environments are loaded, Init fetches the global data, asks for permission, registers
 * and stores the token, then raises OnPushNotificationFinished, on which the theme choice or the
 * session start waits. Separately, a notification that launched the app leaves the name of its
 * screen in the key store.
 */
namespace Tavelo.App.Scripts;

/// <summary>Sets up remote notifications. The start-up goes on after it, with or without a token.</summary>
public sealed class PushNotificationsManager : Component
{
    protected override void OnEnable()
    {
        Listen(Stage.Host.Notifications.Received, NotificationReceived);
        Listen(EventsService.OnEnvironmentsLoaded, Init);
    }

    /// <summary>
    /// Opens nothing itself: it only stores the name, in lower case, and only if the notification
    /// launched the app and names a screen.
    /// </summary>
    private static void NotificationReceived(Notification result)
    {
        if (!result.LaunchedApp)
        {
            Log.Info($"NOTIFICATION NOT LAUNCHED: {result.Body}");
        }
        else if (result.UserInfo.TryGetValue("screen", out var screen))
        {
            Log.Info($"NOTIFICATION LAUNCHED: {screen}");
            Services.Keys.SaveKeyString(KeysService.openScreenFromNotification, screen.ToLowerInvariant(), encrypted: false);
        }
    }

    private async void Init()
    {
        Services.Keys.SaveKeyInt(KeysService.firstLoad, 0);
        await Services.GlobalData.GetGlobalData();
        try
        {
            // The answer is only logged; registration is tried even after a refusal.
            var permission = await Stage.Host.Notifications.RequestPermission();
            Log.Info("Request for access finished.");
            Log.Info($"Notification access status: {permission}");

            var token = await Stage.Host.Notifications.Register();
            Log.Info("Remote notification registration finished successfully. Device token: ");
            Services.Keys.SaveKeyString(KeysService.globalPush, token, encrypted: true);
        }
        catch (IOException error)
        {
            // A failed registration leaves any earlier stored token in place.
            Log.Warning($"Remote notification registration failed with error. Error: {error.Message}");
        }

        // Stands after the try block, so success and a caught IOException both reach it; without
        // it the start-up would stall.
        EventsService.OnPushNotificationFinished.Raise();
    }
}
