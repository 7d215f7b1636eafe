namespace Tavelo.App.Scenes;

/// <summary>What the three event games share: their popups, their ranking, and the bar over the game.</summary>
public static class EventScenes
{
    private const float LogoHeight = 200, PrizeHeight = 560, RowNumber = 120, Tally = 72, ClockSize = 220, TableHeight = 900;

    /// <summary>What stands in for the slot's own colours until they are known.</summary>
    public static readonly SKColor Background = Palette.Surface, Text = Palette.Text;

    /// <summary>
    /// The screen of the quiz or the ordering game: the way out and the tallies, the clock, the question, and below it
    /// the answers that <paramref name="answers"/> makes for the slot, under the marks.
    /// </summary>
    public static T Game<T>(Func<EventGameView, T> create, Func<T, IElement> answers) where T : EventGameSlot
    {
        var (timer, bar) = (Kit.Number(ClockSize).Tall(ClockSize * 1.25f), Kit.ProgressBar());
        var clock = Kit.Column(Sizes.SmallGap, timer, bar);
        T? slot = null;
        var view = new EventGameView
        {
            bg = Kit.SlotBackground(),
            questionText = Kit.Title().Lines(4),
            timerText = timer,
            timerBar = bar,
            totalCorrect = Kit.Strong(),
            totalFailed = Kit.Strong(),
            correct = Kit.Verdict(right: true),
            incorrect = Kit.Verdict(right: false),
            blackPanel = Kit.Cover(Kit.Shape(Palette.Shade, 0).Filling()),
            topInfo = [clock],
            instructionsPopup = Instructions(() => slot!.StartGame(), () => slot!.view.closePopup.Active = true),
            endPopup = End(() => slot!.OpenRanking(), () => slot!.view.closePopup.Active = true),
            closePopup = Close(() => slot!.ExitGame()),
            ranking = Ranking(),
            popupBg = Background,
            popupText = Text,
            rankingBg = Background,
            rankingText = Text,
        };
        slot = create(view);
        return Kit.Screen(slot, view.bg,
            Kit.Board(
                TopBar(() => view.closePopup.Active = true, view.totalCorrect, view.totalFailed),
                clock,
                Kit.Spacer(),
                view.questionText,
                Kit.Spacer(),
                new Node(answers(slot), view.correct, view.incorrect)),
            view.blackPanel,
            view.instructionsPopup, view.endPopup, view.closePopup, view.ranking);
    }

    /// <summary>What the game is about, and its prize. Each popup's cross runs <paramref name="close"/>.</summary>
    public static PopupEventEntity Instructions(Action start, Action close) => Framed("ev_start", start, close, withPrize: true);

    /// <summary>The end of a game, which leads to the ranking.</summary>
    public static PopupEventEntity End(Action openRanking, Action close) => Framed("ev_ranking", openRanking, close, withPrize: false);

    /// <summary>Asks whether to leave: its button leaves, and its cross closes it.</summary>
    public static PopupEventEntity Close(Action leave)
    {
        var closer = new HideObject();
        var (title, message) = (Kit.Heading("ev_leavetitle").Colored(Text).Lines(3), Kit.Body("ev_leavemsg").Colored(Text).Lines(6));
        var (button, face, label) = Button("ev_leave", leave);
        var (cross, icon) = Cross(closer.Hide);
        var popup = Popup(card => new PopupEventEntity
        {
            bg = card,
            border = card,
            buttonBg = face,
            buttonText = label,
            title = title,
            message = message,
            closeBtn = icon,
        }, cross, title, message, button);

        // On the card's frame, which lies right under the popup's cover.
        closer.On(popup.Node.Children[^1]);
        return popup;
    }

    /// <summary>The ranking over the whole game, hidden until it is opened.</summary>
    public static GameEventRanking Ranking(int rows = 10)
    {
        var back = Kit.Shape(Background, 0).Filling();
        var (logo, picture, name) = (Kit.Image().Tall(LogoHeight), Kit.Avatar(Sizes.Emblem), Kit.Title().Lines(1));
        Label[] values = [Kit.Title().Lines(1), Kit.Title().Lines(1), Kit.Title().Lines(1)];
        Label[] titles = [Kit.Caption("ev_score").Lines(1), Kit.Caption("ev_best").Lines(1), Kit.Caption("ev_position").Lines(1)];
        var stats = Kit.Row(Sizes.SmallGap, titles.Zip(values, Stat));
        GameEventRankingUser[] table = [.. Enumerable.Range(0, rows).Select(_ => Row())];
        var (again, againFace, againLabel) = Button("ev_playagain", null);
        var leave = Kit.TextButton("ev_close");
        var leaveLabel = leave.Label;

        // A ranking that does not come keeps the cover up, so the way out stays on it.
        var leaveWhileLoading = Kit.TextButton("ev_close");
        var loading = Kit.Cover(Kit.Shape(Background, 0).Filling(), Kit.Column(Kit.Spacer(), Kit.Dots(), leaveWhileLoading, Kit.Spacer()));
        var ranking = new GameEventRanking
        {
            _pic = picture,
            _username = name,
            _score = values[0],
            _best = values[1],
            _position = values[2],
            ranking = table,
            _logo = logo,
            _loadingBg = loading,
            _textColorGraphics = [name, .. values, .. titles, againFace, leaveLabel, leaveWhileLoading.Label],
            _bgColorGraphics = [back, loading.Children[0].Get<Box>()!, againLabel],
        };
        again.Clicked += ranking.PlayAgain;
        leave.Clicked += ranking.CloseRanking;
        leaveWhileLoading.Clicked += ranking.CloseRanking;

        // The table is as tall as its rows, up to a scrolling few, and the page stands in the middle. The rows reach
        // into the page's margins, so that the own row's pulse is never cut.
        var scroll = Kit.Scroll(Kit.Column(table).Padded(Sizes.Margin, Sizes.SmallGap)).Change(node => (node.Height, node.MaxHeight) = (Extent.Fit, TableHeight));
        return ranking.On(Kit.Cover(back, Kit.Sheet(
            Kit.Spacer(),
            logo,
            picture.Margined(top: Sizes.Gap),
            name,
            stats,
            scroll.Margined(-Sizes.Margin, Sizes.SmallGap, -Sizes.Margin),
            again.Margined(top: Sizes.Gap),
            leave,
            Kit.Spacer()), loading).Hidden());
    }

    /// <summary>A figure under its caption, on a tile of its own.</summary>
    public static Box Stat(Label title, Label value) =>
        Kit.Shape(Palette.Glass, Sizes.SmallCorner).Padded(Sizes.SmallGap, Sizes.SmallGap).Holding(Kit.Column(0, title, value));

    /// <summary>The way out, at the left, and how many answers were right and wrong, at the right.</summary>
    public static Node TopBar(Action close, Label right, Label wrong) => Kit.Row(
        Kit.CloseButton(close).Wide(Sizes.Touch).Margined(left: -Sizes.Gap),
        Kit.Spacer(),
        Kit.Row(Sizes.SmallGap, Kit.Icon(Icons.Check, Tally).Colored(Palette.Teal), right.Lines(1).Wide(Extent.Fit)).Wide(Extent.Fit),
        Kit.Row(Sizes.SmallGap, Kit.Icon(Icons.Cross, Tally).Colored(Palette.Pink), wrong.Lines(1).Wide(Extent.Fit)).Wide(Extent.Fit))
        .Tall(Sizes.Touch);

    /// <summary>A main button that its script paints: its face and its text.</summary>
    public static (Button Button, Box Face, Label Label) Button(string key, Action? click)
    {
        var label = Kit.Strong(key).Colored(Palette.DarkText).Lines(2);
        var face = Kit.Shape(Palette.Action, Box.Round).Tall(Sizes.Button).Padded(Sizes.Gap, 0).Holding(label.Filling());
        return (Kit.Tappable(face, click).PressedBy(Key.Enter), face, label);
    }

    /// <summary>The other choice beside such a button, outlined so that the two are told apart: its outline and its text.</summary>
    public static (Button Button, Box Face, Label Label) OutlinedButton(string key, Action? click)
    {
        var label = Kit.Strong(key).Colored(Text).Lines(2);
        var face = Kit.Shape(Palette.None, Box.Round).Tall(Sizes.Button).Padded(Sizes.Gap, 0).Holding(label.Filling());
        (face.OutlineColor, face.OutlineWidth) = (Text, Sizes.Line);
        return (Kit.Tappable(face, click), face, label);
    }

    /// <summary>A logo over a prize or a title, a message and a button.</summary>
    private static PopupEventEntity Framed(string key, Action click, Action close, bool withPrize)
    {
        var (logo, prize, title) = (Kit.Image().Tall(LogoHeight), Kit.Image().Tall(PrizeHeight), Kit.Heading().Colored(Text).Lines(3));
        var message = Kit.Body().Colored(Text).Lines(10);
        var (button, face, label) = Button(key, click);
        var (cross, icon) = Cross(close);
        return Popup(card => new PopupEventEntity
        {
            bg = card,
            border = card,
            buttonBg = face,
            buttonText = label,
            message = message,
            logoPanel = logo,
            closeBtn = icon,
            prizeImage = withPrize ? prize : null,
            title = withPrize ? null : title,
        }, cross, logo, withPrize ? prize : title, message, button);
    }

    private static (Node Row, Image Icon) Cross(Action close)
    {
        var cross = Kit.CloseButton(close).Anchored(Anchor.Right).Margined(right: -Sizes.Gap);
        return (new Node(cross).Margined(top: -Sizes.Gap, bottom: -Sizes.Gap), cross.Node.ActiveTree().Select(node => node.Get<Image>()).OfType<Image>().First());
    }

    private static PopupEventEntity Popup(Func<Box, PopupEventEntity> create, params IEnumerable<IElement> content)
    {
        var card = Kit.Card(content).Padded(Sizes.Margin, Sizes.Margin);
        (card.Color, card.OutlineColor, card.OutlineWidth) = (Background, Text, Sizes.Line);
        return Kit.Dialog(create(card), card);
    }

    private static GameEventRankingUser Row()
    {
        var (position, user, score, date) = (Kit.Strong().Lines(1), Kit.Body().Left().Lines(1), Kit.Strong().Right().Lines(1), Kit.Caption().Left().Lines(1));
        var background = Kit.Shape(Palette.Glass, Sizes.SmallCorner).Padded(Sizes.Gap, Sizes.SmallGap)
            .Holding(Kit.Row(position.Wide(RowNumber), Kit.Column(0, user, date), score.Wide(Extent.Fit)));
        return new GameEventRankingUser { _background = background, _position = position, _user = user, _score = score, _date = date }.On(background).Hidden();
    }
}
