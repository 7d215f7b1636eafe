/*
 * Builds the avatar list, the dialog that shows a photo before it is sent, and the avatar button
 * with a pencil. The list and the dialog get their controls first, and then their buttons are tied
 * to the methods of the object that holds those controls.
 */
namespace Tavelo.App.Scenes;

public static class AvatarScenes
{
    private const int TilesInARow = 5;

    public static AvatarListEntity List()
    {
        // Select also passes each picture's place in Avatars.All, which becomes the index of its
        // tile, so reordering that collection changes what an index means.
        AvatarSelectorEntity[] tiles = [.. Avatars.All.Select(Tile)];
        var (camera, gallery) = (Kit.SecondButton("av_camera"), Kit.SecondButton("av_gallery"));
        var media = Kit.Row(camera, gallery);
        var list = new AvatarListEntity { avatarSelectors = tiles, mediaRow = media };
        // Tied only now, because the list needs the row of buttons when it is made, and the
        // buttons need the list.
        camera.Clicked += list.GetImageFromCamera;
        gallery.Clicked += list.GetImageFromGallery;
        return Kit.Panel(list, "av_title", list.Close, Kit.Grid(TilesInARow, Sizes.Gap, tiles), media, Kit.MainButton("gl_save", list.SaveAvatar));
    }

    public static PhotoVerificationScreen PhotoVerification()
    {
        var photo = Kit.Avatar();
        var dialog = new PhotoVerificationScreen { avatar = photo };
        return Kit.Dialog(dialog,
            photo,
            Kit.Heading("av_phototitle"),
            Kit.Body("av_photomsg"),
            Kit.MainButton("av_usephoto", dialog.SendPhoto),
            Kit.TextButton("gl_cancel", dialog.Close).PressedBy(Key.Escape));
    }

    /// <summary>A large avatar with a pencil on it, to be tapped for the list.</summary>
    public static Button Changeable(Image avatar, Action change) => Kit.Tappable(
        avatar.Named("change avatar").Holding(Kit.Emblem(Icons.Pencil, Palette.Action, Sizes.Touch * 0.9f).Anchored(Anchor.BottomRight)), change, Box.Round);

    private static AvatarSelectorEntity Tile(Picture picture, int index)
    {
        // Negative margins carry the ring 20 units past the image on each side, so that it frames
        // the avatar.
        const float reach = -20;
        var ring = new Box { Color = Palette.None, Radius = Box.Round, OutlineColor = Palette.Action, OutlineWidth = Sizes.Line * 1.25f }
            .On(Kit.Layer().Margined(reach, reach, reach, reach));
        var image = Kit.Image(picture).Named($"avatar {index}").Holding(ring);
        var tile = new AvatarSelectorEntity { index = index, avatar = image, selected = ring.Node };
        return tile.On(Kit.Tappable(image, tile.SelectAvatar, Box.Round));
    }
}
