namespace Tavelo.App.Scripts;

/// <summary>A badge on a navigation button, recounted only when the bubbles are checked.</summary>
public abstract class NotificationBubbleEntity : Component
{
    private Node Bubble => Node.Children[0];

    protected abstract bool HasNews { get; }

    protected override void OnEnable() => Listen(EventsService.OnCheckNotificationBubbles, UpdateNotification);

    public void UpdateNotification() => Bubble.Active = HasNews;
}

/// <summary>Shows while a trailer is still to be watched.</summary>
public sealed class TrailersNotificationEntity : NotificationBubbleEntity
{
    protected override bool HasNews => Services.Trailers.AvailableTrailers();
}

/// <summary>Shows while the player holds a prize.</summary>
public sealed class PrizesNotificationEntity : NotificationBubbleEntity
{
    protected override bool HasNews => Services.Prizes.GetPrizesList().Count > 0;
}
