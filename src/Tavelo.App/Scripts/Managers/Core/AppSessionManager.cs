/*
 * StartEvent leads to Init, which compares versions and then checks the server. An available
 * server leads to CheckDeviceId, which requests a device id, logs in with the stored account, or
 * announces that the device is ready. A successful login stores what was typed and requests the
 * player's record, for developers only after they choose an environment. The steps are joined by
 * events, so each handler picks up where an earlier request left off. The location is started
 * separately in Start.
 */
using System.Globalization;

namespace Tavelo.App.Scripts;

/// <summary>Drives the road from the version check to a known device and a logged-in player, and back there after a reset.</summary>
public sealed class AppSessionManager : Singleton<AppSessionManager>
{
    /// <summary>
    /// Counted in waits of one second each.
    /// </summary>
    private const int LongestLocationWait = 10;

    /// <summary>Whether a theme is chosen before the session starts.</summary>
    public required bool themeActive;

    /// <summary>The event on which the road starts.</summary>
    public Signal StartEvent => themeActive ? EventsService.OnThemeLoaded : EventsService.OnPushNotificationFinished;

    private static KeysService Keys => Services.Keys;

    private static string PushToken => Keys.GetKeyString(KeysService.globalPush, encrypted: true);

    /// <summary>
    /// Reads the account anew on each call, so after a login it sends the details that
    /// OnUserLoggedOk has just saved.
    /// </summary>
    public static void RequestInfoPlayer()
    {
        var account = Keys.GetAccount();
        Services.Server.SendMessageToServer<InfoPlayerData>(new InfoPlayerMessage(
            Keys.DeviceId, account.user, account.password, account.token, account.email, AppSettings.Version, PushToken, Services.Player.GetMobileData()));
    }

    protected override void OnEnable()
    {
        Stage.Host.Device.KeepAwake();
        Log.Info(themeActive ? "Theme Active" : "Theme Inactive");
        // StartEvent is evaluated once here, so changing themeActive afterwards does not move the
        // listener.
        Listen(StartEvent, Init);
        Listen(EventsService.OnServerAvailable, OnServerAvailable);
        Listen(EventsService.OnServerReply, OnServerReplied);
        Listen(EventsService.OnUserLoggedOk, OnUserLoggedOk);
        Listen(EventsService.OnEnvironmentSelected, OnEnviroSelected);
        Listen(EventsService.OnResetApp, ResetApp);
    }

    protected override void Start() => Play(FixLocation(Stage.Host.Location));

    protected override void OnDisable() => Keys.DeleteKey(KeysService.accountDeleted);

    private static void Init()
    {
        var published = Services.Urls.environmentInfo.version;
        // The invariant culture makes the point the decimal sign on every device. A published 2.5
        // against an installed 2.4 shows the update popup and goes no further; an equal or lower
        // number goes on to the server check.
        if (!float.TryParse(published, NumberStyles.Float, CultureInfo.InvariantCulture, out var newest))
            Log.Error($"The published version \"{published}\" is not a number.");
        else if (newest > float.Parse(AppSettings.Version, CultureInfo.InvariantCulture))
            EventsService.OnShowPopup.Raise(new PopupData(Localized("uv_available"), Localized("uv_update"), Services.Urls.OpenAndroidStore));
        else
            Services.Server.CheckTaveloServerAvailability().Forget();
    }

    private static void OnServerAvailable(bool available)
    {
        if (available)
        {
            CheckDeviceId();
            return;
        }

        // Init is handed over as the error's action, so running it repeats the version check as
        // well as the server check.
        EventsService.OnShowError.Raise(new ErrorData(Localized("pe_serverofftitle"), Localized("pe_serveroffmsg"), Init));
        Log.Warning("Server not available");
    }

    private static void CheckDeviceId()
    {
        // Without an id the road pauses here, and OnServerReplied takes it up when the id arrives.
        if (Keys.DeviceId.Length == 0)
        {
            Services.Server.SendMessageToServer<RequestDeviceIDData>(new RequestDeviceIDMessage(PushToken, Services.Player.GetMobileData()));
            return;
        }

        // Sent on every pass with a known device, so the server gets the push token now stored.
        Services.Server.SendMessageToServer(new GlobalPushMessage(Keys.DeviceId, PushToken));
        if (Keys.GetAccount().token.Length > 0) Services.Login.LogInWithStoredAccount();
        else EventsService.OnDeviceIDReady.Raise();
    }

    private static void OnServerReplied(IServerData response)
    {
        // Every server reply comes through this event; only a device reply with a non-empty id is
        // acted on.
        if (response is not RequestDeviceIDData { device.Length: > 0 } reply) return;

        // Saved before the event, so the id is in the store when the listeners run.
        Keys.SaveKeyString(KeysService.deviceKey, reply.device, encrypted: true);
        EventsService.OnDeviceIDReady.Raise();
    }

    private static void OnUserLoggedOk(LoginData data)
    {
        // Present only when login details are waiting to be stored; otherwise the saved account is
        // left untouched.
        if (Services.Login.GetTemporalLoginData() is { } typed)
        {
            // Nothing of an earlier account may stay. The new name comes with the player's record.
            Keys.DeleteKeys(Keys.GetUserNameKey(), Keys.GetTokenKey());
            Keys.SaveKeyString(Keys.GetEmailKey(), typed.email, encrypted: true);
            Keys.SaveKeyString(Keys.GetPasswordKey(), typed.password, encrypted: true);
            // The old token was deleted above, so an empty one here leaves none stored.
            if (data.token.Length > 0) Keys.SaveKeyString(Keys.GetTokenKey(), data.token, encrypted: true);
        }

        // A developer's record is not requested yet: OnEnviroSelected does that, or starts over,
        // once the choice is made.
        if (data.developer == 1) EventsService.OnSelectEnvironment.Raise();
        else RequestInfoPlayer();
    }

    private static void OnEnviroSelected(bool enviroChanged)
    {
        // Another environment has its own published version, so the road starts again from the
        // version check.
        if (enviroChanged) Init();
        else RequestInfoPlayer();
    }

    private static void ResetApp(bool deletedAccount)
    {
        // Comes before the connecting screen is activated, which would otherwise be closed with
        // the rest.
        EventsService.OnCloseAllScreens.Raise();
        ScreensManager.Instance.GetScreenCentered("[connecting]").Active = true;
        // A deleted account or a nameless player goes back to the device step; anyone else only
        // has the record requested again.
        if (deletedAccount || Services.Player.UserName.Length == 0) CheckDeviceId();
        else RequestInfoPlayer();
    }

    /// <summary>
    /// A routine run by Play, in which each yielded number is a wait in seconds, so the frames go
    /// on meanwhile.
    /// </summary>
    private static IEnumerable<float> FixLocation(ILocation location)
    {
        if (!location.IsAvailable)
        {
            location.RequestPermission();
            // Ends here whatever the answer; the location is not started in this run.
            yield break;
        }

        location.Start();
        var waits = 0;
        for (; location.Status == LocationStatus.Initializing && waits < LongestLocationWait; waits++) yield return 1;

        // The count reaches 10 only after ten full waits. If the status settles after three, waits
        // is 3 and the status decides below.
        if (waits == LongestLocationWait) Log.Info("Timed out");
        else if (location.Status == LocationStatus.Failed) Log.Info("Unable to determine device location");
        else location.Stop();
    }
}
