/*
 * Supplies the home feed's alerts: the base class swaps in each reply's list, raises
 * OnAlertsReceived, then fills in each item's picture as it arrives.
 */
namespace Tavelo.App.Scripts;

public sealed class AlertsService(Stage stage) : FeedList<AlertData>(stage)
{
    public IReadOnlyList<AlertData> GetAlertsList() => Items;

    protected override List<AlertData> Take(UpdateHomeInfoData data) => data.alerts;

    protected override void Announce() => EventsService.OnAlertsReceived.Raise();

    protected override string PictureOf(AlertData item) => item.image;

    protected override void Keep(AlertData item, Picture? picture) => item.img = picture;
}
