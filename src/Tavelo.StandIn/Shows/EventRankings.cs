/*
 * Keeps one row for each player and show, which Add inserts or updates and Of reads back as a
 * ranking. An update leaves the row in its place, so a tie goes to the player with the earlier
 * first game.
 */
using Tavelo.StandIn.Accounts;
using Tavelo.StandIn.Wire;

namespace Tavelo.StandIn.Shows;

/// <summary>Each player's latest and best score in each event show.</summary>
internal sealed class EventRankings(Database database, TimeProvider clock)
{
    /// <summary>
    /// The right-hand sides see the row as it was before the update. After 80, a score of 60 sets
    /// latest to 60 and leaves best and its day alone; another 80 also keeps the earlier day.
    /// </summary>
    public void Add(string pin, Player player, int score) => database.Execute(
        $"""
        INSERT INTO event_scores VALUES ({player.Id}, {pin}, {score}, {score}, {clock.Today().DayNumber})
        ON CONFLICT DO UPDATE SET latest = excluded.latest, best = max(best, excluded.best),
            best_day = iif(excluded.best > best, excluded.best_day, best_day)
        """);

    /// <summary>Best first. Between equals, whoever played first.</summary>
    public List<EventStanding> Of(string pin) => database.Query(
        $"""
        SELECT player_id, user, latest, best, best_day FROM event_scores JOIN players ON id = player_id
        WHERE pin = {pin} ORDER BY best DESC, event_scores.rowid
        """,
        row => new EventStanding(row.GetInt32(0), row.GetString(1), row.GetInt32(2), row.GetInt32(3), DateOnly.FromDayNumber(row.GetInt32(4))));
}

internal sealed record EventStanding(int PlayerId, string User, int Latest, int Best, DateOnly BestDay);
