namespace Tavelo.App.Scripts;

// The rest of the servers' vocabulary. The app sends none of these today.

public sealed record FullRegisterMessage(
    string device, string user, int avatar, string email, string password, string phone, string birthdate, string country, string sex,
    string photo, MobileData mobile) : APIServerMessage("full_register");

public sealed record AlertPressedMessage(string device, int id) : APIServerMessage("alert_pressed");

public sealed record NewPressedMessage(string device, int id) : APIServerMessage("new_pressed");

public sealed record GetAlertsNewsAndPushMessage(string device, string version) : APIServerMessage("get_alerts_news_and_push");

public sealed record GetPhotoPlayerMessage(string device) : APIServerMessage("get_photo_player");

public sealed record ImpactPlayerMessage(string device, string showslot_id, string player_id) : SessionDataMessage("impact_player");

public sealed record ScreenRunningMessage() : SessionDataMessage("screen_running_pin");

public sealed record RankingSocketMessage : GameRankingMessage
{
    public RankingSocketMessage(GameRankingMessage ranking) : base(ranking) => topic = "socket_game_ranking";
}

public sealed record SpotAnswerMessage(string device, string showslot_id, string question, string answer) : SessionDataMessage("spot_answer");

public sealed record SurveyOverMessage(string device, string showslot_id, int[] responses, string player_id) : SessionDataMessage("survey_over");

public sealed record VoteOverMessage(string device, string showslot_id, int[] responses, string player_id) : SessionDataMessage("vote_over");
