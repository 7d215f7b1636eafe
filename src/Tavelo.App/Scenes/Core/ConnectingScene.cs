namespace Tavelo.App.Scenes;

public static class ConnectingScene
{
    /// <summary>The names of its spinning logo and its text, which the theme choice hides for a while.</summary>
    public const string Logo = "connecting logo", Text = "connecting text";

    public static ConnectingScreen Build() => Kit.Screen(
        new ConnectingScreen(),
        Kit.Spotlights(),
        Kit.Sheet(Kit.Spacer(), Kit.Icon(Art.Logo, Sizes.Emblem).With(new RotateItem()).Named(Logo), Kit.Body("cs_connecting").Named(Text), Kit.Spacer()),
        Splash());

    private static SplashScreen Splash()
    {
        var logo = Kit.Column(Sizes.SmallGap, Kit.Icon(Art.Logo, Sizes.Emblem), Kit.Wordmark(Sizes.Emblem * 0.6f));
        return new SplashScreen { logo = logo }.On(Kit.Layer(Kit.Backdrop(), Kit.Spotlights().With(new AlphaFade()), logo));
    }
}
