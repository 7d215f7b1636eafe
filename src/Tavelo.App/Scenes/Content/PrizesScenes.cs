/*
 * Builds the prize list, the detail of one prize, and the panels that redeem it and show its code.
 * Control runs from the detail to the redeem panel and from there to the code panel, and each
 * holds a reference to the next. They must therefore be built in reverse: Code, then Redeem, then
 * Detail. The list makes its cards through the Card factory.
 */
namespace Tavelo.App.Scenes;

/// <summary>The prizes, one prize, and the two panels that redeem it with a code.</summary>
public static class PrizesScenes
{
    private const float CodeHeight = 560, QrSide = 900;

    public static PrizesScreen List()
    {
        var (cards, avatar) = (new Node { Layout = new Grid(2, Sizes.Gap, aspect: 0.8f) }, Kit.Avatar(Sizes.Touch * 0.75f));
        var none = Kit.Column(Kit.Spacer(), Kit.Emblem(Icons.Gift, Palette.Action), Kit.Body("pz_none"), Kit.Spacer(2)).Hidden();
        var screen = new PrizesScreen { noPrizesPanel = none, prizesPanel = cards, prizeTemplate = Card, avatarImage = avatar, useNavBar = true };
        // The scrolling cards and the message for an empty list share one layer, so either can
        // take the same space. The message starts hidden.
        return Kit.Screen(screen, Kit.ThemePicture(ThemeObject.Bg), Kit.Sheet(
            Kit.Row(Kit.Title("pz_title").Left().Lines(1).Themed(ThemeObject.App_Text_Primary), Kit.Tappable(avatar, screen.ClickOnProfile, Box.Round).Named("profile")),
            Kit.Body("pz_subtitle").Left().With(new InReviewEntity("pz_review") { activateObject = true }).Themed(ThemeObject.App_Text_Secondary),
            Kit.Layer(Kit.Scroll(cards, new Node().Tall(Sizes.Gap)), none).Tall(Extent.Fill),
            new Node().Tall(Sizes.NavBar - Sizes.Margin)));
    }

    /// <summary>
    /// The redeem panel belongs to the caller, and the screen just keeps the reference. Building
    /// the detail again with the same panel adds no second one.
    /// </summary>
    public static PrizeDetailScreen Detail(RedeemCodeScreen redeem)
    {
        var (picture, title, description, until) = (Kit.Image(null, ImageFit.Cover, Sizes.Corner), Kit.Title().Left(), Kit.Body().Left(), Kit.Body().Left());
        // The button's words and icon depend on the prize, so it is made without a key, and the
        // screen gets its label and icon to set.
        var (icon, redeemButton) = (Kit.Icon(Icons.Qr).Colored(Palette.DarkText), Kit.MainButton(null).Themed(ThemeObject.Button));
        redeemButton.Node.Add(icon.Anchored(Anchor.Left).Margined(left: Sizes.Gap));
        var screen = new PrizeDetailScreen
        {
            prizeImg = picture,
            title = title,
            description = description,
            expireDate = until,
            redeemCodeScreen = redeem,
            loading = Kit.Layer(Kit.Dots()),
            icons = [Icons.Globe, Icons.Qr],
            iconType = icon,
            btnText = redeemButton.Label,
        };
        // The dots lie over the picture in one box of fixed aspect, so the text below keeps its
        // place while the picture loads.
        return Kit.Page(screen, title: null, back: screen.GoBack,
            Kit.Layer(picture, screen.loading).Change(node => node.Aspect = 1.25f),
            title.Margined(top: Sizes.Gap),
            description,
            Kit.Row(Sizes.SmallGap, Kit.Icon(Icons.Clock).Colored(Palette.SecondaryText), Kit.Body("pz_until").Wide(Extent.Fit), until.Lines(1)),
            Kit.Spacer(),
            redeemButton.Does(screen.RedeemPrize));
    }

    public static RedeemCodeScreen Redeem(BarcodeGeneratedScreen code)
    {
        var (picture, until) = (Kit.Image(null, ImageFit.Cover, Sizes.Corner).Tall(600), Kit.Body().Left().Lines(1));
        var (button, loading) = (Kit.MainButton("pz_showcode").Themed(ThemeObject.Button), Kit.Dots().Tall(Sizes.Button));
        // The panel needs the button's node and the button needs the panel's method. The button is
        // therefore made first, without an action, and connected once the panel exists.
        var panel = new RedeemCodeScreen { prizeImage = picture, loadingPanel = loading, btnPanel = button.Node, barcodeScreen = code, expireDate = until };
        button.Does(panel.RedeemCode);
        // The dots sit right below the button and start hidden. They are as tall as Sizes.Button,
        // so that they can take the button's place without the panel changing its height much.
        return Kit.Panel(panel, "pz_redeemtitle", panel.Close,
            picture,
            Kit.Body("pz_redeemmsg").Left(),
            Kit.Row(Sizes.SmallGap, Kit.Caption("pz_until").Wide(Extent.Fit), until),
            button,
            loading.Hidden());
    }

    public static BarcodeGeneratedScreen Code()
    {
        var (bars, qr) = (Kit.Image(), Kit.Image());

        // White all round, so that a scanner finds the code's edges.
        var barsPanel = Kit.Shape(SKColors.White, Sizes.SmallCorner).Tall(CodeHeight).Padded(Sizes.Gap, Sizes.Gap).Holding(bars);
        // The same side twice keeps the panel square, as a QR code is, while the panel for the
        // bars fixes just its height and takes the width it is given.
        var qrPanel = Kit.Shape(SKColors.White, Sizes.SmallCorner).Sized(QrSide, QrSide).Padded(Sizes.Margin, Sizes.Margin).Holding(qr);
        var panel = new BarcodeGeneratedScreen { barcodeImg = bars, qrImage = qr, barcodePanel = barsPanel.Node, qrPanel = qrPanel.Node };
        // Both panels go into the layout, neither of them hidden here. The screen holds their
        // nodes, so it can show the one that suits the code.
        return Kit.Panel(panel, "pz_codetitle", panel.Close, barsPanel.Named("code"), qrPanel.Named("code"), Kit.Body("pz_codemsg"), Kit.MainButton("gl_close", panel.Close));
    }

    private static PrizeEntity Card()
    {
        var (picture, title) = (Kit.Image(null, ImageFit.Cover, Sizes.SmallCorner), Kit.Strong().Left().Lines(2));
        // Fit makes the label as wide as its translated words, and the fixed height with round
        // corners turns it into a pill.
        var soon = Kit.Shape(SKColors.White, Box.Round).Tall(Sizes.Icon).Wide(Extent.Fit).Padded(Sizes.SmallGap, 0)
            .Holding(Kit.Caption("pz_expiresoon").Colored(Palette.DarkText).Lines(1)).Anchored(Anchor.TopLeft).Margined(Sizes.SmallGap, Sizes.SmallGap);
        // The picture fills the height that the title leaves, so a title of two lines makes the
        // picture shorter and not the card taller.
        var content = Kit.Column(Sizes.SmallGap, Kit.Layer(picture, soon).Tall(Extent.Fill), title).Filling();
        var loading = Kit.Layer(Kit.Dots());
        // The expiry label is part of the card from the start and is not hidden here, so its
        // entity has to turn it off for a prize that needs none.
        var card = new PrizeEntity { contentPanel = content, loadingIcon = loading, bg = picture, title = title, expireLabel = soon.Node };
        return card.On(Kit.Tappable(Kit.Shape(Palette.Surface).Filling().Padded(Sizes.SmallGap, Sizes.SmallGap).Holding(content, loading), card.OnClick));
    }
}
