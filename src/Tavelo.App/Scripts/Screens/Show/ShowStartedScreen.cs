namespace Tavelo.App.Scripts;

/// <summary>Stands in for a slot that began before the player joined, until the next one starts.</summary>
public sealed class ShowStartedScreen : TaveloScreen
{
    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(EventsService.OnHideShowStartedScreen, CloseScreen);
    }
}
