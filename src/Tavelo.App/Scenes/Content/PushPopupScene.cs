/*
 * Builds a dialog for a push message, with a picture on a round disc, an accept button whose words
 * the entity sets, and a cancel button that Escape also presses.
 */
namespace Tavelo.App.Scenes;

public static class PushPopupScene
{
    private const float PictureSize = Sizes.Emblem * 0.75f;

    public static InternalPushEntity Build()
    {
        // The picture is 0.55 of the disc, which leaves a coloured rim around it.
        var (picture, title, message, accept) = (Kit.Image().Sized(PictureSize * 0.55f), Kit.Heading().Lines(4), Kit.Body().Lines(10), Kit.MainButton(null));
        var popup = new InternalPushEntity { image = picture, title = title, message = message, btnText = accept.Label };
        return Kit.Dialog(popup,
            Kit.Shape(Palette.Action, Box.Round).Sized(PictureSize).Holding(picture.Colored(Palette.DarkText)),
            title,
            message,
            accept.Does(popup.Accept).Margined(top: Sizes.SmallGap),
            Kit.TextButton("gl_cancel", popup.Close).PressedBy(Key.Escape));
    }
}
