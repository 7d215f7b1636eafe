/*
 * Turns a theme option into a Theme with its pictures and colours ready to use. DownloadTheme
 * fetches the option's theme.json into data, and SetTheme resolves that into theme. Both success
 * and a handled failure end in OnThemeLoaded, so listeners must read themeExists to tell them
 * apart. A failure leaves the last resolved theme in place.
 */
namespace Tavelo.App.Scripts;

/// <summary>Downloads the theme that the player chose and resolves it for the widgets that take a part of it.</summary>
public sealed class ThemeService(Stage stage, Uri folder) : IService
{
    public ThemeData data { get; private set; } = new();

    public Theme theme { get; private set; } = new();

    /// <summary>Whether a theme was applied completely.</summary>
    public bool themeExists { get; private set; }

    /// <summary>Ends with <see cref="EventsService.OnThemeLoaded"/>, whatever happens.</summary>
    public async Task DownloadTheme(string option)
    {
        try
        {
            // Escaping keeps the option a single path segment: "a/b" becomes "a%2Fb". The folder
            // must end in a slash, or its last segment is replaced instead of extended.
            var reply = await stage.Network.Get(new Uri(folder, $"{Uri.EscapeDataString(option)}/theme.json").AbsoluteUri);
            if (!reply.LogOutcome(accepted: reply.Succeeded && reply.Status == 200) || !Json.TryRead(reply.Text, out ThemeData? file))
            {
                Fail();
                return;
            }

            data = file;
            await SetTheme();
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            Log.Warning($"The theme could not be applied: {error.Message}");
            Fail();
        }
    }

    /// <summary>
    /// Resolves whatever data holds. Called directly, it lets exceptions reach the caller; only
    /// DownloadTheme logs them.
    /// </summary>
    public async Task SetTheme()
    {
        // A missing or unreadable id stays 0 when the JSON is read, so such a file counts as no
        // theme.
        if (data.id < 1)
        {
            Fail();
            return;
        }

        var (images, colors) = (Services.Images, Services.Colors);
        // Filled apart from the theme property, so that widgets reading it during the awaits below
        // still see the previous theme whole.
        var resolved = new Theme { id = data.id, theme = data.theme };
        // The pictures load one after another; one that cannot be had stays null and does not stop
        // the theme.
        resolved.bg = await images.LoadImageAsync(data.bg);
        resolved.logo = await images.LoadImageAsync(data.logo);
        resolved.ico = await images.LoadImageAsync(data.ico);
        resolved.btn_enabled = await images.LoadImageAsync(data.btn_enabled);
        resolved.btn_disabled = await images.LoadImageAsync(data.btn_disabled);
        resolved.play_now = await images.LoadImageAsync(data.play_now);
        resolved.popup = await images.LoadImageAsync(data.popup);
        resolved.push = await images.LoadImageAsync(data.push);
        resolved.ranking_btn = await images.LoadImageAsync(data.ranking_btn);

        // "#0F8" gives opaque 00FF88; text that is no known colour gives transparent black.
        resolved.navbar_bg_color = colors.LoadColor(data.navbar_bg_color);
        resolved.navbar_enable_color = colors.LoadColor(data.navbar_enable_color);
        resolved.navbar_disable_color = colors.LoadColor(data.navbar_disable_color);
        resolved.app_text_primary_color = colors.LoadColor(data.app_text_primary_color);
        resolved.app_text_secondary_color = colors.LoadColor(data.app_text_secondary_color);
        resolved.sidemenu_top_color = colors.LoadColor(data.sidemenu_top_color);
        resolved.sidemenu_bottom_color = colors.LoadColor(data.sidemenu_bottom_color);
        resolved.sidemenu_text_primary_color = colors.LoadColor(data.sidemenu_text_primary_color);
        resolved.sidemenu_text_secondary_color = colors.LoadColor(data.sidemenu_text_secondary_color);
        resolved.playnow_text_color = colors.LoadColor(data.playnow_text_color);
        resolved.bottom_gradient_color = colors.LoadColor(data.bottom_gradient_color);
        resolved.button_text_color = colors.LoadColor(data.button_text_color);
        resolved.pin_bg_color = colors.LoadColor(data.pin_bg_color);
        resolved.pin_text_color = colors.LoadColor(data.pin_text_color);
        resolved.popup_text_color = colors.LoadColor(data.popup_text_color);
        resolved.game_score_color = colors.LoadColor(data.game_score_color);

        resolved.new1 = await images.LoadImageAsync(data.new1);
        resolved.new2 = await images.LoadImageAsync(data.new2);
        (resolved.new1_title, resolved.new2_title, resolved.new1_body, resolved.new2_body) = (data.new1_title, data.new2_title, data.new1_body, data.new2_body);

        (theme, themeExists) = (resolved, true);
        // Raised only after theme and themeExists are set, because listeners read them.
        EventsService.OnThemeLoaded.Raise();
    }

    private void Fail()
    {
        themeExists = false;
        EventsService.OnThemeLoaded.Raise();
    }
}
