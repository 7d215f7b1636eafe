/*
 * Presents the player's result after a game in two steps. OnEnable sets up the panels, avatar,
 * logo and name at once, while the figures wait until GetRankingData is given the player's line of
 * the ranking. RankingFailed instead swaps the three normal panels for the failure panel, and the
 * next OnEnable swaps them back.
 */
namespace Tavelo.App.Scripts;

/// <summary>Follows a game: the sponsor's logo, the points of the game just played, the show's total and the player's position.</summary>
public sealed class GameRankingSlot : TaveloSlotCacheable
{
    public required Image avatar;
    public required Image sponsorLogo;
    public required Label userName;
    public required Label score;
    public required Label totalScore;
    public required Label position;
    public required Label failedText;
    public required Node gameScorePanel;
    public required Node spacePanel;
    public required Node infoPanel;
    public required Node failedPanel;

    public const string Topic = "game_ranking_global";

    /// <summary>
    /// An empty image name gives an empty list, so no picture is requested for a game without a
    /// logo.
    /// </summary>
    protected override Task CacheData() => Services.Images.CacheImagesAsync(data.image.Length > 0 ? [data.image] : [], this);

    protected override void OnEnable()
    {
        (gameScorePanel.Active, spacePanel.Active, infoPanel.Active, failedPanel.Active) = (true, true, true, false);
        avatar.Picture = Services.Player.playerAvatar;
        sponsorLogo.Picture = Cached(0);
        userName.Text = Services.Player.UserName;
    }

    /// <summary>
    /// Only the position comes from the line, blank if "tp" is missing; the points and total are
    /// read from Services.Player at this moment. Nothing is awaited, so the task returned is
    /// already complete.
    /// </summary>
    public Task GetRankingData(IReadOnlyDictionary<string, string> line)
    {
        var player = Services.Player;
        userName.Text = player.UserName;
        score.Text = $"+{player.gameScore.ToText()} {Localized("rnk_score")}";
        totalScore.Text = player.totalScore.ToText();
        position.Text = line.GetValueOrDefault("tp", "");
        return Task.CompletedTask;
    }

    public void RankingFailed()
    {
        (userName.Text, failedText.Text) = (Services.Player.UserName, Localized("rnk_failed"));
        (gameScorePanel.Active, spacePanel.Active, infoPanel.Active, failedPanel.Active) = (false, false, false, true);
    }
}
