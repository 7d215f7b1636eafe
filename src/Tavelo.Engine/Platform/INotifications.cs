namespace Tavelo.Engine;

public sealed record Notification(bool LaunchedApp, string Body, IReadOnlyDictionary<string, string> UserInfo);

/// <summary>Remote notifications. Its tasks complete on the main thread, or fail with an <see cref="IOException"/>.</summary>
public interface INotifications
{
    /// <summary>Raised for each notification; the one that launched the app arrives once registration is asked for.</summary>
    Signal<Notification> Received { get; }

    /// <summary>Asks to show badges, sounds and alerts.</summary>
    Task<Permission> RequestPermission();

    /// <summary>Registers the device and returns its token.</summary>
    Task<string> Register();
}
