using System.Text.Json.Serialization;

namespace Tavelo.App.Scripts;

/// <summary><c>diff</c> is the server's clock less the one that was sent, in tenths.</summary>
public sealed class SynchroData : ServerData
{
    public int diff;
    public float accurate;
    public string elapsed = "";
}

/// <summary>A show and its running order. Its type is "show" or "block" (by the clock), "vote" or "game_event".</summary>
public sealed class ShowData : ServerData
{
    public string type = "", lang = "", session_id = "", session_pin = "", team = "", socket_ip = "", socket_port_send = "";
    public string socket_port_listen = "";
    public int show_id, client_id, cloud_offset, quit_time, duration_check_game, duration_check_session;
    public bool impaired;
    public ShowInfoData show = new();
    public ScreenData screen = new();
    public VideoAdData video_ad = new();
    public List<SlotData> showslots = [];
    public List<CallToActionData> call_to_actions = [];

    [JsonIgnore] public bool changeDay;
    [JsonIgnore] public TimeData startTime;
    [JsonIgnore] public TimeData endTime;
}

public sealed class ShowInfoData
{
    public string id = "", date = "", time = "", final = "";
    public int duration;
    public bool expired;
}

public sealed class ScreenData
{
    public string id = "", name = "", lang = "", auditorium = "", exhibitor = "", logo = "";
    public int number, auditorium_id;
}

/// <summary>The session of the running show, as requests name it.</summary>
public sealed record SessionData(string show_id, string session_id, string session_pin, string screen_id);
