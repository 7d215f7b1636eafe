/*
 * Lists a player's trailers, with the score, view count and popup texts of each.
 */
namespace Tavelo.App.Scripts;

public sealed class TrailersPlayerListData : ServerData
{
    public string kind = "";
    public List<TrailerData> trailers = [];
}

public sealed class TrailerData
{
    public int campaign_id, duration, score, views, popup, position;
    /// <summary>
    /// A trailer whose reply lacks this key reads as disabled.
    /// </summary>
    public bool enabled;
    public string trailer_title = "", video = "", poster = "", target = "", last_view = "", sponsor = "", title = "";
    public string message = "", link = "", popup_image = "";
}
