/*
 * Builds the screens of the registration and ties their controls to the screen objects that run
 * them. A builder makes its controls, hands them to a new screen object through its fields, then
 * hooks the screen's methods to edits and taps. The name, email, password, avatar and consent
 * steps end in Step, which gives them one header and layout, while the closing screen is laid out
 * by Kit.Notice. No state is kept here between calls.
 */
namespace Tavelo.App.Scenes;

/// <summary>The steps of the registration, one question a screen.</summary>
public static class RegisterScenes
{
    public static RegisterUserScreen Name()
    {
        var (name, error, next) = (Kit.Field("gl_username", TextService.LongestUserName), Kit.Error(), Kit.MainButton("gl_continue"));
        var screen = new RegisterUserScreen { nameField = name, errorText = error, nextBtn = next };
        // The handler is a method of the screen, so the screen must exist first. The button has
        // the opposite need: the screen holds it, so it is made without an action and gets one
        // through Does below.
        name.Edited += screen.EditName;
        return Step(screen, screen.BackToHome, "rg_nametitle", "rg_namesubtitle", [name, error], next.Does(screen.Continue));
    }

    public static RegisterEmailScreen Email()
    {
        var (email, error, next) = (Kit.Field("gl_email"), Kit.Error(), Kit.MainButton("gl_continue"));
        var screen = new RegisterEmailScreen { emailInput = email, errorText = error, nextBtn = next };
        email.Edited += screen.EditEMail;
        return Step(screen, screen.GoBack, "rg_emailtitle", "rg_emailsubtitle", [email, error], next.Does(screen.Continue));
    }

    public static RegisterPasswordScreen Password()
    {
        var (first, second) = (Kit.PasswordField("gl_password"), Kit.PasswordField("rg_repeatpassword"));
        var (error, next) = (Kit.Error(), Kit.MainButton("gl_continue"));
        var screen = new RegisterPasswordScreen { pass1Field = first, pass2Field = second, errorText = error, nextBtn = next };
        // Both fields call the same handler, so EditPass runs whichever of the two entries
        // changes.
        first.input.Edited += screen.EditPass;
        second.input.Edited += screen.EditPass;
        return Step(screen, screen.GoBack, "rg_passwordtitle", "rg_passwordsubtitle", [first, second, error], next.Does(screen.Continue));
    }

    public static RegisterAvatarScreen Avatar()
    {
        var (avatar, name) = (Kit.Avatar(), Kit.Title().Lines(1));
        // The screen holds no button here, so the buttons can be made after it with their actions
        // already in place.
        var screen = new RegisterAvatarScreen { user = name, avatar = avatar };
        return Step(screen, screen.GoBack, "rg_avatartitle", "rg_avatarsubtitle",
            [AvatarScenes.Changeable(avatar, screen.ChangeAvatar).Margined(top: Sizes.Gap), name, Kit.SecondButton("av_change", screen.ChangeAvatar)],
            Kit.MainButton("gl_continue", screen.Continue));
    }

    public static RegisterTermsConditionsScreen Consents()
    {
        var (privacy, legal, bases) = (Kit.CheckBox("rg_acceptprivacy"), Kit.CheckBox("rg_acceptlegal"), Kit.CheckBox("rg_acceptbases"));
        var next = Kit.MainButton("rg_create");
        // The boxes get no handler of their own here. The screen receives the boxes themselves,
        // together with the button.
        var screen = new RegisterTermsConditionsScreen { privacy = privacy, legal = legal, bases = bases, nextBtn = next };
        return Step(screen, screen.GoBack, "rg_termstitle", "rg_termssubtitle",
            [privacy, legal, bases, Kit.Column(0, Kit.TextButton("rg_readprivacy", screen.OpenPrivacy), Kit.TextButton("gl_readterms", screen.OpenBases))],
            next.Does(screen.Continue));
    }

    public static ProfileCreatedScreen Created()
    {
        // Made without a text key, so its words have to come through the screen's message field.
        var message = Kit.Title();
        var screen = new ProfileCreatedScreen { message = message };
        return Kit.Notice(screen, Kit.Emblem(Icons.Check, Palette.Teal), message, Kit.Body("rg_endmsg"), Kit.MainButton("gl_continue", screen.Continue));
    }

    /// <summary>A question under the header, what answers it, and the button that goes on.</summary>
    private static T Step<T>(T screen, Action back, string title, string subtitle, IEnumerable<IElement> answer, Button next) where T : TaveloScreen =>
        Kit.Page(screen, "gl_createaccount", back,
        [
            Kit.Title(title).Left().Margined(top: Sizes.Gap),
            Kit.Body(subtitle).Left().Margined(bottom: Sizes.Gap),
            .. answer,
            Kit.Spacer(),
            next,
        ]);
}
