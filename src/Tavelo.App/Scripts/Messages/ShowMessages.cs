namespace Tavelo.App.Scripts;

public sealed record SynchroMessage(string clock) : KVDServerMessage("synchro_clock")
{
    public bool delayed => false;
}

public sealed record ShowPlayerMessage(string device, string? player_id, string session_pin, string lang) : KVDServerMessage("show_player_pin");

public sealed record GameOverMessage(string device, string showslot_id, GameResultData[] game, string player_id, int score)
    : SessionDataMessage("game_over");

/// <summary>Its show id is its own, not the session's.</summary>
public record GameRankingMessage(string device, string showslot_id, string lang, string player_id, string user, string slottype_id)
    : SessionDataMessage("ranking_player")
{
    public new string? show_id { get; init; }
}

public sealed record VoteOverEventMessage(string device, string showslot_id, int[] responses) : SessionDataMessage("vote_over_event");

public sealed record BuzzOverEventMessage(string device, string session_pin, string session_id, EventAnswerData[] answersData)
    : KVDServerMessage("buzz_over_event");

public sealed record SortOverEventMessage(string device, string session_pin, string session_id, EventAnswerData[] answersData)
    : KVDServerMessage("sort_over_event");

/// <summary>One answer of an event game; <paramref name="time"/> is the seconds it took, as "0.0000".</summary>
public sealed record EventAnswerData(bool correct, string time);

public sealed record PuzzleOverEventMessage(string device, string session_pin, string session_id, string time_used, string touches)
    : KVDServerMessage("puzzle_over_event");

public sealed record GameEventRankingMessage(string device, string session_pin, string session_id, string type, string player_id)
    : APIServerMessage("game_event_ranking");
