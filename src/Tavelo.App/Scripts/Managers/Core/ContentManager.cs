namespace Tavelo.App.Scripts;

/// <summary>Starts the texts and the links once the services exist, and switches the app on.</summary>
public sealed class ContentManager : Component
{
    /// <summary>The app's content, hidden; it is put together the first time it is asked for.</summary>
    public required Func<Node> content;

    protected override void OnEnable() => Listen(EventsService.TaveloServicesLoaded, LoadTavelo);

    /// <summary>In the first frame, which then shows the background at once; the content follows in the next.</summary>
    protected override void Start() => Invoke(() => content(), 0);

    private void LoadTavelo()
    {
        Services.Localization.Init();
        Services.Urls.Init();
        content().Active = true;
    }
}
