/*
 * Builds the side menu: links, the developer's resets and a choice of language, over a shade that
 * closes it. The menu is returned hidden and opens when its node is set active. The reset node is
 * both laid out here and given to the screen, which can then show or hide it. Language buttons
 * call ChangeLang, and each name recolours itself when the language changes.
 */
namespace Tavelo.App.Scenes;

public static class SideMenuScene
{
    private const float Width = 1100;

    /// <summary>Each language in its own words.</summary>
    private static readonly (string Code, string Name)[] Languages =
        [("es", "Español"), ("en", "English"), ("ca", "Català"), ("de", "Deutsch"), ("fr", "Français"), ("it", "Italiano"), ("pt", "Português")];

    public static SideMenuScreen Build(ResetDataManager resets)
    {
        var menu = new Gradient { TopColor = Palette.Surface, BottomColor = Palette.BackgroundBottom }.On(new Node()).Wide(Width).Tall(Extent.Fill).Anchored(Anchor.Left);
        var screen = new SideMenuScreen { menu = menu.Node, resetControls = ResetControls(resets) };
        // One gradient follows two theme entries, one for its top colour and one for its bottom.
        menu.Themed(ThemeObject.SideMenu_Top).Themed(ThemeObject.SideMenu_Bottom);
        // The menu lies over the shade, whose Outside component closes it. Catching touches keeps
        // a tap between two entries from counting as one outside.
        menu.Node.CatchesTouches = true;
        // Select is lazy: the buttons are made when the grid walks the sequence, and a second walk
        // would make a second set.
        var languages = Languages.Select(language =>
        {
            var button = Kit.TextButton(null, () => screen.ChangeLang(language.Code)).Named(language.Code);
            // The name is set as plain text and not through a key, so it stays the same whichever
            // language is in use.
            button.Label.Saying(language.Name).With(new CurrentLanguage(language.Code));
            return button;
        });
        menu.Holding(Kit.Column(
            Kit.Row(Kit.Wordmark(Sizes.Heading).Left(), Kit.CloseButton(screen.Close).Margined(right: -Sizes.Gap)),
            Entry(Icons.Pencil, "sm_contact", screen.OpenContactUs),
            Entry(Icons.Screen, "sm_wheretoplay", screen.OpenWhereToPlay),
            Entry(Icons.Info, "sm_faq", screen.OpenFAQs),
            Entry(Icons.Flag, "sm_bases", screen.OpenBases),
            Entry(Icons.Lock, "sm_privacy", screen.OpenPrivacyAndLegal),
            Kit.Spacer(),
            screen.resetControls,
            Kit.Caption("sm_language").Left().Themed(ThemeObject.SideMenu_Text_Secondary),
            Kit.Grid(2, 0, languages, aspect: 2.5f)).Filling().Padded(Sizes.Margin, Sizes.Margin));

        // It slides in from the window's own left edge, however wide the window is.
        return screen.On(Kit.Cover(Kit.Shape(Palette.Shade, 0).Filling().With(new Kit.Outside(screen.Close)), menu.Node).Hidden());
    }

    /// <summary>The developer's resets, which the menu shows to developer accounts only.</summary>
    private static Node ResetControls(ResetDataManager resets) => Kit.Column(Sizes.SmallGap,
        Kit.Caption("rs_title").Left().Themed(ThemeObject.SideMenu_Text_Secondary),
        Kit.Grid(2, Sizes.SmallGap, [Kit.TextButton("rs_profile", resets.ResetProfile), Kit.TextButton("rs_register", resets.ResetRegister), Kit.TextButton("rs_device", ResetDataManager.DeleteData)], aspect: 2.5f))
        .Margined(bottom: Sizes.Gap);

    /// <summary>Marks the name of the language in use.</summary>
    private sealed class CurrentLanguage(string code) : Component
    {
        /// <summary>
        /// Marks at once as well as listening, because the language may have changed while the menu
        /// was disabled and no event will come for that.
        /// </summary>
        protected override void OnEnable()
        {
            Listen(EventsService.OnLangChanged, Mark);
            Mark();
        }

        /// <summary>
        /// Needs a Label on the same node. The codes must match exactly: after a change from "es"
        /// to "ca", the label for "es" turns secondary and the one for "ca" takes the action
        /// colour.
        /// </summary>
        private void Mark() => Node.Get<Label>()!.Color = Services.Localization.LangCode == code ? Palette.Action : Palette.SecondaryText;
    }

    /// <summary>
    /// The tap area is the whole row, not just the icon and the words.
    /// </summary>
    private static Button Entry(Picture icon, string key, Action open) =>
        Kit.Tappable(Kit.Row(Sizes.Gap, Kit.Icon(icon).Colored(Palette.SecondaryText), Kit.Strong(key).Left().Themed(ThemeObject.SideMenu_Text_Primary)).Tall(Sizes.Touch).Padded(Sizes.SmallGap, 0), open, Sizes.SmallCorner);
}
