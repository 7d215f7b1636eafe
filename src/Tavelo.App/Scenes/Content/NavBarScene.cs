namespace Tavelo.App.Scenes;

/// <summary>The bar at the bottom of the home, trailers and prizes screens, with a badge on the trailers and the prizes.</summary>
public static class NavBarScene
{
    public static NavBarEntity Build()
    {
        var (home, trailers, prizes) = (Option(Icons.Home, "nb_home"), Option(Icons.Play, "nb_trailers"), Option(Icons.Gift, "nb_prizes"));
        var avatar = Kit.Avatar(Sizes.Icon * 1.2f);
        var bg = Kit.Shape(Palette.Surface, 0).Filling();
        var bar = new NavBarEntity
        {
            options = [home.Option, trailers.Option, prizes.Option],
            avatarImage = avatar,
            navbarBg = bg,
            bgColor = Palette.BackgroundBottom,
            enableColor = Palette.Action,
            disableColor = Palette.SecondaryText,
        };
        trailers.Icon.With(new TrailersNotificationEntity());
        prizes.Icon.With(new PrizesNotificationEntity());
        var row = Kit.Row(0,
            Kit.Tappable(home.Face, bar.GoToHome).Named("nav home"),
            Kit.Tappable(trailers.Face, bar.GoToTrailers).Named("nav trailers"),
            Kit.Tappable(prizes.Face, bar.GoToPrizes).Named("nav prizes"),
            Kit.Tappable(new Node(avatar).Sized(Extent.Fill, Sizes.NavBar), bar.ClickOnProfile, Box.Round).Named("profile"));

        // The bar runs the window's whole width; its options keep to a phone's.
        return bar.On(Kit.Layer(bg.Node.Tall(Sizes.NavBar).Anchored(Anchor.Bottom), Kit.Fitted(Sizes.PhoneHeight, row.Tall(Sizes.NavBar).Anchored(Anchor.Bottom))).Hidden())
            .Themed(ThemeObject.navbar);
    }

    private static (NavBarOption Option, Image Icon, Node Face) Option(Picture picture, string key)
    {
        var (icon, title) = (Kit.Icon(picture, Sizes.Icon * 0.8f), Kit.Caption(key).Lines(1));

        // The icon's first child is its badge.
        icon.Holding(Kit.Shape(Palette.Pink, Box.Round).Sized(Sizes.SmallGap * 1.2f).Anchored(Anchor.TopRight).Margined(right: -Sizes.SmallGap / 2).Hidden());
        return (new NavBarOption(icon, title), icon, Kit.Column(Sizes.SmallGap / 2, icon, title).Tall(Sizes.NavBar));
    }
}
