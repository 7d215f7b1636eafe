/*
 * Builds the trailers screen, a carousel of large cards with a row of indicators below. The strip
 * and the indicator row start empty, and the screen gets them with the Card and Dot factories.
 * Dragging and the wheel are passed on to the screen, which therefore decides where the carousel
 * comes to rest.
 */
namespace Tavelo.App.Scenes;

/// <summary>The trailers' carousel.</summary>
public static class TrailersScene
{
    // Cards and gaps add up to the carousel's step of 1100, so a settled card is centred.
    private const float CardWidth = 1000, CardHeight = 1560, Separation = 100, DotSide = 32;

    public static TrailersScreen Build()
    {
        // The padding is half of what a card leaves of the phone's width, so the first and last
        // cards can be centred too. Three cards take 3 * 1000 + 2 * 100 = 3200, plus the padding
        // at both ends.
        var strip = Kit.Row(Separation).Wide(Extent.Fit).Tall(CardHeight).Padded((Sizes.PhoneWidth - CardWidth) / 2, 0);
        // Without inertia the strip does not coast on after release, so it cannot work against the
        // screen as it settles on a card.
        var carousel = new ScrollView(Axis.Horizontal) { HasInertia = false }.On(new Node(strip).Tall(CardHeight));
        carousel.With(new CentredCards { carousel = carousel, cardWidth = CardWidth });
        var (dots, avatar) = (Kit.Row(Sizes.SmallGap).Wide(Extent.Fit).Tall(50), Kit.Avatar(Sizes.Touch * 0.75f));
        var none = Kit.Column(Kit.Emblem(Icons.Play, Palette.Violet), Kit.Body("tr_none")).Narrow().Hidden();
        var screen = new TrailersScreen
        {
            noTrailersPanel = none,
            carousel = carousel,
            trailerTemplate = Card,
            indicatorsPanel = dots,
            indicatorTemplate = Dot,
            avatarImage = avatar,
            useNavBar = true,
        };
        // True starts a drag and false ends it. The cast gives the two method groups a delegate
        // type, so that the chosen one can be called on the spot.
        carousel.Dragging += dragged => (dragged ? (Action)screen.StartDrag : screen.StopDrag)();
        // The wheel turns the carousel through the screen instead of scrolling it freely, which
        // could leave it between two cards.
        carousel.WheelOverride = screen.Turn;

        // The carousel spans the window, so that on a wide one the neighbouring cards show whole.
        return Kit.Screen(screen, Kit.ThemePicture(ThemeObject.Bg), Kit.WideSheet(
            Kit.Row(Kit.Title("tr_title").Left().Lines(1).Themed(ThemeObject.App_Text_Primary), Kit.Tappable(avatar, screen.ClickOnProfile, Box.Round).Named("profile")).Narrow(),
            Kit.Body("tr_subtitle").Left().Themed(ThemeObject.App_Text_Secondary).Narrow(),
            Kit.Spacer(),
            Kit.Layer(carousel, none).Tall(CardHeight),
            dots.Margined(top: Sizes.Gap),
            Kit.Spacer(),
            new Node().Tall(Sizes.NavBar - Sizes.Margin)));
    }

    private static TrailerEntity Card()
    {
        var (poster, title, message) = (Kit.Image(null, ImageFit.Cover, Sizes.Corner), Kit.Title().Left().Lines(2), Kit.Body().Left().Lines(2));
        // Not hidden here: the entity gets the node and has to show or hide it for its trailer.
        var seen = Kit.Emblem(Icons.Check, Palette.Teal, Sizes.Touch).Anchored(Anchor.TopRight).Margined(top: Sizes.Gap, right: Sizes.Gap);
        var play = Kit.Emblem(Icons.Play, Palette.Action, Sizes.Touch * 1.5f);
        var shade = new Gradient { TopColor = Palette.None, BottomColor = Palette.BackgroundBottom.Faded(0.9f), Radius = Sizes.Corner }.On(Kit.Layer());
        // The order is the depth: the shade darkens the poster, and the play emblem, the words and
        // the seen mark lie above it.
        var content = Kit.Layer(poster, shade, play,
            Kit.Column(Sizes.SmallGap, title.Colored(Palette.Text), message).Anchored(Anchor.Bottom).Padded(Sizes.Margin, Sizes.Margin), seen);
        var loading = Kit.Layer(Kit.Dots());
        var card = new TrailerEntity { loading = loading, trailerContent = content, seenIcon = seen.Node, title = title, message = message, poster = poster };
        var face = Kit.Shape(Palette.Surface).Sized(CardWidth, CardHeight).Holding(content, loading);

        // The carousel fades the whole card, on a node of its own, which the button's looks leave alone.
        return card.On(new Node(Kit.Tappable(face, card.PlayTrailer)).Sized(CardWidth, CardHeight));
    }

    private static TrailerIndicatorEntity Dot()
    {
        var ico = Kit.Shape(Palette.Text, Box.Round).Sized(DotSide, DotSide);
        // The selected size is 96 by 32 and the other 32 by 32, so with round corners the current
        // dot stretches into a pill. Both fit in the row, which is 50 tall.
        return new TrailerIndicatorEntity { ico = ico, selectedSize = new(DotSide * 3, DotSide), noSelectedSize = new(DotSide, DotSide) }.On(ico);
    }
}
