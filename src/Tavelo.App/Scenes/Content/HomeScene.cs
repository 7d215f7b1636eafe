namespace Tavelo.App.Scenes;

public static class HomeScene
{
    public static HomeScreen Build()
    {
        var greeting = Kit.Title().Left();
        var screen = new HomeScreen { welcomeMessage = greeting };
        return Kit.Screen(screen, Kit.Sheet(
            Kit.IconButton(Icons.Pencil, "profile", screen.ClickOnProfile),
            greeting,
            Kit.MainButton("hm_playnow", screen.GoToPIN)));
    }
}
