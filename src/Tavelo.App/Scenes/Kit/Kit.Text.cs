namespace Tavelo.App.Scenes;

// Texts. One with a key follows the language; one without is for its script to fill.
public static partial class Kit
{
    public static Label Title(string? key = null) => Text(key, Sizes.Title, Palette.Text, FontWeight.Heavy);

    public static Label Heading(string? key = null) => Text(key, Sizes.Heading, Palette.Text, FontWeight.Bold);

    /// <summary>Bold, at the size of a button's text.</summary>
    public static Label Strong(string? key = null) => Text(key, Sizes.ButtonText, Palette.Text, FontWeight.Bold);

    public static Label Body(string? key = null) => Text(key, Sizes.Body, Palette.SecondaryText);

    public static Label Caption(string? key = null) => Text(key, Sizes.Caption, Palette.SecondaryText);

    /// <summary>What is wrong with a form; hidden until its script shows it.</summary>
    public static Label Error(string? key = null) => Text(key, Sizes.Caption, Palette.ErrorText).Left().Hidden();

    /// <summary>A countdown or a score.</summary>
    public static Label Number(float size = Sizes.Huge) => Text(null, size, Palette.Text, FontWeight.Heavy).Lines(1);

    public static Label Text(string? key, float size, SKColor color, FontWeight weight = FontWeight.Regular)
    {
        var label = new Label { Size = size, Color = color, Weight = weight }.On(new Node());
        return key is null ? label : label.With(new LocalizableEntity(key));
    }

    extension(Label label)
    {
        public Label Left() => label.Styled(it => it.Align = Anchor.Left);

        public Label Right() => label.Styled(it => it.Align = Anchor.Right);

        /// <summary>Shrinks it rather than let it take more lines.</summary>
        public Label Lines(int most) => label.Styled(it => it.MaxLines = most);

        public Label Rich() => label.Styled(it => it.IsRich = true);

        /// <summary>A text that is the same in every language.</summary>
        public Label Saying(string text) => label.Styled(it => it.Text = text);
    }

    extension<T>(T graphic) where T : Graphic
    {
        public T Colored(SKColor color) => graphic.Styled(it => it.Color = color);

        /// <summary>Sets anything else on the graphic.</summary>
        public T Styled(Action<T> change)
        {
            change(graphic);
            return graphic;
        }
    }
}
