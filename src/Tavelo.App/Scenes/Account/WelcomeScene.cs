/*
 * Builds the welcome screen: the logo, a strip of pages that scrolls sideways, and the ways to
 * join, register or log in. Pages wraps the strip in a scroll view and gives that view, an empty
 * row and a dot factory to scroll_snap. The two dot pictures are static and so shared by the
 * screens built here.
 */
namespace Tavelo.App.Scenes;

public static class WelcomeScene
{
    // The pages are as wide as the sheet, so that a settled one fills it.
    private const float PageWidth = Sizes.PhoneWidth - 2 * Sizes.Margin, PageHeight = 260, DotSide = 32;

    private static readonly Picture Selected = Dot(Palette.Text), Other = Dot(Palette.Text.Faded(0.35f));

    public static WelcomeScreen Build()
    {
        var screen = new WelcomeScreen();
        var logo = Kit.Column(Sizes.SmallGap, Kit.Icon(Art.Logo, 320), Kit.Wordmark(200)).With(new ScaleToIpadEntity());
        return Kit.Screen(screen, Kit.Spotlights(), Kit.Sheet(
            Kit.Spacer(),
            logo,
            Pages(Kit.Column(0, Kit.Body("ws_tagline1"), Kit.Body("ws_tagline2")), Kit.Body("ws_page2").Lines(3), Kit.Body("ws_page3").Lines(3)),
            Kit.Spacer(),
            Kit.MainButton("ws_join", screen.GoToPIN),
            Kit.SecondButton("gl_createaccount", screen.GoToRegister),
            Kit.TextButton("ws_login", screen.GoToLogin).Named("login").Margined(top: -Sizes.SmallGap, bottom: -Sizes.SmallGap)));
    }

    /// <summary>What the app is for, a page at a time, with a dot for each.</summary>
    private static Node Pages(params IElement[] pages)
    {
        // With no gap between equal columns, page n starts at n * PageWidth, and three pages make
        // a strip of 3 * PageWidth. Fit lets the strip outgrow the view, which is what leaves
        // something to scroll.
        var strip = Kit.Row(0, pages.Select(page => Kit.Column(Kit.Spacer(), page, Kit.Spacer()).Sized(PageWidth, PageHeight))).Wide(Extent.Fit);
        var view = new ScrollView(Axis.Horizontal).On(new Node(strip).Tall(PageHeight));
        var dots = Kit.Row(Sizes.SmallGap).Wide(Extent.Fit).Tall(DotSide);
        var snap = new scroll_snap { sr = view, dots_p = dots, dot = () => Kit.Image().Sized(DotSide), in_sp = Selected, out_sp = Other };
        return Kit.Column(Sizes.SmallGap, view.Named("pages"), dots).With(snap);
    }

    private static Picture Dot(SKColor color) => new((int)DotSide, (int)DotSide, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = color };
        // With a side of 32 the centre is (16, 16) and the radius 16, so the circle just touches
        // the picture's edges.
        canvas.DrawCircle(DotSide / 2, DotSide / 2, DotSide / 2, paint);
    });
}
