/*
 * Carries two kinds of ranking: a game event's, with a list of users, and a show's, with only the
 * player's own standing and a prize. Both read 0 for a missing number, so a position of 0 may mean
 * that none was sent.
 */
namespace Tavelo.App.Scripts;

public sealed class GameEventRankingData : ServerData
{
    public string type = "";
    public int score, best_score, position;
    public List<GameEventRankingUserData> ranking = [];
}

public sealed class GameEventRankingUserData
{
    public string user = "", date = "";
    public int score, position;
}

public sealed class RankingData : ServerData
{
    /// <summary>
    /// These parts start as empty objects, so an omitted one reads as zeros and empty texts.
    /// </summary>
    public RankingInfoData info = new();
    public RankingPlayerData player = new();
    public RankingBlockData ranking = new();
    public RankingPrizeData prize = new();
    public bool ranking_check;
}

public sealed class RankingInfoData
{
    public string app = "";
    public int show_id;
}

public sealed class RankingPlayerData
{
    public int id;
    public string user = "";
}

public sealed class RankingBlockData
{
    public int position, total_position, score, total_score, achievement;
    public string logo = "";
}

public sealed class RankingPrizeData
{
    public int id;
    public string image = "", title = "";
}
