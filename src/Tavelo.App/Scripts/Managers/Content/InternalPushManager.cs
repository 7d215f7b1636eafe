namespace Tavelo.App.Scripts;

/// <summary>Shows every push message of the app. Those from the server are reported as seen.</summary>
public sealed class InternalPushManager : Component
{
    public required Node pushScreen;
    public required InternalPushEntity push;

    protected override void OnEnable() => Listen(EventsService.OnInternalPushLoaded, Show);

    private void Show(PushData data)
    {
        push.Fill(data);
        pushScreen.Active = false;
        pushScreen.Active = true;
        if (data.id != 0) Services.Server.SendMessageToServer(new PopupShowedMessage(Services.Keys.DeviceId, data.type, data.id.ToText()));
    }
}
