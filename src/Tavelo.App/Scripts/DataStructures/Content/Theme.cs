/*
 * Holds a theme in the form that widgets use, beside the enum by which a widget names the part it
 * wants. The fields carry the same names as their sources in ThemeData, which has them as text.
 */
namespace Tavelo.App.Scripts;

/// <summary>A theme with its pictures loaded and its colours parsed.</summary>
public sealed class Theme
{
    public int id;
    public string theme = "";
    /// <summary>
    /// Null until a picture is set, so readers must allow for a missing one.
    /// </summary>
    public Picture? bg, btn_enabled, btn_disabled, logo, ico, play_now, popup, push, ranking_btn, new1, new2;
    public SKColor navbar_bg_color, navbar_enable_color, navbar_disable_color, app_text_primary_color, app_text_secondary_color;
    public SKColor sidemenu_top_color, sidemenu_bottom_color, sidemenu_text_primary_color, sidemenu_text_secondary_color;
    public SKColor playnow_text_color, bottom_gradient_color, button_text_color, pin_bg_color, pin_text_color, popup_text_color;
    public SKColor game_score_color;
    public string new1_title = "", new2_title = "", new1_body = "", new2_body = "";
}

/// <summary>The part of the theme that a widget takes.</summary>
public enum ThemeObject
{
    /// <summary>
    /// The value 0, which a ThemeObject field has until it is set.
    /// </summary>
    None,
    Bg,
    Button,
    Logo,
    Ico,
    PlayNow,
    popup,
    push,
    /// <summary>
    /// A single member, although the theme has three navbar colours.
    /// </summary>
    navbar,
    SideMenu_Top,
    SideMenu_Bottom,
    SideMenu_Text_Primary,
    SideMenu_Text_Secondary,
    App_Text_Primary,
    App_Text_Secondary,
    PlayNow_Text,
    BottomGradient_Color,
    Button_text_color,
    Pin_bg_color,
    Pin_text_color,
    Popup_text_color,
    Game_score_color,
    Ranking_btn,
}
