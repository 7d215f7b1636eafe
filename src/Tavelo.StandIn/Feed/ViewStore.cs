using Tavelo.StandIn.Accounts;

namespace Tavelo.StandIn.Feed;

/// <summary>How often each player has seen each popup and finished each trailer.</summary>
internal sealed class ViewStore(Database database)
{
    /// <summary>The kind of a finished trailer. The other kinds are the popup types that the app reports.</summary>
    public const string FinishedTrailer = "finished trailer";

    public void Add(Player player, string kind, int item) =>
        database.Execute($"INSERT INTO views VALUES ({player.Id}, {kind}, {item}, 1) ON CONFLICT DO UPDATE SET times = times + 1");

    public int Count(Player player, string kind, int item) =>
        database.Query($"SELECT times FROM views WHERE player_id = {player.Id} AND kind = {kind} AND item = {item}", row => row.GetInt32(0))
            .FirstOrDefault();
}
