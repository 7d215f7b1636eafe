namespace Tavelo.App.Scripts;

/// <summary>The registration's avatar: a built-in one or a photo that the player has confirmed.</summary>
public sealed class RegisterAvatarScreen : TaveloScreen
{
    public required Label user;
    public required Image avatar;

    private int avatar_selected;
    private string base64Avatar = "";

    private static RegisterProcessData Record => Services.Registration.GetRegisterData()!;

    public void ChangeAvatar() => EventsService.OnOpenAvatarSelectorList.Raise(avatar_selected, true, false);

    public void Continue()
    {
        Services.Registration.AddAvatarAndPhoto(avatar_selected, avatar.Picture, base64Avatar);
        DoTransition(1);
    }

    public void GoBack() => DoTransitionBack(0);

    // In place of the base's, like every step after the first.
    protected override void OnEnable()
    {
        Listen(EventsService.OnUserAvatarSend, picture => avatar.Picture = picture);
        Listen(EventsService.OnUpdateRegisterPhoto, base64 => base64Avatar = base64);
        Listen(EventsService.OnSaveAvatar, OnSaveAvatar);
        user.Text = Record.user;
        if (Record.photo is { } photo) avatar.Picture = photo;
        else EventsService.OnUserAvatarRequest.Raise(Record.avatar);
        (avatar_selected, base64Avatar) = (Record.avatar, Record.base64Photo);
    }

    private void OnSaveAvatar(int index, Picture? img, string base64Photo)
    {
        avatar_selected = index;
        avatar.Picture = img;
        if (base64Photo.Length > 0)
        {
            EventsService.OnShowPhotoVerification.Raise(img, base64Photo, true);
            return;
        }

        base64Avatar = "";
        EventsService.OnUserAvatarRequest.Raise(index);
    }
}
