namespace Tavelo.App.Scenes;

// What a downloaded theme may change.
public static partial class Kit
{
    /// <summary>A picture of the theme, behind the rest: it draws nothing until a theme is chosen.</summary>
    public static Image ThemePicture(ThemeObject part, ImageFit fit = ImageFit.Cover, float radius = 0) => Image(null, fit, radius).Themed(part);

    /// <summary>Lays a theme's picture under a button's face, as long as the button's own corners.</summary>
    public static Button Themed(this Button button, ThemeObject part)
    {
        var padding = button.Node.Padding;
        button.Node.Add(ThemePicture(part, ImageFit.Stretch, Box.Round).Margined(-padding.Left, -padding.Top, -padding.Right, -padding.Bottom))
            .Node.SiblingIndex = 0;
        return button;
    }

    extension<T>(T element) where T : IElement
    {
        public T Themed(ThemeObject part) => element.With(new ThemeEntity(part));
    }
}
