/*
 * Hands OnShowPhotoVerification events, with their arguments, straight to the screen's Setup
 * method.
 */
namespace Tavelo.App.Scripts;

public sealed class PhotoVerificationManager(PhotoVerificationScreen photoVerificationScreen) : Component
{
    protected override void OnEnable() => Listen(EventsService.OnShowPhotoVerification, photoVerificationScreen.Setup);
}
