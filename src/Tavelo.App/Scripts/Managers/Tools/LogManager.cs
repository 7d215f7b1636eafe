namespace Tavelo.App.Scripts;

/// <summary>Opens the log console for a developer account. It stays for the rest of the run.</summary>
public sealed class LogManager : Component
{
    public required Node logger;

    public void IsDeveloper() => logger.Active = true;

    protected override void OnEnable() => Listen(EventsService.OnSelectEnvironment, IsDeveloper);
}
