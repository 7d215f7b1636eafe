namespace Tavelo.App.Scenes;

public static class ConnectingScene
{
    public static ConnectingScreen Build() => Kit.Screen(
        new ConnectingScreen(),
        Kit.Sheet(Kit.Spacer(), Kit.Icon(Art.Logo, Sizes.Emblem).With(new RotateItem()), Kit.Body("cs_connecting"), Kit.Spacer()),
        Splash());

    private static SplashScreen Splash()
    {
        var logo = Kit.Column(Sizes.SmallGap, Kit.Icon(Art.Logo, Sizes.Emblem), Kit.Wordmark(Sizes.Emblem * 0.6f));
        return new SplashScreen { logo = logo }.On(Kit.Layer(Kit.Backdrop(), Kit.Spotlights().With(new AlphaFade()), logo));
    }
}
