/*
 * Keeps the pending choice in three fields, which onSelectAvatar fills and SaveAvatar sends on
 * through OnSaveAvatar. Tiles and photos arrive by the same event, told apart by the Base64 text.
 */
namespace Tavelo.App.Scripts;

/// <summary>The panel in which the player picks a built-in avatar or, where offered, a photo.</summary>
public sealed class AvatarListEntity : SlideUpPanel
{
    public required IReadOnlyList<AvatarSelectorEntity> avatarSelectors;
    public required Node mediaRow;

    private int avatarIndex;
    private Picture? avatarImage;
    private string base64Avatar = "";

    public Picture? PictureOf(int index) => TileOf(index).avatar.Picture;

    public void Init(int index, bool mediaOption)
    {
        // Opening comes before selecting because the tile announces itself by an event, which sets
        // the fields only once OnEnable has begun to listen.
        Open();
        TileOf(index).SelectAvatar();
        mediaRow.Active = mediaOption;
    }

    public void SaveAvatar()
    {
        EventsService.OnSaveAvatar.Raise(avatarIndex, avatarImage, base64Avatar);
        // Cleared after the event has passed it on, so that the photo text does not linger into a
        // later save.
        base64Avatar = "";
        Close();
    }

    public void GetImageFromCamera() => Services.Images.TakePictureWithCamera();

    public void GetImageFromGallery() => Services.Images.GetImageFromGallery();

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(EventsService.onSelectAvatar, SelectAvatar);
        // A confirmed photo is saved at once, and the panel closes without a further tap.
        Listen(EventsService.OnAvatarPhotoSelected, SaveAvatar);
    }

    /// <summary>A number outside the list stands for the first avatar.</summary>
    private AvatarSelectorEntity TileOf(int index) => avatarSelectors.ElementAtOrDefault(index) ?? avatarSelectors[0];

    /// <summary>
    /// A tile sends no picture, so it is looked up by index: (2, null, "") takes the third tile's
    /// picture, while a nonempty text keeps the photo given. This relies on each tile's index being
    /// its place in the list.
    /// </summary>
    private void SelectAvatar(int pIndex, Picture? photo, string base64Photo) =>
        (avatarIndex, avatarImage, base64Avatar) = (pIndex, base64Photo.Length > 0 ? photo : PictureOf(pIndex), base64Photo);
}
