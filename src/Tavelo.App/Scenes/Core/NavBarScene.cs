/*
 * Builds the bar at the bottom with three options and the user's avatar. Each option yields a
 * pair: the icon and title that the bar entity holds, and the button whose click calls it. The
 * entity is made before the clicks are joined, and the whole comes hidden.
 */
namespace Tavelo.App.Scenes;

public static class NavBarScene
{
    private const float Height = 264;

    public static NavBarEntity Build()
    {
        var (home, trailers, prizes) = (Option(Icons.Home, "nb_home"), Option(Icons.Play, "nb_trailers"), Option(Icons.Gift, "nb_prizes"));
        var avatar = Kit.Avatar(Sizes.Icon * 1.5f);
        var profile = Kit.Tappable(new Node(avatar).Sized(Sizes.Touch).Named("my avatar"), radius: Box.Round);
        // The box has no colour of its own here, yet it catches touches, so a tap between the
        // options does not reach the page behind.
        var background = Kit.Shape(Palette.None, 0).Tall(Height).Change(node => node.CatchesTouches = true);
        var bar = new NavBarEntity
        {
            options = [home.Option, trailers.Option, prizes.Option],
            avatarImage = avatar,
            navbarBg = background,
            bgColor = Palette.Surface,
            disableColor = Palette.SecondaryText,
            enableColor = Palette.Action,
        };
        home.Button.Clicked += bar.GoToHome;
        trailers.Button.Clicked += bar.GoToTrailers;
        prizes.Button.Clicked += bar.GoToPrizes;
        profile.Clicked += bar.ClickOnProfile;

        background.Node.Add(Kit.Row(0, home.Button, trailers.Button, prizes.Button, profile.Wide(Extent.Share(1))).Padded(Sizes.SmallGap, 0));
        return bar.On(Kit.Fitted(Kit.LowestPage, background.Anchored(Anchor.Bottom)).Hidden());
    }

    /// <summary>
    /// Each option is as tall as the bar, so the strip above and below its icon can be tapped too.
    /// </summary>
    private static (NavBarOption Option, Button Button) Option(Picture picture, string key)
    {
        var (icon, title) = (Kit.Icon(picture), Kit.Caption(key).Lines(1));
        return (new NavBarOption(icon, title), Kit.Tappable(Kit.Column(Sizes.SmallGap / 2, icon, title).Tall(Height).Named(key)));
    }
}
