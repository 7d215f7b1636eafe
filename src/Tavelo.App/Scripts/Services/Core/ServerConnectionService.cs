using System.Security.Cryptography;

namespace Tavelo.App.Scripts;

/// <summary>The only client of the account server, the show server and the result endpoints. Nothing is retried.</summary>
public sealed class ServerConnectionService(Stage stage) : IService
{
    private static ServerLinksSO Links => Services.Urls.environmentInfo;

    /// <summary>Sends a request; its reply goes to every listener of <see cref="EventsService.OnServerReply"/>.</summary>
    public void SendMessageToServer<T>(IServerMessage pMsg, bool waitResponse = true, bool encrypt = true) where T : class, IServerData =>
        WaitResponseFromServerAsync<T>(pMsg, waitResponse, encrypt).Forget();

    /// <summary>Sends a request whose answer is of no interest.</summary>
    public void SendMessageToServer(IServerMessage pMsg) => WaitResponseFromServerAsync(pMsg).Forget();

    public async Task CheckTaveloServerAvailability()
    {
        var reply = await stage.Network.Get(Links.api);
        await stage.Delay(1);
        if (reply.Error is { } error) Log.Warning(error);
        EventsService.OnServerAvailable.Raise(reply.Succeeded);
    }

    public void AzureFunctions_SendGameOver(int fs, int scg, string id, int slotID, string type) => SendToAzure(
        Links.functions_gameover, id, ("<showslot_id>", slotID.ToText()), ("<score>", fs.ToText()), ("<slottype_id>", Escape(type)), ("<score_global>", scg.ToText()));

    public void AzureFunctions_SendSurveyOver(IEnumerable<int> responses, string id, int slotID, int surveyID, IEnumerable<int> questions) => SendToAzure(
        Links.functions_surveyover, id, ("<showslot_id>", slotID.ToText()), ("<responses>", Join(responses)), ("<survey_id>", surveyID.ToText()), ("<question_id>", Join(questions)));

    public void AzureFunctions_SendVoteOver(IEnumerable<int> responses, string id, int slotID, int voteID, IEnumerable<int> questions) => SendToAzure(
        Links.functions_voteover, id, ("<showslot_id>", slotID.ToText()), ("<responses>", Join(responses)), ("<vote_id>", voteID.ToText()), ("<question_id>", Join(questions)),
        ("<lang>", Escape(Services.Timeline.GetShowData()?.lang)));

    public void AzureFunctions_SendISpotOver(string id, int spotID, string question, string answer) => SendToAzure(
        Links.functions_ispotover, id, ("<spot_id>", spotID.ToText()), ("<question>", Escape(question)), ("<answer>", Escape(answer)));

    /// <summary>A value as it may stand in a link.</summary>
    public static string Escape(string? value) => Uri.EscapeDataString(value ?? "");

    private static string Join(IEnumerable<int> numbers) => string.Join(',', numbers.Select(Plain.ToText));

    private void SendToAzure(string template, string userId, params IEnumerable<(string Placeholder, string Value)> values)
    {
        var url = template.Replace("<userid>", Escape(userId)).Replace("<session>", Escape(Services.Timeline.GetShowData()?.session_id));
        foreach (var (placeholder, value) in values) url = url.Replace(placeholder, value);
        stage.Network.Get(url).Forget();
        Log.Info(url);
    }

    /// <summary>The exchange of a send. It ends once the reply, if one came, has been raised, and gives that reply.</summary>
    public async Task<T?> WaitResponseFromServerAsync<T>(IServerMessage pMsg, bool waitResponse = true, bool encrypt = true)
        where T : class, IServerData
    {
        var reply = await Post(pMsg, encrypt, control: encrypt ? "1" : "0");
        if (!reply.Succeeded || !waitResponse) return null;

        try
        {
            if (!Json.TryRead(encrypt ? Services.Encryption.ToDecrypt(reply.Text) : reply.Text, out T? record)) return null;

            EventsService.OnServerReply.Raise(record);
            return record;
        }
        catch (Exception error) when (error is FormatException or CryptographicException)
        {
            Log.Error($"A {typeof(T).Name} reply could not be decrypted: {error.Message}");
            return null;
        }
    }

    /// <summary>The exchange of a send whose answer is of no interest. It ends once the transfer is over, landed or failed.</summary>
    public Task WaitResponseFromServerAsync(IServerMessage pMsg) => Post(pMsg, encrypt: true, control: "");

    private async Task<HttpReply> Post(IServerMessage pMsg, bool encrypt, string control)
    {
        var data = encrypt ? Services.Encryption.ToEncrypt(pMsg.ToJson()) : pMsg.ToJson();
        Log.Info(pMsg.url);
        var reply = await stage.Network.PostForm(pMsg.url, [new("data", data), new("control", control)]);
        if (reply.Error is { } error)
        {
            reply.LogFailure();
            EventsService.OnServerReplyError.Raise(error);
        }

        return reply;
    }
}
