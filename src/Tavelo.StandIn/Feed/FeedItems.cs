using Tavelo.StandIn.Accounts;
using Tavelo.StandIn.Media;

namespace Tavelo.StandIn.Feed;

// A link is empty, a screen key in brackets, "&" and a prize or campaign id, or a path on this server.

internal sealed record Alert(int Id, string Title, string Message, string Link, string Colour, MediaFile Icon, Func<Player, bool> IsFor);

internal sealed record News(int Id, string Type, string Title, string Message, MediaFile Picture)
{
    public string Link { get; init; } = "";
    public string Pin { get; init; } = "";
    public bool NeedsQr { get; init; }
    public bool SingleUse { get; init; }
}

internal sealed record Trailer(int CampaignId, string Title, int Score, MediaFile Poster)
{
    /// <summary>Shown when the player comes back from the video.</summary>
    public Popup? FollowUp { get; init; }
}

internal sealed record Popup(string Title, string Message, string Link, MediaFile Picture);
