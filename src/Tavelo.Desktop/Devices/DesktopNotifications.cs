using System.Security.Cryptography;

namespace Tavelo.Desktop;

/// <summary>Nothing is pushed to a desktop, but it has a token, and can be launched as if by a notification.</summary>
public sealed class DesktopNotifications(IPreferences device, string? launchScreen) : INotifications
{
    private const string TokenKey = "notificationToken";

    public Signal<Notification> Received { get; } = new();

    public async Task<Permission> RequestPermission()
    {
        await Task.Yield();
        return Permission.Authorized;
    }

    public async Task<string> Register()
    {
        await Task.Yield();
        if (launchScreen is { } screen)
        {
            launchScreen = null;
            Received.Raise(new Notification(LaunchedApp: true, Body: "", new Dictionary<string, string> { ["screen"] = screen }));
        }

        var token = device.Get(TokenKey) ?? RandomNumberGenerator.GetHexString(64, lowercase: true);
        device.Set(TokenKey, token);
        return token;
    }
}
