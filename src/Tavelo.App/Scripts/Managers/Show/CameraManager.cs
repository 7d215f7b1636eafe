namespace Tavelo.App.Scripts;

/// <summary>Shows the 3D scene behind the interface while a slot asks for it, and hides it otherwise.</summary>
public sealed class CameraManager : Component
{
    /// <summary>What the 3D camera draws.</summary>
    public required Node spaceView;

    public void ChangeCameraRender(CameraRenderType type) => spaceView.Active = type == CameraRenderType.Overlay;

    protected override void OnEnable() => Listen(EventsService.OnChangeCameraRender, ChangeCameraRender);
}
