namespace Tavelo.App.Scenes;

/// <summary>The scene's layers, back to front, and its table of screens. Each area puts its pieces into them.</summary>
public sealed class Layers
{
    private readonly ScreensManager table = new();
    private readonly List<(TaveloScreen Screen, string[] Keys)> roads = [];

    public Layers()
    {
        Root = Kit.Layer(Managers, Screens, Slots, NavBar, SideMenu, Panels, CallToAction, Banner, AdvertPopup, PushPopup, Popup, Error, VideoCover, LogConsole);
        Manage(table);
        Video = VideoCover.Add(VideoCoverScene.Build());
    }

    public Node Root { get; }

    /// <summary>The 3D scene, which lies behind everything else, the app's background too.</summary>
    public Node Archery { get; } = Kit.Layer();

    /// <summary>Holds what is not seen. It comes first, so the managers listen before any screen opens.</summary>
    public Node Managers { get; } = new();

    public Node Screens { get; } = Kit.Layer();
    public Node Slots { get; } = Kit.Layer();
    public Node NavBar { get; } = Kit.Layer();
    public Node SideMenu { get; } = Kit.Layer();

    /// <summary>The slide-up panels and the scanner.</summary>
    public Node Panels { get; } = Kit.Layer();

    public Node CallToAction { get; } = Kit.Layer();
    public Node Banner { get; } = Kit.Layer();
    public Node AdvertPopup { get; } = Kit.Layer();
    public Node PushPopup { get; } = Kit.Layer();
    public Node Popup { get; } = Kit.Layer();
    public Node Error { get; } = Kit.Layer();
    public Node VideoCover { get; } = Kit.Layer();

    /// <summary>Plays trailers and adverts, behind a black cover.</summary>
    public VideoRoundTrip Video { get; }
    public Node LogConsole { get; } = Kit.Layer();

    public T Manage<T>(T manager) where T : Component => manager.On(Managers.Add(new Node()));

    /// <summary>Adds a screen under its key. Its transition list is given by keys too, which need not be added yet.</summary>
    public T AddScreen<T>(string key, T screen, params string[] transition) where T : TaveloScreen
    {
        table.screens.Add(key, screen);
        roads.Add((screen, transition));
        return Screens.Add(screen);
    }

    /// <summary>Fills the transition lists, once every screen is there.</summary>
    public void Connect()
    {
        foreach (var (screen, keys) in roads) screen.transition.AddRange(keys.Select(table.GetScreen));
    }
}
