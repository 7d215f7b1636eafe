namespace Tavelo.App.Scripts;

/// <summary>
/// The ranking of an event game: the player's score, best and position, and the best players, the player's own row
/// pulsing. It asks for itself when it opens and takes only the reply about its own game.
/// </summary>
public sealed class GameEventRanking : Component
{
    public required Image _pic;
    public required Label _username;
    public required Label _score;
    public required Label _best;
    public required Label _position;

    /// <summary>The row of position p at index p - 1.</summary>
    public required IReadOnlyList<GameEventRankingUser> ranking;

    public required Image _logo;
    public required Node _loadingBg;

    /// <summary>The graphics painted with the ranking's text and background colours.</summary>
    public required IReadOnlyList<Graphic> _textColorGraphics;
    public required IReadOnlyList<Graphic> _bgColorGraphics;

    private IReadOnlyList<SKColor> _colors = [];
    private string type = "";
    private Picture? logo;
    private Task reported = Task.CompletedTask;

    /// <summary>
    /// Sends the game's result to the show server. The ranking comes from the account server, so it is asked for only
    /// once the result has landed, or failed, lest it leave out the player's own score.
    /// </summary>
    public void Report(IServerMessage result) => reported = Services.Server.WaitResponseFromServerAsync(result);

    /// <summary>Opens the ranking of a game ("buzz_event", "sort_event" or "puzzle") in its colours, and asks for it.</summary>
    public async void Open(string gameType, SKColor background, SKColor text, Picture? gameLogo)
    {
        (type, logo) = (gameType, gameLogo);
        SetColors([background, text]);
        Active = true;
        EventsService.OnSetReferenceResolution.Raise(0, 0);
        EventsService.OnCanvasScalerSet.Raise(1);

        await reported;
        if (!IsShown) return;

        var show = Services.Timeline.GetShowData()!;
        Services.Server.SendMessageToServer<GameEventRankingData>(
            new GameEventRankingMessage(Services.Keys.DeviceId, show.session_pin, show.session_id, type, Services.Player.Id));
    }

    public void SetColors(IReadOnlyList<SKColor> colors)
    {
        _colors = colors;
        Services.Colors.SetColor(colors[1], _textColorGraphics, 1);
        Services.Colors.SetColor(colors[0], _bgColorGraphics, 1);
    }

    public void FillRanking(GameEventRankingData response, Picture? logo)
    {
        var player = Services.Player;
        (_pic.Picture, _username.Text, _logo.Picture) = (player.playerAvatar, player.UserName.ToUpperInvariant(), logo);
        (_score.Text, _best.Text, _position.Text) = (response.score.ToText(), response.best_score.ToText(), response.position.ToText());
        foreach (var row in response.ranking)
        {
            if (ranking.ElementAtOrDefault(row.position - 1) is { } widget) widget.FillUserData(row, _colors, row.position == response.position);
            else Log.Warning($"The ranking has no row for position {row.position}.");
        }

        _loadingBg.Active = false;
    }

    /// <summary>Leaves the show.</summary>
    public void CloseRanking() => EventsService.OnStopShow.Raise(false);

    /// <summary>Joins the same show again.</summary>
    public void PlayAgain()
    {
        Services.Keys.SaveKeyString(KeysService.pin, Services.Timeline.GetShowData()!.session_pin.PadLeft(4, '0'), encrypted: false);
        EventsService.OnStopShow.Raise(true);
    }

    protected override void OnEnable()
    {
        Listen(EventsService.OnServerReply, OnServerReplied);
        _loadingBg.Active = true;
        foreach (var row in ranking) row.Active = false;
    }

    private void OnServerReplied(IServerData response)
    {
        if (response is GameEventRankingData reply && reply.type.Is(type)) FillRanking(reply, logo);
    }
}
