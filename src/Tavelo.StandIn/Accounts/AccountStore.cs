using System.Text.Json;
using Microsoft.Data.Sqlite;
using Tavelo.StandIn.Wire;

namespace Tavelo.StandIn.Accounts;

/// <summary>The players, and the devices, tokens and links that lead to them.</summary>
internal sealed class AccountStore(Database database)
{
    /// <summary>Where the database starts to number real players.</summary>
    public const int VirtualUserLimit = 10_000_000;

    public Player? WithId(int id) => Find($"SELECT * FROM players WHERE id = {id}");

    public Player? WithEmail(string email) => Find($"SELECT * FROM players WHERE email = {email} AND email <> ''");

    /// <summary>The fully registered player who has reserved this name.</summary>
    public Player? WithName(string user) => Find($"SELECT * FROM players WHERE user = {user} AND email <> ''");

    public Player? WithToken(string token) =>
        Find($"SELECT * FROM players WHERE id = (SELECT player_id FROM tokens WHERE digest = {Secrets.Digest(token)})");

    public Player? OnDevice(string device) => Find($"SELECT * FROM players WHERE id = (SELECT player_id FROM devices WHERE id = {device})");

    /// <summary>As on the wire, and empty for a device without a player.</summary>
    public string PlayerIdOn(string device) => OnDevice(device)?.Id.ToText() ?? "";

    /// <summary>Returns null when the id, the name or the e-mail address is taken.</summary>
    public Player? Add(Player player, int? id = null) => Find(
        $"""
        INSERT OR IGNORE INTO players VALUES ({id}, {player.User}, {player.Email}, {player.PasswordHash}, {player.Validated},
            {player.Developer}, {player.Avatar}, {player.Lang}, {JsonSerializer.Serialize(player.Profile)})
        RETURNING *
        """);

    /// <summary>Returns null, with nothing changed, when the new name or e-mail address is taken.</summary>
    public Player? Change(int id, Func<Player, Player> change) =>
        database.Exclusively(() => WithId(id) is { } player ? Save(change(player)) : null);

    public bool Delete(Player player) => database.Execute($"DELETE FROM players WHERE id = {player.Id}");

    public void Bind(string device, Player player) => database.Execute($"REPLACE INTO devices VALUES ({device}, {player.Id})");

    public string IssueToken(Player player)
    {
        var token = Secrets.Token();
        database.Execute($"INSERT INTO tokens VALUES ({Secrets.Digest(token)}, {player.Id})");
        return token;
    }

    /// <summary>The player's earlier validation code, which was sent to another address, stops working.</summary>
    public string IssueValidationCode(Player player)
    {
        var code = Secrets.Token();
        database.Execute($"REPLACE INTO validations VALUES ({player.Id}, {Secrets.Digest(code)})");
        return code;
    }

    public bool Validate(string code) => database.Execute(
        $"UPDATE players SET validated = 1 WHERE id = (SELECT player_id FROM validations WHERE digest = {Secrets.Digest(code)})");

    /// <summary>Returns the number of the stored message.</summary>
    public int AddFeedback(Player player, string message) =>
        database.Query($"INSERT INTO feedback VALUES (NULL, {player.Id}, {message}) RETURNING id", row => row.GetInt32(0))[0];

    private Player? Save(Player player) => Find(
        $"""
        UPDATE OR IGNORE players SET user = {player.User}, email = {player.Email}, password_hash = {player.PasswordHash},
            validated = {player.Validated}, avatar = {player.Avatar}, lang = {player.Lang},
            profile = {JsonSerializer.Serialize(player.Profile)}
        WHERE id = {player.Id}
        RETURNING *
        """);

    private Player? Find(FormattableString sql) => database.Query(sql, Read).FirstOrDefault();

    private static Player Read(SqliteDataReader row) => new()
    {
        Id = row.GetInt32(0),
        User = row.GetString(1),
        Email = row.GetString(2),
        PasswordHash = row.GetString(3),
        Validated = row.GetBoolean(4),
        Developer = row.GetBoolean(5),
        Avatar = row.GetInt32(6),
        Lang = row.GetString(7),
        Profile = JsonSerializer.Deserialize<Profile>(row.GetString(8))!,
    };
}
