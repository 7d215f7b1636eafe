/*
 * Each instance paints its own node with the one part of the theme that themeObject names.
 * SetTheme runs at every showing and picks the value: Show sets a picture, Paint sets a colour,
 * and ShowButton goes on following a button's state until the node is hidden. A node that lacks
 * the matching widget is left as it is.
 */
namespace Tavelo.App.Scripts;

/// <summary>Takes its part of the chosen theme each time it is shown. Without a theme it keeps the scene's look.</summary>
public sealed class ThemeEntity(ThemeObject themeObject) : Component
{
    public ThemeObject themeObject { get; } = themeObject;

    protected override void OnEnable() => SetTheme();

    public void SetTheme()
    {
        var service = Services.Themes;
        if (!service.themeExists) return;

        var theme = service.theme;
        switch (themeObject)
        {
            case ThemeObject.Bg: Show(theme.bg); break;
            case ThemeObject.Button: ShowButton(theme.btn_enabled, theme.btn_disabled); break;
            case ThemeObject.Logo: Show(theme.logo); break;
            case ThemeObject.Ico: Show(theme.ico); break;
            case ThemeObject.PlayNow: Show(theme.play_now); break;
            case ThemeObject.popup: Show(theme.popup); break;
            case ThemeObject.push: Show(theme.push); break;
            case ThemeObject.navbar when Node.Get<NavBarEntity>() is { } bar:
                (bar.bgColor, bar.enableColor, bar.disableColor) = (theme.navbar_bg_color, theme.navbar_enable_color, theme.navbar_disable_color);
                // Comes after the three colours are set, so that the bar updates itself from the
                // new ones.
                bar.UpdateNavBar();
                break;
            case ThemeObject.SideMenu_Top: Paint(theme.sidemenu_top_color, top: true); break;
            case ThemeObject.SideMenu_Bottom: Paint(theme.sidemenu_bottom_color, top: false); break;
            case ThemeObject.SideMenu_Text_Primary: Paint(theme.sidemenu_text_primary_color); break;
            case ThemeObject.SideMenu_Text_Secondary: Paint(theme.sidemenu_text_secondary_color); break;
            case ThemeObject.App_Text_Primary: Paint(theme.app_text_primary_color); break;
            case ThemeObject.App_Text_Secondary: Paint(theme.app_text_secondary_color); break;
            case ThemeObject.PlayNow_Text: Paint(theme.playnow_text_color); break;
            case ThemeObject.BottomGradient_Color: Paint(theme.bottom_gradient_color); break;
        }
    }

    private void Show(Picture? picture)
    {
        if (Node.Get<Image>() is { } image) image.Picture = picture;
    }

    /// <summary>Its other states keep their look: only the enabled and disabled pictures change.</summary>
    private void ShowButton(Picture? enabled, Picture? disabled)
    {
        // The button need not be on the image's own node: the first one in the node's lineage
        // counts, and without one the image keeps its picture.
        if (Node.Lineage().Select(node => node.Get<Button>()).OfType<Button>().FirstOrDefault() is not { } button) return;

        void Follow() => Show(button.Enabled ? enabled : disabled);
        button.Changed += Follow;
        // Each showing subscribes a new Follow. Without this removal the handlers would pile up,
        // one for each showing, and the old ones would go on setting pictures from an earlier
        // call.
        WhenHidden(() => button.Changed -= Follow);
        // Changed only reports later changes, so the present state is painted once here.
        Follow();
    }

    /// <summary>
    /// The flag matters only where the node has a Gradient, whose other end keeps its colour;
    /// without one the colour goes to the image and the label.
    /// </summary>
    private void Paint(SKColor color, bool top)
    {
        if (Node.Get<Gradient>() is not { } gradient) Paint(color);
        else if (top) gradient.TopColor = color;
        else gradient.BottomColor = color;
    }

    /// <summary>The picture's colour and the text's, where the widget has them.</summary>
    private void Paint(SKColor color)
    {
        if (Node.Get<Image>() is { } image) image.Color = color;
        if (Node.Get<Label>() is { } label) label.Color = color;
    }
}
