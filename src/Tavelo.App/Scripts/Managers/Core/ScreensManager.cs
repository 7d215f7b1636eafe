namespace Tavelo.App.Scripts;

/// <summary>
/// The table of screens by their bracketed keys. A screen is built the first time it is asked for, so that the app
/// starts without building the ones that a player may never see. It also knows which one is current, so that there is
/// never a second.
/// </summary>
public sealed class ScreensManager : Singleton<ScreensManager>
{
    private readonly Dictionary<string, Func<TaveloScreen>> recipes = [];

    /// <summary>The screens built so far; no other can be shown.</summary>
    public readonly Dictionary<string, TaveloScreen> screens = [];

    /// <summary>The screen that is at rest or on its way in.</summary>
    public TaveloScreen? Current { get; internal set; }

    /// <summary>Names a screen by the way to build it when it is first needed.</summary>
    public void Add(string key, Func<TaveloScreen> recipe) => recipes.Add(key, recipe);

    public bool Knows(string key) => recipes.ContainsKey(key);

    /// <summary>The screen under a key, built now if it was not yet.</summary>
    public TaveloScreen GetScreen(string screen)
    {
        if (screens.TryGetValue(screen, out var built)) return built;

        var recipe = recipes[screen];
        return screens[screen] = recipe();
    }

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
        if (Knows(key)) EventsService.OnTransitionCurrentScreen.Raise(GetScreen(key));
        else Log.Warning($"There is no screen {key}.");
    }
}
