/*
 * Carries the prize list and the details of a single barcode. The image texts come from the
 * server, while each img picture stays outside the JSON and is null until the app sets it.
 */
using System.Text.Json.Serialization;

namespace Tavelo.App.Scripts;

public sealed class PrizesPlayerListData : ServerData
{
    public List<PrizeData> prizes = [];
}

public sealed class PrizeData
{
    public int barcode_id, prize_id, expired, position;
    public string title = "", detail = "", description = "", link = "", final_date = "", image = "", social = "";

    [JsonIgnore] public Picture? img;
}

public sealed class BarcodePlayerData : ServerData
{
    /// <summary>
    /// Starts as an empty object, so a reply without this part can still be read through it.
    /// </summary>
    public BarcodePlayer player = new();
    public BarcodeData barcode = new();
    public bool emailed, disabled;
    public string elapsed = "";

    [JsonIgnore] public Picture? img;
}

public sealed class BarcodePlayer
{
    public string user = "", email = "", lang = "";
}

public sealed class BarcodeData
{
    public int id;
    public string barcode = "", image = "", type = "", status = "", expiration = "", prize = "", link = "", raffle = "";
}
