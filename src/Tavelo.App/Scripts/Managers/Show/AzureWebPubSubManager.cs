/*
 * ConnectToWebPubSub negotiates an address, opens the socket and keeps the link that SendToGroup
 * and Stop use. Incoming frames go through CheckMessage, which unwraps and repairs their data and
 * raises it as OnAzureSocketReceived for listeners such as ScreenRunningManager. The stops counter
 * ties connecting to stopping, as a stop may come while the connection is still being made.
 */
using System.Diagnostics.CodeAnalysis;
using System.Net.WebSockets;

namespace Tavelo.App.Scripts;

/// <summary>The link to a show's publish/subscribe group. Failures are logged; nothing reconnects.</summary>
public sealed class AzureWebPubSubManager : Singleton<AzureWebPubSubManager>
{
    private const string Protocol = "json.webpubsub.azure.v1";
    /// <summary>
    /// CleanUp escapes the quotes around these keys. A further ranking key sent with plain quotes
    /// must be added here, or its quotes would end the outer text early.
    /// </summary>
    private static readonly string[] RankingKeys = ["ts", "tp", "sc", "pid", "pim", "pti"];

    /// <summary>
    /// Null until a first connection succeeds and not cleared by a stop, so each use tests IsOpen
    /// too.
    /// </summary>
    private SocketLink? webSocket;

    /// <summary>Counts stops, so that a connection which opens after its show has ended is closed at once.</summary>
    private int stops;

    public static bool TryParseAzureSocketData(string msg, [NotNullWhen(true)] out AzureSocketData? parsed) => Json.TryRead(msg, out parsed);

    public async Task ConnectToWebPubSub()
    {
        // Copied before the first await. If stops is 3 here and Stop runs during the handshake, it
        // is 4 afterwards, and the new link is closed instead of kept.
        var stopsBefore = stops;
        try
        {
            // The negotiation runs first, and its IOException lands in the same catch as a failed
            // connection.
            var link = await Stage.Network.Connect(await GetNegotiationUrl(), Protocol, CheckMessage, LogReceiveFailure);
            Log.Info("WebPubSubConnected");
            if (stops == stopsBefore) webSocket = link;
            else await Close(link);
        }
        catch (Exception error) when (error is IOException or WebSocketException or ArgumentException)
        {
            Log.Error($"❌ Error de conexión: {error.Message}");
        }
    }

    public async Task SendToGroup(string group, SocketMessage message)
    {
        // The pattern also copies the field, so the send below uses the very link that was tested.
        if (webSocket is not { IsOpen: true } link)
        {
            Log.Error("❌ WebSocket no está conectado.");
            return;
        }

        // Serialized twice: the message becomes a JSON text, which is then the data string of the
        // frame, as dataType says.
        var frame = Json.Write(new AzureMsg { type = "sendToGroup", group = group, dataType = "text", data = Json.Write(message) });
        if (await Succeeds(link.Send(frame))) Log.Info($"📤 Mensaje enviado al grupo: {group}--->{frame}");
    }

    /// <summary>Announces the player to the current show's group.</summary>
    public async Task SendLogin()
    {
        // Without a show there is no group to address; the pin serves as both group name and
        // message content.
        if (Services.Timeline.GetShowData() is not { session_pin: var pin }) return;

        var player = Services.Player.data;
        await SendToGroup(pin, new LoginSocketMessage(player.photo, player.player.user, pin, player.avatar_id));
    }

    /// <summary>The link is down when this returns; the goodbye goes on by itself.</summary>
    public void Stop()
    {
        // Counted even when no link is open, since that is how a connection still under way learns
        // that it must close.
        stops++;
        if (webSocket is { IsOpen: true } link) Close(link).Forget();
    }

    /// <summary>The app is quitting. The goodbye goes without a line in the log, since no later frame would write it.</summary>
    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Calls the link directly, because the Close method of this class would log the result.
        if (webSocket is { IsOpen: true } link) link.Close("Cerrando").Forget();
    }

    private static async Task Close(SocketLink link)
    {
        if (await Succeeds(link.Close("Cerrando"))) Log.Error("❌ Azure Socket Cerrado ");
    }

    /// <summary>
    /// Turns the expected failures of a send or a close into a log line and false, so callers need
    /// no catch; other exceptions pass through.
    /// </summary>
    private static async Task<bool> Succeeds(Task send)
    {
        try
        {
            await send;
            return true;
        }
        catch (Exception error) when (error is WebSocketException or OperationCanceledException or ObjectDisposedException)
        {
            Log.Error($"❌ Error enviando mensaje: {error.Message}");
            return false;
        }
    }

    private static void LogReceiveFailure(Exception error)
    {
        // A cancelled receive is an ordinary end, so it is not logged as an error.
        if (error is OperationCanceledException) Log.Info("⛔ Recepción cancelada");
        else Log.Error((error is WebSocketException ? "❌ WebSocket error: " : "❌ Error recibiendo datos: ") + error.Message);
    }

    private static void CheckMessage(string message)
    {
        Log.Info($"📨 Mensaje recibido: {message}");
        if (!Json.TryRead(message, out AzureMsg? frame))
        {
            Log.Error("❌ Error en Check(): the frame cannot be read");
            Log.Error($"📤 Mensaje original: {message}");
            return;
        }

        Log.Info($"📥 Tipo de mensaje: {frame.type}");
        // Frames without data carry nothing for the game and end here.
        if (string.IsNullOrEmpty(frame.data)) return;

        Log.Info($"📄 Contenido del mensaje: {frame.data}");
        // CleanUp drops all backslashes first, since doing it later would remove the ones it adds.
        // It then escapes the quotes of the ranking keys and finally turns each ## into an escaped
        // quote: {"ts":1,##n##:2} becomes {\"ts\":1,\"n\":2}, which can stand inside a JSON text.
        EventsService.OnAzureSocketReceived.Raise(CleanUp(frame.data));
    }

    /// <summary>The show's side nests a ranking's JSON in a text, writing "##" for the quotes that this must escape.</summary>
    private static string CleanUp(string data) =>
        RankingKeys.Aggregate(data.Replace("\\", ""), (text, key) => text.Replace($"\"{key}\"", $"\\\"{key}\\\"")).Replace("##", "\\\"");

    /// <summary>
    /// The address is a template whose two placeholders are filled, escaped, with the current
    /// player and show, so each connection negotiates anew.
    /// </summary>
    private async Task<Uri> GetNegotiationUrl()
    {
        var reply = await Stage.Network.Get(Services.Urls.environmentInfo.functions_negotiate
            .Replace("<userid>", ServerConnectionService.Escape(Services.Player.Id))
            .Replace("<session>", ServerConnectionService.Escape(Services.Timeline.GetShowData()?.session_pin)));
        // The request must succeed, the reply must parse and its url must be absolute; failing any
        // of these throws the IOException that ConnectToWebPubSub logs.
        return reply.Succeeded && Json.TryRead(reply.Text, out AzureNegotiation? negotiation) && Uri.TryCreate(negotiation.url, UriKind.Absolute, out var url)
            ? url
            : throw new IOException(reply.Error ?? "The negotiation gave no address.");
    }
}
