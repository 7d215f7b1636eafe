/*
 * Gathers in one reply the profile, score, location, banner and content lists of a player. The
 * nested objects and lists start out empty rather than null, so what a reply omits can be read
 * without a null check. The player's id is the exception, since its absence carries meaning.
 */
namespace Tavelo.App.Scripts;

/// <summary>The player and their content. <c>registered</c> is 0 (not), 1 (e-mail unvalidated), 2 (profile incomplete) or 3.</summary>
public sealed class InfoPlayerData : ServerData
{
    public string device = "", photo = "", elapsed = "";
    public bool review;
    /// <summary>
    /// registered is a level, not a flag: a test for nonzero also lets through 1 and 2, whose
    /// registration is not complete.
    /// </summary>
    public int status, game_events_pin, avatar_id, registered;
    public PlayerData player = new();
    public PushData push = new();
    public ScoreData score = new();
    public GPSData gps = new();
    public FullScreenBannerData banner = new();
    public List<CouponData> coupons = [];
    public List<PrizeData> prizes = [];
    public List<TrailerData> trailers = [];
    public List<TutorialData> tutorials = [];
    public List<AlertData> alerts = [];
    public List<NewsData> news = [];
}

/// <summary>The profile. A device that nobody has registered on has no id.</summary>
public sealed class PlayerData
{
    /// <summary>
    /// Null rather than empty by default, so that a missing id can be told from one that was sent.
    /// </summary>
    public string? id;
    public string user = "", name = "", surname = "", phone = "", email = "", sex = "", birthdate = "", country_code = "";
    public string lang = "", team = "";
    public int prefix, nationality, emailed, residence_id;
    public List<string> tags = [];
}

public sealed class CouponData
{
    public string coupon = "";
    public int score, expiry;
    public bool reserved, promotional;
}

public sealed class TutorialData
{
    public string video = "", poster = "";
}

public sealed class ScoreData
{
    /// <summary>
    /// Plain numbers here, unlike the lists of the same names in InfoPlayerData.
    /// </summary>
    public int trailers, coupons;
}

public sealed class GPSData
{
    public string ip = "", municipality = "", province = "";
    public int gps;
    public float latitude, longitude;
}
