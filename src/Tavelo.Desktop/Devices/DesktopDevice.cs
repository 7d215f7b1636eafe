/*
 * Answers the app's device calls through SDL and the .NET runtime, except that orientation goes to
 * the window, vibration becomes a flash of the edge glow, and a link that opens is reported to the
 * background.
 */
using System.Globalization;
using System.Runtime.InteropServices;

namespace Tavelo.Desktop;

internal sealed class DesktopDevice(Window window, Background background, EdgeGlow glow) : IDevice
{
    public string Model => $"Desktop {RuntimeInformation.OSArchitecture}";

    public string OperatingSystem => RuntimeInformation.OSDescription;

    /// <summary>
    /// The invariant culture has an empty name and would give "iv", so "en" stands in for it;
    /// "de-AT" gives "de".
    /// </summary>
    public string Language { get; } = CultureInfo.CurrentUICulture is { Name: not "" } culture ? culture.TwoLetterISOLanguageName : "en";

    public string Clipboard { get => SDL_GetClipboardText() ?? ""; set => SDL_SetClipboardText(value); }

    public bool Landscape { set => window.Landscape = value; }

    public void KeepAwake() => SDL_DisableScreenSaver();

    public void Vibrate() => glow.Flash();

    public void Open(WebAddress address)
    {
        if (SDL_OpenURL(address.ToString())) background.LinkOpened();
        else Log.Warning($"The browser could not be opened: {SDL_GetError()}");
    }
}
