namespace Tavelo.App.Scenes;

public static class WelcomeScene
{
    public static WelcomeScreen Build()
    {
        var screen = new WelcomeScreen();
        var logo = Kit.Column(Sizes.SmallGap, Kit.Icon(Art.Logo, 320), Kit.Wordmark(200)).With(new ScaleToIpadEntity());
        return Kit.Screen(screen, Kit.Spotlights(), Kit.Sheet(
            Kit.Spacer(),
            logo,
            Kit.Column(0, Kit.Body("ws_tagline1"), Kit.Body("ws_tagline2")),
            Kit.Spacer(),
            Kit.MainButton("ws_join", screen.GoToPIN),
            Kit.SecondButton("gl_createaccount", screen.GoToRegister),
            Kit.TextButton("ws_login", screen.GoToLogin).Named("login").Margined(top: -Sizes.SmallGap, bottom: -Sizes.SmallGap)));
    }
}
