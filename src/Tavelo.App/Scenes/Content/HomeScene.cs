namespace Tavelo.App.Scenes;

public static class HomeScene
{
    public static HomeScreen Build(Node sideMenu)
    {
        var (greeting, subtitle, avatar) = (Kit.Title().Left().Lines(2), Kit.Body().Left().Lines(2), Kit.Avatar(Sizes.Touch * 0.75f));
        var (alerts, news) = (Kit.Column(), Kit.Column());
        var scroll = Kit.Scroll(alerts, news, new Node().Tall(Sizes.Gap));
        var playNow = Kit.MainButton("hm_playnow");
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
        var top = Kit.Row(
            Kit.IconButton(Icons.Menu, "menu", () => sideMenu.Active = true).Margined(left: -Sizes.Gap),
            Kit.Wordmark(Sizes.Heading),
            Kit.Tappable(new Node(avatar).Sized(Sizes.Touch), screen.ClickOnProfile, Box.Round).Named("profile").Margined(right: -Sizes.Gap));
        return Kit.Screen(screen, Kit.Sheet(
            top,
            Kit.Column(0, greeting, subtitle),
            playNow.Does(screen.GoToPIN),
            scroll.Node.Tall(Extent.Fill),
            new Node().Tall(Sizes.NavBar - Sizes.Margin)));
    }
}
