/*
 * Builds the screens a viewer meets on the way into a show, and the notices for a show that has
 * started or ended. Where a screen object works with controls, these are made first, given to it
 * in its initializer and then laid out by Kit, so that the object and the layout share the same
 * instances. Handlers come after that, since they are the screen's own methods. ShowArea registers
 * the methods here as the factories of its screens.
 */
namespace Tavelo.App.Scenes;

/// <summary>The screens on the way into a show.</summary>
public static class JoinScenes
{
    private const float DigitWidth = 256, DigitHeight = 320, DigitSize = 150;

    public static EnterPINScreen Pin()
    {
        // Spreading the query into an array makes the labels once. A lazy query would make new
        // ones each time it was read, and the boxes and the screen would then hold different
        // labels. EnterPINScreen.Length sets the count here and the limit of the field below, so
        // there is a box for each character that can be typed.
        Label[] digits = [.. Enumerable.Range(0, EnterPINScreen.Length).Select(_ => Kit.Number(DigitSize).Colored(Palette.DarkText))];
        // Box i holds label i, so one index serves both arrays.
        Box[] boxes = [.. digits.Select(digit => Kit.Shape(Palette.Text).Sized(DigitWidth, DigitHeight).Holding(digit))];

        // The field itself is not drawn: the boxes show what it holds.
        var field = new TextField { Color = Palette.None, CharacterLimit = EnterPINScreen.Length, Accepts = char.IsAsciiLetterOrDigit }
            .On(Kit.Row(boxes).Named("pin"));
        var hint = Kit.Caption("pn_hint");
        // The screen gets the node of the hint itself, not the node of height Sizes.Touch that is
        // wrapped around it in the layout.
        var screen = new EnterPINScreen { digits = digits, digitBox = boxes, PINField = field, removableSpace = hint.Node };
        field.Edited += screen.EditPIN;
        return Kit.Page(screen, title: null, back: screen.GoBack,
            Kit.Spacer(),
            Kit.Title("pn_title"),
            Kit.Body("pn_subtitle").Margined(top: -Sizes.SmallGap, bottom: Sizes.Margin),
            field,
            new Node(hint).Tall(Sizes.Touch),
            Kit.Spacer(3));
    }

    public static SyncGameScreen Syncing()
    {
        var (bar, percent) = (Kit.ProgressBar(), Kit.Number(Sizes.Title * 1.5f));
        var screen = new SyncGameScreen { progressBar = bar, percent = percent };
        return Kit.Screen(screen, Kit.Spotlights(), Kit.Sheet(
            Kit.Header(null, screen.Cancel),
            Kit.Spacer(2),
            Kit.Icon(Art.Logo, Sizes.Emblem).With(new RotateItem()),
            Kit.Title("sy_title"),
            Kit.Body("sy_subtitle"),
            percent.Margined(top: Sizes.Margin),
            bar,
            Kit.Spacer(4)));
    }

    /// <summary>
    /// EditName runs on each edit of the field, and Continue only on the button. The length limit
    /// comes from TextService, so the field follows it when it changes.
    /// </summary>
    public static EnterNameScreen Name()
    {
        var (name, error) = (Kit.Field("gl_username", TextService.LongestUserName), Kit.Error());
        var screen = new EnterNameScreen { nameField = name, errorText = error };
        name.Edited += screen.EditName;
        return Kit.Page(screen, title: "sn_header", back: screen.GoBack,
            Kit.Title("sn_title").Left().Margined(top: Sizes.Gap),
            Kit.Body("sn_subtitle").Left().Margined(bottom: Sizes.Gap),
            name,
            error,
            Kit.Spacer(),
            Kit.MainButton("gl_continue", screen.Continue));
    }

    public static SelectAvatarScreen Avatar()
    {
        var (avatar, name) = (Kit.Avatar(), Kit.Title().Lines(1));
        // ChangeAvatar is wired twice below, to the avatar itself and to the second button. The
        // name is a plain label of one line, as it can't be edited here.
        var screen = new SelectAvatarScreen { avatar = avatar, userNameField = name };
        return Kit.Page(screen, title: "sn_header", back: screen.GoBack,
            AvatarScenes.Changeable(avatar, screen.ChangeAvatar).Margined(top: Sizes.Gap),
            name,
            Kit.Body("sn_avatar"),
            Kit.Spacer(),
            Kit.SecondButton("av_change", screen.ChangeAvatar),
            Kit.MainButton("sn_join", screen.Continue));
    }

    public static ShowStartedScreen ShowStarted() => Kit.Notice(
        new ShowStartedScreen(), Kit.Emblem(Icons.Clock, Palette.Action), Kit.Title("st_title"), Kit.Body("st_subtitle"),
        Kit.Strong("st_wait").With(new Tilt_Alpha()).Margined(bottom: Sizes.Margin));

    public static ShowEndedScreen ShowEnded()
    {
        // The slot needs a variable of its own because the button calls its Leave method.
        // ShowStarted has no button and can create its screen in place.
        var screen = new ShowEndedScreen();
        return Kit.Notice(screen, Kit.Emblem(Icons.Flag, Palette.Violet), Kit.Title("se_title"), Kit.Body("se_subtitle"), Kit.MainButton("gl_gohome", screen.Leave));
    }
}
