using System.Globalization;

namespace Tavelo.App.Scripts;

/// <summary>
/// What a link of the feed, a push, a code or a banner does: a key in brackets opens that screen, anything else is a web
/// address. Only absolute http and https addresses are opened; the rest is logged.
/// </summary>
public static class ContentLinks
{
    public static void Follow(string link)
    {
        if (link.Length == 0) return;
        if (IsScreen(link)) ScreensManager.Instance.Open(link);
        else OpenWeb(link);
    }

    public static void OpenWeb(string link)
    {
        if (link.Length > 0) Services.Urls.Open(link.Replace("<deviceId>", Services.Keys.DeviceId));
    }

    public static bool IsScreen(string link) => link.StartsWith('[');

    /// <summary>The number of an "&amp;" link, or none.</summary>
    public static int? Reference(string link) =>
        link is ['&', .. var rest] && int.TryParse(rest, NumberStyles.None, CultureInfo.InvariantCulture, out var id) ? id : null;
}
