/*
 * Builds the ranking after a game and the ranking at the end of a session. Each method makes its
 * controls, gives them to its slot and passes the slot through Waiting, which adds a RankingWait
 * with the slot's topic, its loading cover and its two callbacks. One callback takes the data that
 * arrives, the other handles failure. The loading cover is visible from the start as the top
 * layer, while the failure panel starts hidden among the sheet's contents.
 */
namespace Tavelo.App.Scenes;

/// <summary>The rankings that the show publishes: after a game, and at the end of the session.</summary>
public static class RankingScenes
{
    /// <summary>
    /// Score is the size of the figures on the plates and is tied to the title size, so both grow
    /// together.
    /// </summary>
    private const float LogoHeight = 280, Score = Sizes.Title * 1.4f, Confetti = 14;

    public static GameRankingSlot Game()
    {
        var (avatar, logo) = (Kit.Avatar(Sizes.Portrait * 0.8f), Kit.Image().Tall(LogoHeight));
        var (name, score) = (Kit.Title().Lines(1), Kit.Heading().Colored(Palette.Action).Lines(1));
        var (position, total) = (Kit.Number(Score).Colored(Palette.Action), Kit.Number(Score));
        // failedText is made apart from its panel because the slot needs both: the label for its
        // text and the node around it.
        var (info, space, failedText) = (Kit.Row(Plate("rnk_position", position), Plate("rnk_total", total)), Kit.Spacer(), Kit.Body());
        var (failed, loading) = (Failure(failedText), Loading());
        // score is handed over twice, as the label that takes the text and as its node in
        // gameScorePanel. The space, info and failure panels are given separately too, so each can
        // be switched without the others.
        var slot = new GameRankingSlot
        {
            avatar = avatar,
            sponsorLogo = logo,
            userName = name,
            score = score,
            totalScore = total,
            position = position,
            failedText = failedText,
            gameScorePanel = score.Node,
            spacePanel = space,
            infoPanel = info,
            failedPanel = failed,
        };
        // loading is passed twice on purpose. RankingWait needs the node, and the layers need it
        // to put it on the screen; it comes last so that it covers the sheet.
        return Waiting(slot, GameRankingSlot.Topic, loading, slot.GetRankingData, slot.RankingFailed, Kit.Spotlights(), Kit.Sheet(
            logo.Margined(top: Sizes.Gap),
            Kit.Spacer(),
            avatar,
            name.Margined(top: Sizes.Gap),
            score,
            space,
            info,
            failed,
            Kit.Spacer(2)), loading);
    }

    public static SessionRankingSlot Session()
    {
        var (avatar, name) = (Kit.Avatar(), Kit.Title().Lines(1));
        // Avatar and name form one column, so the slot can treat them as a unit through
        // avatarContainer.
        var card = Kit.Column(Sizes.SmallGap, avatar, name);
        var (position, total) = (Kit.Number(Score).Colored(Palette.Action), Kit.Number(Score));
        // Kept in a variable, unlike the plate for the total, because the slot also needs the node
        // of this plate on its own.
        var positionPlate = Plate("rnk_position", position);
        var (title, message, failedText) = (Kit.Title("srs_title").Lines(2), Kit.Body().Lines(3), Kit.Body());
        var info = Kit.Row(positionPlate, Plate("rnk_points", total));
        var (failed, loading) = (Failure(failedText), Loading());
        // The slot takes an array, though there is one emitter; the same array fills the layer in
        // the layout below.
        Particles[] confetti = [Rain()];
        // These buttons are made without handlers, since the slot that handles them does not exist
        // yet. They are wired once it does.
        var (redeem, goHome, register) = (Kit.MainButton("srs_redeem"), Kit.MainButton("gl_gohome"), Kit.MainButton("gl_createaccount"));
        var goHomeLink = Kit.TextButton("gl_gohome");
        var slot = new SessionRankingSlot
        {
            avatar = avatar,
            avatarContainer = card,
            userName = name,
            totalScore = total,
            position = position,
            title = title,
            message = message,
            failedText = failedText,
            subtitleText = message.Node,
            infoPanel = info,
            failedPanel = failed,
            positionPlate = positionPlate.Node,
            confetti = confetti,
            redeemPrizeBtn = redeem.Node,
            goHomeBtn = goHome.Node,
            registerBtn = register.Node,
            goHomeLink = goHomeLink.Node,
            lockImage = Icons.Gift,
        };
        // Wired only now, because the handlers are methods of the slot. The button goHome and the
        // link goHomeLink both lead to GoToHome, so a change there affects both.
        redeem.Clicked += slot.RedeemPrize;
        goHome.Clicked += slot.GoToHome;
        register.Clicked += slot.GoToRegister;
        goHomeLink.Clicked += slot.GoToHome;

        // The buttons take the same place, so the page does not jump when they come.
        var buttons = Kit.Column(Sizes.SmallGap, redeem, register, goHome, goHomeLink).Change(node => node.MinHeight = Sizes.Button + Sizes.Touch + Sizes.SmallGap);
        // The confetti lies between the spotlights and the sheet, so it falls behind the text and
        // buttons. As in Game, the loading cover goes last to lie over everything.
        return Waiting(slot, SessionRankingSlot.Topic, loading, slot.GetRankingData, slot.RankingFailed, Kit.Spotlights(), Kit.Layer(confetti), Kit.Sheet(
            Kit.Spacer(),
            title,
            card.Margined(top: Sizes.Gap),
            info.Margined(top: Sizes.Margin),
            message.Margined(top: Sizes.Gap),
            failed,
            Kit.Spacer(2),
            buttons), loading);
    }

    /// <summary>Puts the wait for the ranking on the slot.</summary>
    private static T Waiting<T>(
        T slot, string topic, Node loading, Func<IReadOnlyDictionary<string, string>, Task> received, Action failed, params IEnumerable<IElement> layers)
        where T : TaveloSlot =>
        Kit.Screen(slot, layers).With(new RankingWait { topic = topic, loading = loading, received = received, failed = failed });

    /// <summary>A figure under its caption, on a card.</summary>
    private static Box Plate(string caption, Label figure) =>
        Kit.Card(Kit.Body(caption).Lines(1), figure).Change(node => node.Padding = new Edges(Sizes.Gap, Sizes.Gap, Sizes.Gap, Sizes.Gap));

    /// <summary>
    /// Sets the limit of four lines on the label it is given, so callers pass a plain one. The
    /// panel starts hidden and takes its place below the figures when it is shown.
    /// </summary>
    private static Node Failure(Label text) =>
        Kit.Column(Kit.Emblem(Icons.Alert, Palette.Pink, Sizes.Button), text.Lines(4)).Hidden();

    /// <summary>Covers the slot until the ranking is in.</summary>
    private static Node Loading() => Kit.Cover(
        Kit.Backdrop(),
        Kit.Column(Kit.Icon(Art.Logo, Sizes.Emblem).With(new RotateItem()), Kit.Heading("rnk_loading"), Kit.Dots()).Anchored(Anchor.Center));

    /// <summary>
    /// Starts hidden on a layer of its own, so no confetti is seen until the slot shows it.
    /// </summary>
    private static Particles Rain() => new Particles { Colors = Palette.Confetti, Rain = Confetti, Life = 3, Speed = 300, Gravity = 400 }.On(Kit.Layer()).Hidden();
}
