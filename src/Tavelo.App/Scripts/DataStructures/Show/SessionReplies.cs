/*
 * Replies about the running session; GameOverData adds no field to the topic it inherits.
 */
namespace Tavelo.App.Scripts;

public sealed class GameOverData : ServerData;

public sealed class ImpactPlayerData : ServerData
{
    public string device = "", showslot_id = "", player_id = "", team = "", elapsed = "";
    public bool ok;
}

public sealed class ScreenRunningData : ServerData
{
    public bool running;
}
