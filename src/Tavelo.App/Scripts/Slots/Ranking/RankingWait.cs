namespace Tavelo.App.Scripts;

/// <summary>
/// Waits on a ranking slot for the player's line of the ranking that the show publishes to its group. Without one
/// within 8 s, or when a request fails meanwhile, the slot shows its failure; once the ranking is shown, nothing fails it.
/// </summary>
public sealed class RankingWait : Component
{
    private const float Patience = 8;

    /// <summary>The topic of the ranking that the slot shows.</summary>
    public required string topic;

    public required Node loading;

    /// <summary>Fills the slot from the player's line, whose values are texts. It may wait for a picture.</summary>
    public required Func<IReadOnlyDictionary<string, string>, Task> received;

    public required Action failed;

    private Job? timeOut;
    private bool rankingShown;

    public bool rankingFail { get; private set; }

    protected override void OnEnable()
    {
        (rankingFail, rankingShown, loading.Active) = (false, false, true);
        Listen(EventsService.OnAzureSocketReceived, GetRankingData);
        Listen(EventsService.OnServerReplyError, OnServerError);
        timeOut = UntilHidden(Invoke(RankingFailed, Patience));
    }

    private async void GetRankingData(string msgData)
    {
        if (!AzureWebPubSubManager.TryParseAzureSocketData(msgData, out var message)) return;

        Log.Info($"MSGDATA: {msgData}");
        if (!message.topic.Is(topic) || PlayerLine(message.data, msgData) is not { } line) return;

        await received(line);
        if (!IsShown) return;

        timeOut?.Dispose();
        (rankingShown, loading.Active) = (true, false);
        EventsService.OnActivateScreenRunning.Raise(false);
        Log.Info("Mis Datos: " + string.Concat(line.Select(member => $"\n{member.Key}->: {member.Value}")));
    }

    private static Dictionary<string, string>? PlayerLine(string data, string msgData)
    {
        var player = Services.Player.Id;
        if (!int.TryParse(player, out _) || !Json.TryRead(data, out Dictionary<string, Dictionary<string, string>>? lines))
        {
            Log.Error($"❌ Error en GetRankingData(): the ranking cannot be read for the player \"{player}\"");
            Log.Error($"📤 Mensaje original: {msgData}");
            return null;
        }

        if (lines.GetValueOrDefault(player) is { } line) return line;

        Log.Error($"❌ El ranking no contiene datos para el jugador {player}");
        return null;
    }

    private void OnServerError(string error)
    {
        if (rankingFail || rankingShown) return;

        timeOut?.Dispose();
        RankingFailed();
    }

    private void RankingFailed()
    {
        (rankingFail, loading.Active) = (true, false);
        failed();
        EventsService.OnActivateScreenRunning.Raise(false);
    }
}
