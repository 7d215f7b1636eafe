namespace Tavelo.App.Scripts;

/// <summary>Shows every internal push message, and tells the server of those that it sent.</summary>
public sealed class InternalPushManager : Component
{
    public required Node pushScreen;
    public required InternalPushEntity push;

    protected override void OnEnable() => Listen(EventsService.OnInternalPushLoaded, Show);

    private void Show(PushData data)
    {
        push.Fill(data);
        pushScreen.Active = true;

        // The app's own popups have no id, and the server knows nothing of them.
        if (data.id != 0) Services.Server.SendMessageToServer(new PopupShowedMessage(Services.Keys.DeviceId, data.type, data.id.ToText()));
    }
}
