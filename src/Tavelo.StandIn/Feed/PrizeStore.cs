using System.Security.Cryptography;
using Microsoft.Data.Sqlite;
using Tavelo.StandIn.Accounts;
using Tavelo.StandIn.Wire;

namespace Tavelo.StandIn.Feed;

/// <summary>Who holds which prize. The bar-code id alone fetches a prize's code, so it is drawn at random.</summary>
internal sealed class PrizeStore(Database database, TimeProvider clock)
{
    /// <summary>A virtual user who never registered wins nothing.</summary>
    public void Award(int playerId, Prize prize) => database.Execute(
        $"""
        INSERT INTO prizes
        SELECT {RandomNumberGenerator.GetInt32(1, int.MaxValue)}, id, {prize.Id}, {Secrets.Digits(12)}, {clock.Today().DayNumber + prize.Days}
        FROM players WHERE id = {playerId}
        """);

    public List<HeldPrize> HeldBy(Player player) => database.Query($"SELECT * FROM prizes WHERE player_id = {player.Id} ORDER BY rowid", Read);

    public HeldPrize? WithBarcode(int id) => database.Query($"SELECT * FROM prizes WHERE barcode_id = {id}", Read).FirstOrDefault();

    private HeldPrize Read(SqliteDataReader row) => new(
        BarcodeId: row.GetInt32(0),
        Prize.WithId(row.GetInt32(2)),
        Code: row.GetString(3),
        LastDay: DateOnly.FromDayNumber(row.GetInt32(4)),
        DaysLeft: row.GetInt32(4) - clock.Today().DayNumber);
}

internal sealed record HeldPrize(int BarcodeId, Prize Prize, string Code, DateOnly LastDay, int DaysLeft);
