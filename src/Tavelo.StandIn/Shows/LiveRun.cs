namespace Tavelo.StandIn.Shows;

/// <summary>The audience of one live performance and what it has scored.</summary>
internal sealed class LiveRun(Timetable timetable)
{
    private static readonly string[] Teams = ["red", "blue", "green", "yellow", "magenta", "cyan"];

    private readonly Lock gate = new();
    private readonly OrderedDictionary<string, string> playerByDevice = [];
    private readonly Dictionary<string, Dictionary<int, int>> scoresByPlayer = [];

    public Timetable Timetable => timetable;

    /// <summary>Returns the device's team. A newcomer has no player id yet.</summary>
    public string Seat(string device, string playerId)
    {
        lock (gate)
        {
            playerByDevice[device] = playerId;
            return Teams[playerByDevice.IndexOf(device) % Teams.Length];
        }
    }

    /// <summary>A game that is reported twice counts once.</summary>
    public void Score(string playerId, int slotId, int points)
    {
        lock (gate)
        {
            scoresByPlayer.TryAdd(playerId, []);
            scoresByPlayer[playerId][slotId] = points;
        }
    }

    public long TotalOf(string playerId)
    {
        lock (gate)
            return scoresByPlayer.GetValueOrDefault(playerId)?.Values.Sum(points => (long)points) ?? 0;
    }

    /// <summary>Everyone who joined or scored, best first. Between equals, whoever came first.</summary>
    public List<Standing> Standings(Func<string, string> playerOnDevice)
    {
        lock (gate)
        {
            return
            [
                .. playerByDevice.Select(seat => seat.Value != "" ? seat.Value : playerOnDevice(seat.Key))
                    .Union(scoresByPlayer.Keys)
                    .Where(playerId => playerId != "")
                    .Select(playerId => new Standing(playerId, TotalOf(playerId)))
                    .OrderByDescending(standing => standing.Total),
            ];
        }
    }
}

internal sealed record Standing(string PlayerId, long Total);
