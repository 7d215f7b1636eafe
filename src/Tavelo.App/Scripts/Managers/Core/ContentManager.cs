namespace Tavelo.App.Scripts;

/// <summary>Starts the texts and the links once the services exist, and switches the app on.</summary>
public sealed class ContentManager : Component
{
    public required Node content;

    protected override void OnEnable() => Listen(EventsService.TaveloServicesLoaded, LoadTavelo);

    private void LoadTavelo()
    {
        Services.Localization.Init();
        Services.Urls.Init();
        content.Active = true;
    }
}
