using SkiaSharp;
using Tavelo.StandIn.Wire;

namespace Tavelo.StandIn.Accounts;

/// <summary>The players' photos. Each upload gets an address of its own that cannot be guessed.</summary>
internal sealed class Photos(Database database, Site site)
{
    /// <summary>Returns null unless the text is the Base64 of a JPEG picture.</summary>
    public static byte[]? Decode(string base64)
    {
        if (!System.Buffers.Text.Base64.IsValid(base64))
            return null;
        var bytes = Convert.FromBase64String(base64);
        using var codec = SKCodec.Create(new SKMemoryStream(bytes));
        return codec?.EncodedFormat == SKEncodedImageFormat.Jpeg ? bytes : null;
    }

    /// <summary>The wire's "status": 2 tells the app that a photo is approved, as every photo is here.</summary>
    public static int StatusOf(string url) => url == "" ? 0 : 2;

    /// <summary>Empty for a player without a photo.</summary>
    public string UrlOf(Player player) =>
        database.Query($"SELECT name FROM photos WHERE player_id = {player.Id}", row => site.Url($"/photos/{row.GetString(0)}.jpg"))
            .FirstOrDefault("");

    public void Save(Player player, byte[] jpeg) => database.Execute($"REPLACE INTO photos VALUES ({player.Id}, {Secrets.Token()}, {jpeg})");

    public void Remove(Player player) => database.Execute($"DELETE FROM photos WHERE player_id = {player.Id}");

    public void Map(IEndpointRouteBuilder routes) => routes.MapGet("/photos/{name}.jpg", context =>
    {
        var found = database.Query($"SELECT jpeg FROM photos WHERE name = {context.Route("name")}", row => (byte[])row[0]);
        return (found is [var jpeg] ? Results.Bytes(jpeg, "image/jpeg") : Results.NotFound()).ExecuteAsync(context);
    });
}
