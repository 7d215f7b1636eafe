namespace Tavelo.App.Scripts;

public sealed record UpdateHomeInfoMessage(string device, string version, string? player_id) : APIServerMessage("update_home_info");

public sealed record PrizesPlayerListMessage(string device) : APIServerMessage("prizes_player")
{
    public string kind => "list";
    public string num_page => "1";
    public string rows_per_page => "100";
}

public sealed record BarcodePlayerMessage(string barcode_id) : APIServerMessage("barcode_player");

public sealed record TrailersPlayerListMessage(string device, string version, string num_page, string rows_per_page)
    : APIServerMessage("trailers_player")
{
    public string kind => "list";
}

public sealed record TrailersPlayerMessage(string device, string campaign_id) : APIServerMessage("trailers_player")
{
    public string kind => "finish";
}

public sealed record VideoAdPlayerMessage(string device, string campaign_id, string video_id) : APIServerMessage("videoad_player")
{
    public string kind => "finish";
}

public sealed record PopupShowedMessage(string device, string type, string id) : APIServerMessage("popup_showed");

public sealed record ExecuteActionMessage(string device, string action_id, string session_id) : APIServerMessage("execute_action");
