namespace Tavelo.App.Scripts;

/// <summary>Turns the feed's push message into a popup, once its picture is there.</summary>
public sealed class InternalPushService : IService
{
    public InternalPushService(Stage stage) => stage.Lifetime.Listen(EventsService.OnUpdateHomeInfo, OnUpdateHomeInfo);

    private static async void OnUpdateHomeInfo(UpdateHomeInfoData data)
    {
        var push = data.push;
        if (push.id == 0) return;

        push.type = "push";
        if (push.image.Length > 0) push.img = await Services.Images.LoadImageAsync(push.image);
        EventsService.OnInternalPushLoaded.Raise(push);
    }
}
