namespace Tavelo.Desktop;

/// <summary>Whether the player is away: the window is minimised, or a link that the app opened has the focus.</summary>
public sealed class Background(TimeProvider clock)
{
    // A browser that has not come forward by then never will, and a later change of focus is a plain one.
    private static readonly TimeSpan BrowserPatience = TimeSpan.FromSeconds(10);

    private long? linkOpenedAt;
    private bool inBrowser;

    public bool IsMinimised { get; private set; }

    public bool IsAway => IsMinimised || inBrowser;

    public void LinkOpened() => linkOpenedAt = clock.GetTimestamp();

    public void Follow(SDL_EventType happened)
    {
        switch (happened)
        {
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                IsMinimised = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                IsMinimised = false;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                inBrowser = linkOpenedAt is { } opened && clock.GetElapsedTime(opened) < BrowserPatience;
                linkOpenedAt = null;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                inBrowser = false;
                break;
        }
    }
}
