/*
 * Passes on only the home feed among the server's replies, as OnUpdateHomeInfo, which the feed
 * lists and the push popup wait for.
 */
namespace Tavelo.App.Scripts;

/// <summary>Picks the home feed out of the server's replies.</summary>
public sealed class UpdateHomeInfoService : IService
{
    public UpdateHomeInfoService(Stage stage) => stage.Lifetime.Listen(EventsService.OnServerReply, OnServerReplied);

    private static void OnServerReplied(IServerData response)
    {
        if (response is not UpdateHomeInfoData data) return;

        Log.Info("He reibido la info del home");
        EventsService.OnUpdateHomeInfo.Raise(data);
    }
}
