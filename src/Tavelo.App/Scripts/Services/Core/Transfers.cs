namespace Tavelo.App.Scripts;

/// <summary>How transfers appear in the log: never with a body.</summary>
public static class Transfers
{
    public static void LogFailure(this HttpReply reply)
    {
        Log.Warning("Hay un error descargando el mensaje o con la url");
        Log.Warning($"Respuesta:{reply.Error ?? $"HTTP {reply.Status}"}");
    }

    /// <summary>Logs a download as accepted or failed, and returns which.</summary>
    public static bool LogOutcome(this HttpReply reply, bool accepted)
    {
        if (accepted) Log.Info($"Respuesta:{reply.Body.Length} bytes");
        else reply.LogFailure();
        return accepted;
    }
}
