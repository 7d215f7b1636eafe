namespace Tavelo.App.Scripts;

/// <summary>A theme file as the media host serves it: picture addresses, HTML colours and texts. An id below 1 is no theme.</summary>
public sealed class ThemeData
{
    public int id;
    public string theme = "", bg = "", btn_enabled = "", btn_disabled = "", logo = "", ico = "", play_now = "", popup = "", push = "";
    public string ranking_btn = "", new1 = "", new2 = "", general_text_color = "";
    public string navbar_bg_color = "", navbar_enable_color = "", navbar_disable_color = "", app_text_primary_color = "";
    public string app_text_secondary_color = "", sidemenu_top_color = "", sidemenu_bottom_color = "", sidemenu_text_primary_color = "";
    public string sidemenu_text_secondary_color = "", playnow_text_color = "", bottom_gradient_color = "", button_text_color = "";
    public string pin_bg_color = "", pin_text_color = "", popup_text_color = "", game_score_color = "";
    public string new1_title = "", new1_body = "", new2_title = "", new2_body = "";
}
