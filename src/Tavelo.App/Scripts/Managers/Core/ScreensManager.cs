namespace Tavelo.App.Scripts;

/// <summary>The table of screens by their bracketed keys. It also knows which one is current, so that there is never a second.</summary>
public sealed class ScreensManager : Singleton<ScreensManager>
{
    public readonly Dictionary<string, TaveloScreen> screens = [];

    /// <summary>The screen that is at rest or on its way in.</summary>
    public TaveloScreen? Current { get; internal set; }

    public TaveloScreen GetScreen(string screen) => screens[screen];

    /// <summary>Puts a screen in the current one's place without a slide, for the caller to activate.</summary>
    public TaveloScreen GetScreenCentered(string screen)
    {
        var centered = GetScreen(screen);
        if (Current != centered) Current?.CloseScreen();
        centered.Center();
        return Current = centered;
    }

    /// <summary>Switches to the screen that a text from outside names. An unknown key is logged and does nothing.</summary>
    public void Open(string key)
    {
        if (screens.TryGetValue(key, out var screen)) EventsService.OnTransitionCurrentScreen.Raise(screen);
        else Log.Warning($"There is no screen {key}.");
    }
}
