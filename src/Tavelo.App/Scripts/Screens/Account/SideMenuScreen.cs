/*
 * Slides the menu in when the component is activated and out again on Close, which deactivates it
 * only when the slide ends. A language choice takes effect through the localization service and
 * goes to the server as a profile update. The accepted reply comes back through the server-reply
 * event and reopens a content screen that is in view.
 */
namespace Tavelo.App.Scripts;

/// <summary>The menu that slides in from the left: contact, the web pages, and the language.</summary>
public sealed class SideMenuScreen : Component
{
    private const float Seconds = 0.3f;

    public required Node menu;

    /// <summary>Shown to developer accounts only.</summary>
    public required Node resetControls;

    /// <summary>Off the left edge: the display's width in canvas units, in whole numbers.</summary>
    private int HiddenX => -(Stage.Scaler.Display.Width * 2960 / Math.Max(1, Stage.Scaler.Display.Height));

    /// <summary>
    /// Starts from the edge as the display measures now: at 1080 by 2400, 1080 * 2960 / 2400 puts
    /// it at -1332.
    /// </summary>
    public void Open()
    {
        menu.X = HiddenX;
        Tween.MoveX(menu, 0, Seconds, Ease.OutSine);
    }

    public void Close()
    {
        // Off before the slide, so that a menu on its way out takes no more taps; the next
        // activation turns it on again.
        menu.TakesInput = false;
        Tween.MoveX(menu, HiddenX, Seconds, Ease.OutCubic).Then(() => Active = false);
    }

    public void OpenContactUs()
    {
        ScreensManager.Instance.Open("[contact]");
        Close();
    }

    public void OpenWhereToPlay() => Services.Urls.OpenWhereToPlay();

    public void OpenFAQs() => Services.Urls.OpenFaqs();

    public void OpenBases() => Services.Urls.OpenBases();

    public void OpenPrivacyAndLegal() => Services.Urls.OpenPrivacyAndLegal();

    public void ChangeLang(string code)
    {
        Services.Localization.ChangeLanguage(code);
        Services.Server.SendMessageToServer<UpdateProfileValueData>(new UpdateProfileValueMessage(Services.Keys.DeviceId, "lang", code));
    }

    protected override void OnEnable()
    {
        Listen(EventsService.OnCloseSideMenu, Close);
        Listen(EventsService.OnServerReply, ServerReplied);
        menu.TakesInput = true;
        resetControls.Active = Services.Login.IsDeveloper;
        Open();
    }

    private static void ServerReplied(IServerData response)
    {
        if (response is not UpdateProfileValueData { ok: true, field: "lang" }) return;

        var screens = ScreensManager.Instance.screens;
        string[] refreshed = ["[home]", "[prizes]", "[trailers]"];
        // The first of the three that is shown is taken; a key with no screen yet gives null and
        // is passed over.
        if (refreshed.Select(screens.GetValueOrDefault).FirstOrDefault(screen => screen is { IsShown: true }) is { } shown) shown.Reopen();
    }
}
