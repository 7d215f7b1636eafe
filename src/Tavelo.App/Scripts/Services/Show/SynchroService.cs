namespace Tavelo.App.Scripts;

/// <summary>Measures how far the device's clock is from the show server's, to a tenth of a second.</summary>
public sealed class SynchroService : IService
{
    private const int synchroAttemps = 20;

    private readonly Stage stage;
    private int currentAttemp;
    private int acumulated;
    private double startLatency;
    private int timeDifference;
    private bool measuring;

    public SynchroService(Stage stage)
    {
        this.stage = stage;
        stage.Lifetime.Listen(EventsService.OnServerReply, OnServerReplied);
    }

    public void Init()
    {
        (currentAttemp, acumulated, measuring) = (0, 0, true);
        RequestSynchroFromServer();
    }

    /// <summary>Gives up a measurement, whose end would otherwise ask for a show that the player has left.</summary>
    public void Stop() => measuring = false;

    /// <summary>The tenths to add to a server's time of day to get the device's.</summary>
    public int GetTimeDifference() => timeDifference;

    private void RequestSynchroFromServer()
    {
        var time = Services.Time;
        currentAttemp++;
        startLatency = stage.RealTime;
        Services.Server.SendMessageToServer<SynchroData>(new SynchroMessage(time.GetTimeInString(time.AddTime(time.GetCurrentTime(), acumulated))));
    }

    private void OnServerReplied(IServerData response)
    {
        if (response is not SynchroData reply || !measuring) return;

        // Once the clocks agree, all that the server sees of a difference is the way there: half the round trip.
        var latency = (int)MathF.Round((float)(stage.RealTime - startLatency) * 0.5f * 10);
        acumulated += reply.diff - latency;
        if (reply.diff != latency && currentAttemp < synchroAttemps)
        {
            RequestSynchroFromServer();
            return;
        }

        (timeDifference, measuring) = (-acumulated, false);
        EventsService.OnSynchroCompleted.Raise();
    }
}
