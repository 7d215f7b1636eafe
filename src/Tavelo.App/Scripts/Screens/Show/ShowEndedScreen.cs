namespace Tavelo.App.Scripts;

/// <summary>Tells a player who came too late that the show is over.</summary>
public sealed class ShowEndedScreen : TaveloScreen
{
    public void Leave() => EventsService.OnStopShow.Raise(false);
}
