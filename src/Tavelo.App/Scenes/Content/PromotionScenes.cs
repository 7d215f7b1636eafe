/*
 * Builds the two promotions that lie over other content: a banner that covers the screen and a
 * card at its bottom edge. Both are returned out of sight, the banner hidden and the card parked
 * below the edge, and wait for their managers. In each, tapping the picture or card acts on the
 * offer, and a separate button closes it.
 */
namespace Tavelo.App.Scenes;

/// <summary>The full-screen banner and the call to action of a show.</summary>
public static class PromotionScenes
{
    /// <summary>Where the call to action waits, below the screen's edge.</summary>
    private const float CallToActionHidden = -900;

    public static BannerEntity Banner()
    {
        var picture = Kit.Image();
        var close = Kit.IconButton(Icons.Close, "close").PressedBy(Key.Escape).Anchored(Anchor.TopRight).Margined(top: Sizes.Gap, right: Sizes.Gap);
        close.Node.Get<Box>()!.Color = Palette.Shade; // a dark disc, so the cross shows on any picture
        var banner = new BannerEntity { banner = picture, closeBtn = close.Node };
        // Connected last, because the banner holds the button and the button calls the banner.
        close.Does(banner.CloseFullBanner);
        return banner.On(Kit.Cover(
            Kit.Shape(Palette.Shade, 0).Filling(),
            Kit.Fitted(Sizes.PhoneHeight, Kit.Tappable(picture, banner.OpenBannerURL, 0).Named("banner"), close)).Hidden());
    }

    public static CallToActionEntity CallToAction()
    {
        var (picture, message) = (Kit.Image(null, ImageFit.Cover, Sizes.SmallCorner).Sized(Sizes.Portrait * 0.5f), Kit.Strong().Left().Lines(4));
        var bg = Kit.Shape(Palette.Surface);
        bg.OutlineWidth = Sizes.Line;
        var panel = new CallToActionEntity { bg = bg, image = picture, message = message };
        var close = Kit.CloseButton(panel.Close);
        bg.Holding(Kit.Row(Sizes.Gap, picture, message, close.Margined(right: -Sizes.Gap)).Padded(Sizes.Gap, Sizes.Gap));
        var button = Kit.Tappable(bg, panel.Register).Named("call to action").Anchored(Anchor.Bottom).Margined(Sizes.Margin, right: Sizes.Margin, bottom: Sizes.Margin);
        // On puts the panel on the button's node, so moving that node moves the whole card. It has
        // to come before Y is set.
        panel.On(button).Node.Y = CallToActionHidden;
        return panel;
    }
}
