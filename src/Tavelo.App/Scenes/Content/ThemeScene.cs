/*
 * Adds the theme choice to the panels and returns the manager that runs it. The manager gets the
 * loading dots, the hidden options panel and two nodes found by name in the connecting screen.
 * Each option becomes a button that reports its choice to the manager.
 */
namespace Tavelo.App.Scenes;

/// <summary>The choice of a theme at start-up, over the connecting screen.</summary>
public static class ThemeScene
{
    public static ThemeManager Build(Node panels, Node connecting, IEnumerable<string> options)
    {
        var (dots, choices) = (Kit.Dots(), Kit.Column());
        var optionsPanel = Kit.Cover(Kit.Shape(Palette.Shade, 0).Filling(), Kit.Fitted(Sizes.PhoneHeight,
            Kit.Card(Kit.Emblem(Icons.Star, Palette.Violet, Sizes.Button), Kit.Heading("th_title"), Kit.Body("th_subtitle"), choices)
                .Padded(Sizes.Margin, Sizes.Margin).Margined(Sizes.Margin, right: Sizes.Margin).With(new PopupEntity()))).Hidden();
        panels.Add(Kit.Layer(Kit.Sheet(Kit.Spacer(), dots.Margined(top: Sizes.Emblem), Kit.Spacer()), optionsPanel));
        var manager = new ThemeManager
        {
            connectingScreen = Named(connecting, ConnectingScene.Text),
            dots = dots,
            bg = Named(connecting, ConnectingScene.Logo),
            optionsPanel = optionsPanel,
        };
        foreach (var option in options)
        {
            var button = Kit.SecondButton(null, () => manager.OptionSelected(option)).Named(option);
            // Just the caption is capitalised: "dark" reads "Dark", while OptionSelected still
            // gets "dark". The length test keeps an empty option from failing at option[0].
            button.Label.Saying(option.Length > 0 ? char.ToUpperInvariant(option[0]) + option[1..] : option);
            choices.Add(button);
        }

        return manager;
    }

    /// <summary>
    /// First throws when nothing matches, so the connecting screen must already be built, with both
    /// named nodes active, when Build runs.
    /// </summary>
    private static Node Named(Node root, string name) => root.ActiveTree().First(node => node.Name == name);
}
