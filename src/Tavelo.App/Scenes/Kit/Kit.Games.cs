namespace Tavelo.App.Scenes;

// What the games have in common.
public static partial class Kit
{
    public static readonly IReadOnlyList<SKColor> AnswerColors = [Palette.Pink, Palette.Teal, Palette.Action, Palette.Violet];

    /// <summary>
    /// A slot's own background picture, over the whole window. The picture may carry clues for the board, so a copy of
    /// it lies in the board's room at the board's scale, and in a window of another shape the rest shows it dimmed.
    /// </summary>
    public static Image SlotBackground()
    {
        var (inner, shade) = (Image(null, ImageFit.Cover), Shape(Palette.BackgroundBottom.Faded(0.85f), 0).Filling().Hidden());
        var background = Image(null, ImageFit.Cover);
        return background.Holding(shade, Fitted(Sizes.PhoneHeight, inner)).With(new Copied(background, inner, shade.Node));
    }

    /// <summary>A game's column. It keeps a phone's proportions, so it leaves free the same part of the background in any window.</summary>
    public static Node Board(params IEnumerable<IElement> content) =>
        Fitted(Sizes.PhoneHeight, Column(content).Filling().Padded(Sizes.Margin, Sizes.Margin));

    /// <summary>The seconds that are left, above a bar that empties.</summary>
    public static PhaseClock Clock(float size = Sizes.Huge)
    {
        var (timer, bar) = (Number(size).Tall(size * 1.25f), ProgressBar());
        return new PhaseClock { timer = timer, timerBar = bar }.On(Column(Sizes.SmallGap, timer, bar));
    }

    public static AnswerStar[] Stars(int count) => [.. Enumerable.Range(0, count).Select(_ => Star())];

    /// <summary>A game's first line: a counter on the left, the stars on the right.</summary>
    public static Node ScoreLine(Label counter, IEnumerable<AnswerStar> stars) =>
        Row(counter.Left().Lines(1), Row(Sizes.Line, stars).Wide(Extent.Fit)).Tall(Sizes.Touch * 0.75f);

    /// <summary>An answer to tap, which fills the room it is given.</summary>
    public static Button Answer(Label text, SKColor color, Action click) =>
        Tappable(Shape(color, Sizes.Margin).Filling().Padded(Sizes.Gap, Sizes.SmallGap).Holding(text.Colored(Palette.DarkText).Filling()), click);

    /// <summary>The ring around a chosen answer.</summary>
    public static Box Ring() => new Box
    {
        Color = Palette.None,
        Radius = Sizes.Margin + Sizes.Line * 2,
        OutlineColor = Palette.Text,
        OutlineWidth = Sizes.Line * 2.5f,
        Glow = Sizes.Gap,
    }.On(new Node());

    /// <summary>Hides the answers it is laid over while the next question is made ready.</summary>
    public static Node Curtain(string key = "gm_ready") => CurtainWith(Title(key), Dots());

    /// <summary>Hides the answers it is laid over behind a card of its own content.</summary>
    public static Node CurtainWith(params IEnumerable<IElement> content) =>
        Cover(Shape(Palette.Surface, Sizes.Margin).Filling().Margined(-Sizes.Line, -Sizes.Line, -Sizes.Line, -Sizes.Line).Holding(Column(content).Padded(Sizes.Gap, 0)));

    /// <summary>Says right or wrong over the answers it is laid over, which then take no taps.</summary>
    public static Node Verdict(bool right)
    {
        var card = Card(Emblem(right ? Icons.Check : Icons.Cross, right ? Palette.Teal : Palette.Pink), Title(right ? "gm_correct" : "gm_wrong"));

        // An edge, so that the card stands apart from answers of its own colour.
        (card.OutlineColor, card.OutlineWidth) = (Palette.Text.Faded(0.35f), Sizes.Line * 0.75f);
        return Cover(card.Margined(left: Sizes.Gap, right: Sizes.Gap).With(new PopupEntity())).Hidden();
    }

    /// <summary>Says right or wrong in one line, and leaves what lies around it free to see and to tap.</summary>
    public static Node VerdictLine(bool right)
    {
        var (icon, color, key) = right ? (Icons.Check, Palette.Teal, "gm_correct") : (Icons.Cross, Palette.Pink, "gm_wrong");
        var line = Shape(Palette.Surface, Box.Round).Wide(Extent.Fit).Padded(Sizes.Gap, Sizes.SmallGap)
            .Holding(Row(Emblem(icon, color, Sizes.Touch), Title(key).Lines(1).Wide(Extent.Fit)));
        return line.With(new PopupEntity()).Hidden().Node;
    }

    /// <summary>Keeps the board's copy of a slot's background the same as the picture that its script shows.</summary>
    private sealed class Copied(Image background, Image copy, Node shade) : Component
    {
        protected override void Update()
        {
            if (copy.Picture == background.Picture && copy.Color == background.Color) return;

            (copy.Picture, copy.Color, shade.Active) = (background.Picture, background.Color, background.Picture is not null);
        }
    }

    private static AnswerStar Star()
    {
        var (correct, incorrect) = (Image(Icons.Star).Colored(Palette.Teal), Image(Icons.Star).Colored(Palette.Pink));
        return new AnswerStar { correct = correct.Node, incorrect = incorrect.Node }
            .On(Icon(Icons.Star, 88).Colored(Palette.Text.Faded(0.3f)).Holding(correct.Hidden().With(new PopupEntity()), incorrect.Hidden()));
    }
}
