/*
 * Builds the home screen: a top row with menu, logo and profile, then the greeting, the play
 * button and the scrolling feed. The feed's two columns start empty, and the screen gets them
 * together with card factories from FeedScenes. The side menu is built elsewhere and passed in,
 * and the menu button merely sets it active.
 */
namespace Tavelo.App.Scenes;

public static class HomeScene
{
    public static HomeScreen Build(Node sideMenu)
    {
        var (greeting, subtitle) = (Kit.Title().Left().Lines(2).Themed(ThemeObject.App_Text_Primary), Kit.Body().Left().Lines(2).Themed(ThemeObject.App_Text_Secondary));
        var avatar = Kit.Avatar(Sizes.Touch * 0.75f);
        var (alerts, news) = (Kit.Column(), Kit.Column());
        var scroll = Kit.Scroll(alerts, news, new Node().Tall(Sizes.Gap));
        scroll.Content.Padded(Sizes.Gap, 0);
        // The button and its label are themed apart, since each follows a theme entry of its own.
        var playNow = Kit.MainButton("hm_playnow").Themed(ThemeObject.PlayNow);
        playNow.Label.Themed(ThemeObject.PlayNow_Text);
        var screen = new HomeScreen
        {
            welcomeMessage = greeting,
            acumulatedScoreMessage = subtitle,
            avatarImage = avatar,
            scroll = scroll,
            alertTemplate = FeedScenes.Alert,
            genericNewTemplate = FeedScenes.News,
            trailerNewTemplate = FeedScenes.TrailerNews,
            alertsPanel = alerts,
            newsPanel = news,
            playNow = playNow.Node,
            useNavBar = true,
        };
        // The avatar is three quarters of the size of its tap area, so it is easier to hit than it
        // looks. The negative margins shift the outer buttons towards the sheet's edges.
        var top = Kit.Row(
            Kit.IconButton(Icons.Menu, "menu", () => sideMenu.Active = true).Margined(left: -Sizes.Gap),
            Logo(),
            Kit.Tappable(new Node(avatar).Sized(Sizes.Touch), screen.ClickOnProfile, Box.Round).Named("profile").Margined(right: -Sizes.Gap));
        // The empty node at the end holds room for the navigation bar, so the feed stops above it
        // instead of running underneath.
        return Kit.Screen(screen, Kit.ThemePicture(ThemeObject.Bg), Kit.Sheet(
            top,
            Kit.Column(0, greeting, subtitle),
            playNow.Does(screen.GoToPIN),
            // Reaches into the margins, so that its bar runs beside the cards and not over them.
            scroll.Node.Tall(Extent.Fill).Margined(-Sizes.Gap, right: -Sizes.Gap),
            new Node().Tall(Sizes.NavBar - Sizes.Margin)));
    }

    /// <summary>The wordmark, or the logo of the chosen theme in its place.</summary>
    private static Node Logo()
    {
        var (wordmark, logo) = (Kit.Wordmark(Sizes.Heading), Kit.ThemePicture(ThemeObject.Logo, ImageFit.Inside));
        return Kit.Layer(wordmark, logo).Tall(Sizes.Touch).With(new TextUntilPicture { picture = logo, text = wordmark.Node });
    }
}
