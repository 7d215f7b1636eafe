/*
 * Derives a skin's pictures from its colours, hue and emblem, and describes the whole skin to the
 * app as one JSON object. The picture fields are set up once with each instance. Write then passes
 * them to MediaHost, which registers each file under its name as it returns the URL; a picture can
 * be fetched only after that. Because the name is the key there, a theme's Name must be unique.
 */
using Tavelo.StandIn.Media.Art;

namespace Tavelo.StandIn.Media;

/// <summary>A whole skin for the app, derived from a few colours. The app keeps dark text on its buttons, so they are bright.</summary>
internal sealed record Theme(int Id, string Name, Hue Hue, Emblem Emblem, string Accent, string Surface, string Depth, string Muted)
{
    private readonly MediaFile background = Backgrounds.Plain($"{Name}-theme", new Hue(Surface, Depth));
    /// <summary>
    /// The radius of 108 is half the height of 216, which rounds the ends into half circles.
    /// </summary>
    private readonly MediaFile button = Cards.Plate($"{Name}-button", Accent, 1248, 216, radius: 108);
    private readonly MediaFile disabledButton = Cards.Plate($"{Name}-button-disabled", Surface, 1248, 216, radius: 108);
    private readonly MediaFile panel = Cards.Plate($"{Name}-panel", Surface, 624, 624, radius: 36);
    /// <summary>
    /// The logo's file name holds the word and the emblem but not the colour, and MediaHost keeps
    /// the first file linked under a name. Themes with different accents therefore need different
    /// emblems.
    /// </summary>
    private readonly MediaFile logo = Logos.Wordmark("tavelo", Emblem, Accent);
    private readonly MediaFile icon = Logos.Icon(Emblem, Accent);
    private readonly MediaFile news = Cards.News($"{Name}-theme", Hue, Emblem);

    /// <summary>
    /// The property names are the keys that the app reads, so renaming one changes the protocol.
    /// Using a picture under several keys, as with the button, yields the same URL each time.
    /// </summary>
    public object Write(MediaHost media) => new
    {
        id = Id,
        theme = Name,
        bg = media.UrlOf(background),
        btn_enabled = media.UrlOf(button),
        btn_disabled = media.UrlOf(disabledButton),
        play_now = media.UrlOf(button),
        ranking_btn = media.UrlOf(button),
        logo = media.UrlOf(logo),
        ico = media.UrlOf(icon),
        popup = media.UrlOf(panel),
        push = media.UrlOf(panel),
        general_text_color = Ink.White,
        navbar_bg_color = Surface,
        navbar_enable_color = Accent,
        navbar_disable_color = Muted,
        app_text_primary_color = Ink.White,
        app_text_secondary_color = Muted,
        sidemenu_top_color = Surface,
        sidemenu_bottom_color = Depth,
        sidemenu_text_primary_color = Ink.White,
        sidemenu_text_secondary_color = Muted,
        playnow_text_color = Depth,
        bottom_gradient_color = Depth,
        button_text_color = Depth,
        pin_bg_color = Ink.White,
        pin_text_color = Depth,
        popup_text_color = Ink.White,
        game_score_color = Accent,
        new1 = media.UrlOf(news),
        new1_title = "A new look",
        new1_body = $"You are wearing the {Name} theme.",
        new2 = media.UrlOf(news),
        new2_title = "Tonight's show",
        new2_body = "Find the PIN on the big screen.",
    };
}
