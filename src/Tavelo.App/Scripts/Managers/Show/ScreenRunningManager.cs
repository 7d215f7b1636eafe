namespace Tavelo.App.Scripts;

/// <summary>Stops the show when the venue's server says that it is no longer running.</summary>
public sealed class ScreenRunningManager : Component
{
    protected override void OnEnable() => Listen(EventsService.OnAzureSocketReceived, CheckSocket);

    private static void CheckSocket(string msgData)
    {
        if (!AzureWebPubSubManager.TryParseAzureSocketData(msgData, out var message)) return;

        Log.Info($"MSGDATA: {msgData}");
        if (message.topic.Is("server_running") && message.data == "false") EventsService.OnStopShow.Raise(false);
    }
}
