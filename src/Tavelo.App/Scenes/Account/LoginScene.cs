/*
 * Builds the login page: the fields, the terms box and the login button go to the LoginScreen,
 * whose methods then serve the page's buttons. The login button gets its action last, since the
 * screen takes the button when it is made, before there is a Login to call.
 */
namespace Tavelo.App.Scenes;

public static class LoginScene
{
    public static LoginScreen Build()
    {
        var (email, password) = (Kit.Field("gl_email"), Kit.PasswordField("gl_password"));
        var (terms, login) = (Kit.CheckBox("gl_acceptterms"), Kit.MainButton("ls_login"));
        var screen = new LoginScreen { emailInput = email, passInput = password, bases = terms, loginBtn = login };
        return Kit.Page(screen, title: null, back: screen.GoBack,
            Kit.Title("ls_title").Left(),
            Kit.Body("ls_subtitle").Left().Margined(bottom: Sizes.Gap),
            email,
            password,
            terms,
            Kit.Column(0, Kit.TextButton("gl_readterms", screen.OpenBases), Kit.TextButton("ls_forgot", screen.OpenForgotPass)),
            Kit.Spacer(),
            Kit.SecondButton("gl_createaccount", screen.GoToRegister),
            login.Does(screen.Login));
    }
}
