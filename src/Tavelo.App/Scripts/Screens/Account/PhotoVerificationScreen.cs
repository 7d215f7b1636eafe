namespace Tavelo.App.Scripts;

/// <summary>Shows a chosen photo and, once the player confirms it, hands it to the registration or uploads it.</summary>
public sealed class PhotoVerificationScreen : Component
{
    public required Image avatar;

    private string base64 = "";
    private bool isRegister;

    public void Setup(Picture? img, string base64, bool isRegister)
    {
        (avatar.Picture, this.base64, this.isRegister) = (img, base64, isRegister);
        Active = true;
    }

    public void SendPhoto()
    {
        if (isRegister)
        {
            EventsService.OnUpdateRegisterPhoto.Raise(base64);
        }
        else
        {
            Services.Server.SendMessageToServer<UpdateProfileValueData>(new UpdateProfileValueMessage(Services.Keys.DeviceId, "photo", base64));
            EventsService.OnUserAvatarRequest.Raise(Services.Player.data.avatar_id);
        }

        Close();
    }

    public void Close() => Active = false;
}
