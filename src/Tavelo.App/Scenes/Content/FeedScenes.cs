/*
 * Makes the cards that the home screen uses as templates, and the dialog of a push message. A card
 * is an entity that holds its own controls, with the content and the loading dots on one
 * background. Both kinds of news card come from one private builder and carry two hidden locks
 * over them. Each call makes new nodes, so a card can be filled without touching another.
 */
namespace Tavelo.App.Scenes;

/// <summary>The cards of the home feed, their locks, and the popup of a push message.</summary>
public static class FeedScenes
{
    private const float NewsHeight = 560, AlertHeight = 264;

    public static AlertEntity Alert()
    {
        var (icon, title, message) = (Kit.Image().Sized(Sizes.Icon * 1.5f), Kit.Strong().Left().Lines(2), Kit.Caption().Left().Lines(3));
        var bg = Kit.Shape(Palette.Surface, Sizes.SmallCorner);
        var content = Kit.Row(Sizes.Gap, icon, Kit.Column(0, title, message)).Padded(Sizes.Gap, Sizes.Gap);
        var loading = Kit.Dots();
        var card = new AlertEntity { contentPanel = content, loadingIcon = loading, icon = icon, bg = bg, title = title, message = message };
        // A minimum and not a fixed height, so a card whose title and message take more room can
        // grow past 264.
        bg.Node.Change(node => node.MinHeight = AlertHeight).Holding(content, loading);
        return card.On(Kit.Tappable(bg, card.OnClick));
    }

    /// <summary>
    /// Takes no argument, so that the home screen can pass it as a template just as it passes
    /// Alert.
    /// </summary>
    public static NewEntity News() => News(trailer: false);

    public static NewEntity TrailerNews() => News(trailer: true);

    public static InternalPushEntity Push()
    {
        var (picture, title, message) = (Kit.Image(null, ImageFit.Cover, Sizes.SmallCorner).Tall(600), Kit.Heading().Lines(4), Kit.Body().Lines(10));
        var (icon, accept) = (Kit.Icon(Icons.Info, Sizes.Emblem * 0.4f).Colored(Palette.DarkText), Kit.MainButton(null).Themed(ThemeObject.Button));
        // The button has no text key, so its label goes to the entity, along with gl_gotit as the
        // default.
        var push = new InternalPushEntity { image = picture, icon = icon, title = title, message = message, btnText = accept.Label, defaultButton = "gl_gotit" };
        return Kit.Dialog(push, picture, Kit.Shape(Palette.Action, Box.Round).Sized(Sizes.Emblem * 0.75f).Holding(icon), title, message, accept.Does(push.Accept).Margined(top: Sizes.SmallGap), Kit.TextButton("gl_close", push.Close).PressedBy(Key.Escape));
    }

    private static NewEntity News(bool trailer)
    {
        var (picture, icon) = (Kit.Image(null, ImageFit.Cover, Sizes.Corner), Kit.Icon(Icons.Star, Sizes.Icon * 0.6f));
        var (title, message) = (Kit.Heading().Left().Lines(2), Kit.Caption().Left().Lines(2).Colored(Palette.Text));
        var bg = Kit.Shape(Palette.Surface);
        // Clear at the top and nearly opaque at the bottom, where the title and message lie, so
        // that they stay readable on a bright picture.
        var shade = new Gradient { TopColor = Palette.None, BottomColor = Palette.BackgroundBottom.Faded(0.85f), Radius = Sizes.Corner }.On(Kit.Layer());
        var badge = Kit.Shape(Palette.Shade, Box.Round).Sized(Sizes.Touch * 0.75f).Holding(icon).Anchored(Anchor.TopLeft).Margined(Sizes.Gap, Sizes.Gap);
        var play = Kit.Emblem(Icons.Play, Palette.Action, Sizes.Touch);
        // Later children lie over earlier ones, so the shade covers the picture but not the words
        // or the badge. An ordinary card gets an empty node in place of the play emblem.
        var content = Kit.Layer(
            picture, shade, trailer ? play : new Node(), badge,
            Kit.Column(0, title, message).Anchored(Anchor.BottomLeft).Padded(Sizes.Margin * 0.75f, Sizes.Gap));
        var loading = Kit.Dots();
        var (registerLock, fullRegisterLock) = (Lock(new RegisterLockEntity { lockImage = Icons.Lock }), Lock(new FullRegisterLockEntity { lockImage = Icons.Lock }));
        var card = new NewEntity
        {
            contentPanel = content,
            loadingIcon = loading,
            icon = icon,
            bg = bg,
            title = title,
            message = message,
            picture = picture,
            icons = [Icons.Info, Icons.Bell, Icons.Star, Icons.Flag, Icons.Play, Icons.Gift],
            registerLock = registerLock,
            fullRegisterLock = fullRegisterLock,
        };
        // The locks are siblings of the tappable card, placed after it, and not its children. A
        // tap on a visible lock therefore goes to OpenRegisterPopup and not to OnClick. The outer
        // layer repeats the card's height, which the locks fill.
        return card.On(Kit.Layer(Kit.Tappable(bg.Tall(NewsHeight).Holding(content, loading), card.OnClick), registerLock.Node, fullRegisterLock.Node).Tall(NewsHeight));
    }

    /// <summary>Lies over its card and takes its taps. Its words sit above the card's title, clear of it.</summary>
    private static T Lock<T>(T entity) where T : RegisterLockEntity
    {
        // The full lock derives from the plain one, so the test is for the derived type:
        // FullRegisterLockEntity gives hm_lockfull, and RegisterLockEntity gives hm_lock.
        var words = Kit.Column(Sizes.SmallGap, Kit.Icon(Icons.Lock), Kit.Caption(entity is FullRegisterLockEntity ? "hm_lockfull" : "hm_lock").Colored(Palette.Text));
        var face = Kit.Shape(Palette.Shade).Filling().Holding(words.Anchored(Anchor.Top).Margined(Sizes.Margin, Sizes.Margin, Sizes.Margin));
        return entity.On(Kit.Tappable(face, entity.OpenRegisterPopup).Hidden());
    }
}
