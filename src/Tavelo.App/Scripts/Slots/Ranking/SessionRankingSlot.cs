/*
 * Fills in the player's total and position from a ranking line and, if that line names a prize,
 * keeps turning one card between player and prize. GetRankingData stores the prize fields, which
 * the turning card and ShowButtons read later. The ways out stay hidden until a delay after
 * OnEndSlot, when ShowButtons picks them by prize and registration; a failed ranking shows the
 * home button at once instead. The exits all pass through GoToHome, which stops the card and
 * raises OnStopShow.
 */
namespace Tavelo.App.Scripts;

/// <summary>
/// Closes the session: the player's total and position and, with a prize, a card that flips between the player and the
/// prize. When the show's end slot starts, buttons lead out of the show: home, to the registration or to the prizes.
/// </summary>
public sealed class SessionRankingSlot : TaveloSlot
{
    public const string Topic = "session_ranking_global";

    private const float ShownSeconds = 3, TurnSeconds = 0.4f, ButtonsDelay = 2.5f;

    public required Image avatar;
    public required Node avatarContainer;
    public required Label userName;
    public required Label totalScore;
    public required Label position;
    public required Label title;
    public required Label message;
    public required Label failedText;
    public required Node subtitleText;
    public required Node infoPanel;
    public required Node failedPanel;
    public required Node positionPlate;
    public required IReadOnlyList<Particles> confetti;
    public required Node redeemPrizeBtn;
    public required Node goHomeBtn;
    public required Node registerBtn;
    public required Node goHomeLink;
    public required Picture lockImage;

    /// <summary>
    /// Below 1 means no prize, which is also how it stands before a ranking line arrives.
    /// </summary>
    private int prizeId;
    private string prizeTitle = "";
    private Picture? prizeImage;
    private string playerName = "";
    /// <summary>
    /// The pending timer or tween of the card. Each stage puts its successor here, so disposing
    /// this one job stops the whole cycle.
    /// </summary>
    private Job? flip;

    private static int Registered => Services.Player.data.registered;

    /// <summary>A failure stays on screen, whatever comes later.</summary>
    private bool RankingFail => Node.Get<RankingWait>()?.rankingFail == true;

    public void GoToHome()
    {
        flip?.Dispose();
        EventsService.OnStopShow.Raise(false);
    }

    public void GoToRegister()
    {
        // Saved before GoToHome raises OnStopShow, so that the key is already there for whatever
        // reacts to that event.
        Services.Keys.SaveKeyInt(KeysService.registerFromShow, 0);
        GoToHome();
    }

    public void GoToPrizes()
    {
        Services.Keys.SaveKeyInt(KeysService.prizesFromShow, 0);
        GoToHome();
    }

    /// <summary>
    /// A player with Registered at 1 or more goes straight to the prizes; below that, a push is
    /// raised whose button leads to GoToRegister.
    /// </summary>
    public void RedeemPrize()
    {
        if (Registered >= 1)
        {
            GoToPrizes();
            return;
        }

        EventsService.OnInternalPushLoaded.Raise(new PushData
        {
            img = lockImage,
            title = Localized("esp_title"),
            message = Localized("esp_message"),
            btnText = Localized("esp_endregister"),
            callback = GoToRegister,
        });
    }

    public async Task GetRankingData(IReadOnlyDictionary<string, string> line)
    {
        Log.Info("HE ENTRADO AL GET RANKING DATA");
        // The name is kept apart because Turn overwrites userName with the prize title and needs
        // it to turn back.
        playerName = userName.Text = Services.Player.UserName;
        (totalScore.Text, position.Text) = (line.GetValueOrDefault("ts", ""), line.GetValueOrDefault("tp", ""));
        // A missing or unreadable "pid" counts as no prize: "12" gives 12, "abc" gives 0.
        prizeId = int.TryParse(line.GetValueOrDefault("pid"), out var id) ? id : 0;
        if (prizeId < 1)
        {
            message.Text = Registered switch { 0 => Localized("srs_finishregister"), 1 or 2 or 3 => Localized("srs_acumulatedpoints"), _ => message.Text };
            return;
        }

        title.Text = Localized("srs_congrats");
        message.Text = Registered switch { 0 or 1 => Localized("srs_prizeregister"), 2 or 3 => Localized("srs_wonprizethisession"), _ => message.Text };
        prizeTitle = line.GetValueOrDefault("pti", "");
        // Stored before the check below, so that OnDestroy can release the picture even if the
        // slot was hidden during the load. Without that check, the card would start turning after
        // OnDisable had already disposed flip.
        prizeImage = await Services.Images.LoadImageAsync(line.GetValueOrDefault("pim", ""));
        if (!IsShown) return;

        foreach (var effect in confetti) effect.Active = true;
        flip = Invoke(TurnToPrize, ShownSeconds);
    }

    public void RankingFailed()
    {
        (failedText.Text, userName.Text) = (Localized("rnk_failed"), Services.Player.UserName);
        (subtitleText.Active, infoPanel.Active, positionPlate.Active, failedPanel.Active, goHomeBtn.Active) = (false, false, false, true, true);
    }

    protected override void OnEnable()
    {
        // The delay counts from the end slot's start, not from the arrival of the ranking.
        Listen(EventsService.OnEndSlot, () => UntilHidden(Invoke(ShowButtons, ButtonsDelay)));
        avatar.Picture = Services.Player.playerAvatar;
        (subtitleText.Active, infoPanel.Active, positionPlate.Active, failedPanel.Active) = (true, true, true, false);
        foreach (var effect in confetti) effect.Active = false;
        foreach (var button in (Node[])[redeemPrizeBtn, goHomeBtn, goHomeLink, registerBtn]) button.Active = false;
    }

    protected override void OnDisable() => flip?.Dispose();

    protected override void OnDestroy() => prizeImage?.Dispose();

    private void ShowButtons()
    {
        // RankingFailed has already shown the home button, and no other is added to it.
        if (RankingFail) return;

        // With Registered at 0, prize 7 shows redeem and the home link, while no prize shows
        // register and the home link. With Registered at 2 and no prize, only the home button
        // appears.
        if (prizeId >= 1 && Registered is >= 0 and <= 3) redeemPrizeBtn.Active = goHomeLink.Active = true;
        else if (prizeId < 1 && Registered == 0) registerBtn.Active = goHomeLink.Active = true;
        else if (prizeId < 1 && Registered is >= 1 and <= 3) goHomeBtn.Active = true;
    }

    /// <summary>
    /// TurnToPrize and TurnToPlayer name each other as the way back, which keeps the card turning
    /// until flip is disposed. One turn takes 0.4 s to fold, 0.4 s to unfold and 3 s at rest, so
    /// the same face returns every 7.6 s or so.
    /// </summary>
    private void TurnToPrize() => Turn(prizeTitle, prizeImage, TurnToPlayer);

    private void TurnToPlayer() => Turn(playerName, Services.Player.playerAvatar, TurnToPrize);

    /// <summary>Folds the card edgeways, turns it to the other face, unfolds it, and turns it back after a while.</summary>
    private void Turn(string name, Picture? face, Action back) =>
        flip = Tween.Scale(avatarContainer, new Vector2(0, 1), TurnSeconds).Then(() =>
        {
            (userName.Text, avatar.Picture) = (name, face);
            flip = Tween.Scale(avatarContainer, Vector2.One, TurnSeconds).Then(() => flip = Invoke(back, ShownSeconds));
        });
}
