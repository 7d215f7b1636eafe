/*
 * Builds buttons, text fields, the password field and the check box from plain boxes and labels.
 * Buttons show their state in one of two ways: Painted recolours the button's own box, while
 * Tappable lays a veil over any element. Both react to the button's Changed event and share
 * ShowFocus for the ring. Fields get their frame and hint from Framed, which follows the field's
 * Changed event in the same manner.
 */
namespace Tavelo.App.Scenes;

// Buttons and fields.
public static partial class Kit
{
    /// <summary>The one main action of a screen, which Enter presses.</summary>
    public static Button MainButton(string? key, Action? click = null)
    {
        var label = Strong(key);
        var button = Pill(label, click);
        button.Shortcut = Key.Enter;
        // The label is recoloured along with the box, because dark text suits the action colour
        // but not the disabled one.
        return button.Painted((state, box) => (box.Color, label.Color) = state == ButtonState.Disabled
            ? (Palette.Disabled, Palette.SecondaryText.Faded(0.7f))
            : (Palette.Action.Under(state), Palette.DarkText));
    }

    public static Button SecondButton(string? key, Action? click = null) => Pill(Strong(key), click).Painted((state, box) =>
    {
        box.Color = Highlight(state);
        box.Node.Opacity = state == ButtonState.Disabled ? 0.4f : 1;
        // ShowFocus has run just before, so a width of 0 means that the button has no focus. Only
        // then does the thin outline go on; otherwise it would replace the focus ring.
        if (box.OutlineWidth == 0) (box.OutlineColor, box.OutlineWidth) = (Palette.Text.Faded(0.45f), Sizes.Line * 0.75f);
    });

    /// <summary>A quiet action: only its text shows. The text may hold tags.</summary>
    public static Button TextButton(string? key, Action? click = null) =>
        Tappable(Pill(Body(key).Rich()).Tall(Sizes.Touch), click);

    /// <summary>
    /// The clear round box never shows itself, but the veil takes its radius from it.
    /// </summary>
    public static Button IconButton(Picture icon, string name, Action? click = null) =>
        Tappable(Shape(Palette.None, Box.Round).Sized(Sizes.Touch).Named(name).Holding(Icon(icon)), click);

    /// <summary>The way back or out, which Escape presses.</summary>
    public static Button BackButton(Action click) => IconButton(Icons.Back, "back", click).PressedBy(Key.Escape);

    public static Button CloseButton(Action click) => IconButton(Icons.Close, "close", click).PressedBy(Key.Escape);

    /// <summary>Makes a button of anything. A veil over it, with the given corners, shows hover, press and focus.</summary>
    public static Button Tappable(IElement face, Action? click = null, float? radius = null)
    {
        var (node, padding) = (face.Node, face.Node.Padding);
        // The corners come from the caller, else from the face's own box, else from the default.
        var veil = Shape(Palette.None, radius ?? node.Get<Box>()?.Radius ?? Sizes.Corner).Filling();
        // In an overlay the veil can be a child, added last to lie on top. Its negative margins
        // undo the padding: a left padding of 24 gives a margin of -24, so the veil reaches the
        // edges.
        if (node.Layout == Layout.Overlay) node.Add(veil.Margined(-padding.Left, -padding.Top, -padding.Right, -padding.Bottom));
        else node = new Node(node, veil) { Width = node.Width, Height = node.Height, Anchor = node.Anchor };

        var button = new Button().On(node).Does(click);
        button.Changed += () =>
        {
            (veil.Color, node.Opacity) = (Highlight(button.State), button.Enabled ? 1 : 0.4f);
            ShowFocus(button, veil);
        };
        return button;
    }

    /// <summary>A line to type on. Its hint, a text key, shows while it is empty.</summary>
    public static TextField Field(string? hint = null, int limit = 200) => Framed(new TextField { CaretColor = Palette.Action, CharacterLimit = limit }, hint);

    /// <summary>
    /// The height and padding set here replace those that Framed gives a field of one line.
    /// </summary>
    public static TextField TextArea(string? hint = null) =>
        Framed(new TextField { CaretColor = Palette.Action, IsMultiLine = true }, hint).Tall(Sizes.Field * 4).Padded(Sizes.Gap + Sizes.Line, Sizes.Gap);

    public static PasswordEntity PasswordField(string hint)
    {
        // The wider padding on the right keeps the typed text from running under the eye.
        var input = Field(hint).Change(node => node.Padding = node.Padding with { Right = Sizes.Field });
        var icon = Icon(Icons.Eye).Colored(Palette.SecondaryText);
        // The anchor counts from inside the padding, so the negative margin moves the eye out into
        // it and leaves two line widths to the frame's edge.
        var eye = input.Node.Add(Tappable(new Node(icon).Sized(Sizes.Touch), radius: Box.Round).Named("eye"))
            .Anchored(Anchor.Right).Margined(right: -Sizes.Field + Sizes.Line * 2);
        var password = new PasswordEntity { input = input, eye = eye, eyeIcon = icon, showPass = Icons.Eye, hidePass = Icons.EyeShut }.On(input);
        eye.Clicked += password.SwitchShowPass;
        return password;
    }

    /// <summary>A check box with its text; a tap on either switches it.</summary>
    public static ToogleEntity CheckBox(string key)
    {
        const float side = 88, corner = 24;
        var check = Shape(Palette.Action, corner).Filling().Holding(Icon(Icons.Check, side * 0.8f).Colored(Palette.DarkText)).Hidden();
        // The empty box is always there; the toggle gets only the filled check above it, which
        // starts hidden.
        var box = new Box { Color = Palette.Surface, Radius = corner, OutlineColor = Palette.SecondaryText, OutlineWidth = Sizes.Line * 0.75f }
            .On(new Node(check).Sized(side));
        var toggle = new ToogleEntity { check = check.Node };
        // A least height rather than a fixed one keeps the row easy to tap and still lets a long
        // text make it taller.
        var row = Row(box, Body(key).Left().Colored(Palette.Text)).Padded(Sizes.SmallGap, Sizes.SmallGap).Change(node => node.MinHeight = Sizes.Touch);
        return toggle.On(Tappable(row, toggle.SwitchStatus, Sizes.SmallCorner));
    }

    extension(Button button)
    {
        // Adds to the clicks already joined, so two calls run both actions. A null action adds
        // nothing, which is why click can be left out everywhere.
        public Button Does(Action? click)
        {
            button.Clicked += click;
            return button;
        }

        public Button PressedBy(Key key)
        {
            button.Shortcut = key;
            return button;
        }

        /// <summary>Its text, for a script that words the button itself.</summary>
        public Label Label => button.Node.ActiveTree().Select(node => node.Get<Label>()).OfType<Label>().First();

        // Needs a box on the button's own node, as Pill provides. It paints once right away,
        // because the colours would otherwise be missing until the first change of state.
        private Button Painted(Action<ButtonState, Box> paint)
        {
            var box = button.Node.Get<Box>()!;
            button.Changed += Repaint;
            Repaint();
            return button;

            void Repaint()
            {
                // The focus ring goes first, so that a painter can see it and put its own outline
                // where there is none.
                ShowFocus(button, box);
                paint(button.State, box);
            }
        }
    }

    /// <summary>
    /// The box starts without colour, and the label fills it with up to two lines.
    /// </summary>
    private static Box Pill(Label label) =>
        Shape(Palette.None, Box.Round).Tall(Sizes.Button).Padded(Sizes.Gap, 0).Holding(label.Lines(2).Filling());

    private static Button Pill(Label label, Action? click) => new Button().On(Pill(label)).Does(click);

    /// <summary>
    /// Disabled gets no tint here; the callers show it by lowering the opacity.
    /// </summary>
    private static SKColor Highlight(ButtonState state) => state switch
    {
        ButtonState.Hovered => Palette.Text.Faded(0.08f),
        ButtonState.Pressed => Palette.Text.Faded(0.2f),
        _ => Palette.None,
    };

    /// <summary>
    /// Lightens on hover and darkens on press. Disabled falls through unchanged, as MainButton
    /// picks its colours for that state before it calls this.
    /// </summary>
    private static SKColor Under(this SKColor color, ButtonState state) => state switch
    {
        ButtonState.Hovered => color.Towards(SKColors.White, 0.22f),
        ButtonState.Pressed => color.Towards(SKColors.Black, 0.16f),
        _ => color,
    };

    /// <summary>
    /// The colour is set in both cases; without focus it is the width of 0 that hides the ring.
    /// </summary>
    private static void ShowFocus(Button button, Box box) => (box.OutlineColor, box.OutlineWidth) = (Palette.Text, button.HasFocus ? Sizes.Line : 0);

    private static TextField Framed(TextField field, string? hintKey)
    {
        var hint = Body(hintKey).Left().Colored(Palette.SecondaryText.Faded(0.7f));
        // In a tall field the hint belongs at the top, where the typing starts; in a low one it is
        // kept to a single line.
        if (field.IsMultiLine) hint.Anchored(Anchor.Top);
        else hint.Lines(1);

        var frame = Shape(Palette.Surface, Sizes.SmallCorner).Tall(Sizes.Field).Padded(Sizes.Gap + Sizes.Line, 0).Holding(hint);
        // The outline keeps its width and only changes colour, so the frame does not grow when the
        // field gets focus.
        frame.OutlineWidth = Sizes.Line;
        // The hint depends on the text alone, so it stays visible in a focused field until
        // something is typed.
        field.Changed += () => (hint.Active, frame.OutlineColor) = (field.Text.Length == 0, field.HasFocus ? Palette.Action : Palette.None);
        return field.On(frame);
    }
}
