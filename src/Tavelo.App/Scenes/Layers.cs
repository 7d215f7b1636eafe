namespace Tavelo.App.Scenes;

/// <summary>The scene's layers, back to front, and its table of screens. Each area puts its pieces into them.</summary>
public sealed class Layers
{
    private readonly ScreensManager table = new();
    private readonly List<(string Key, string[] Keys)> roads = [];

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

    /// <summary>
    /// Adds a screen under its key, to be built when it is first needed. Its transition list is given by keys too, which
    /// need not be added yet. Built screens keep the order in which they were added, later ones drawn on top.
    /// </summary>
    public void AddScreen(string key, Func<TaveloScreen> build, params string[] transition)
    {
        roads.Add((key, transition));
        var place = roads.Count - 1;
        table.Add(key, () =>
        {
            var screen = build();
            foreach (var way in transition) screen.transition.Add(way);
            Screens.Add(screen).Node.SiblingIndex = table.screens.Keys.Count(built => PlaceOf(built) < place);
            return screen;
        });
    }

    /// <summary>The screen under a key, built now.</summary>
    public TaveloScreen Screen(string key) => table.GetScreen(key);

    /// <summary>Checks, once every screen is added, that each transition list names screens that exist.</summary>
    public void Connect()
    {
        var unknown = roads.SelectMany(road => road.Keys).FirstOrDefault(key => !table.Knows(key));
        if (unknown is not null) throw new InvalidOperationException($"A transition leads to {unknown}, which is no screen.");
    }

    private int PlaceOf(string key) => roads.FindIndex(road => road.Key == key);
}
