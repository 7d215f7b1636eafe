/*
 * Builds the three slots in which the audience picks one of four answers. The interactive spot and
 * the survey share the layout in Poll and differ only in the slot type they create around its
 * PollView. The vote has its own layout of sponsor, ballot and thanks panels. In both layouts a
 * tap reaches SelectAnswer with a number from 1 to 4, through a variable that is filled once the
 * slot exists.
 */
namespace Tavelo.App.Scenes;

/// <summary>The slots that ask the audience: the interactive spot, the survey and the vote.</summary>
public static class PollScenes
{
    private const int Answers = 4, BallotColumns = 2;
    /// <summary>
    /// LogoHeight keeps the proportion 800 to 280: 1100 * 280 / 800 = 385. LogoWidth is a float, so
    /// nothing is cut off in the division.
    /// </summary>
    private const float AnswerHeight = 300, LogoWidth = 1100, LogoHeight = LogoWidth * 280 / 800;
    /// <summary>
    /// What the two margins and the one gap between two columns leave of the phone's width, split
    /// in two. A third column would need a second gap taken off. The f in 5 / 3f matters: whole
    /// numbers would give 1.
    /// </summary>
    private const float BallotWidth = (Sizes.PhoneWidth - 2 * Sizes.Margin - Sizes.Gap) / BallotColumns, BallotAspect = 5 / 3f;

    public static InteractiveSpotSlot InteractiveSpot() => Poll(view => new InteractiveSpotSlot { view = view });

    public static SurveySlot Survey() => Poll(view => new SurveySlot { view = view });

    public static VoteSlot Vote()
    {
        var (background, logo, timer) = (Kit.Shape(Palette.Surface, 0).Filling(), Kit.Image().Sized(LogoWidth, LogoHeight), Kit.ProgressBar());
        // The ring is four lines wider and higher than a ballot cell, whose height is its width
        // divided by BallotAspect, so it fits around an answer.
        var (question, thanks, selection) = (Kit.SlotBackground(), Kit.SlotBackground(), Kit.Ring().Sized(BallotWidth + Sizes.Line * 4, BallotWidth / BallotAspect + Sizes.Line * 4).Hidden());
        // The answers need the slot for their taps and the slot needs the answers, so the variable
        // comes first. The lambdas read it only when tapped, after it has been set.
        VoteSlot? slot = null;
        // Numbers run from 1 and colours from 0, so answer 1 takes AnswerColors[0].
        Button[] answers = [.. Enumerable.Range(1, Answers).Select(number =>
            Kit.Answer(Kit.Number(Sizes.Huge / 2).Saying(number.ToText()), Kit.AnswerColors[number - 1], () => slot!.SelectAnswer(number)).Named($"answer {number}"))];
        slot = new VoteSlot
        {
            sponsorPanel = Kit.Layer(background, Kit.Spotlights(), logo).Hidden(),
            sponsorBg = background,
            sponsorLogo = logo,
            votePanel = Kit.Layer(question, Kit.Board(
                timer,
                Kit.Spacer(),
                new Node(Kit.Grid(BallotColumns, Sizes.Gap, answers, BallotAspect, centred: true), Kit.Layer(selection)))).Hidden(),
            bg = question,
            answers = answers,
            selection = selection.Node,
            timerBar = timer,
            thanksPanel = Kit.Layer(thanks).Hidden(),
            thanksImage = thanks,
        };
        // All three panels start hidden, so the slot has to show the one it wants.
        return Kit.Screen(slot, slot.sponsorPanel, slot.votePanel, slot.thanksPanel);
    }

    /// <summary>
    /// Makes the controls first and passes them to create as a finished view, so a further poll
    /// type needs only its own slot class.
    /// </summary>
    private static T Poll<T>(Func<PollView, T> create) where T : PollSlot
    {
        var (messageBackground, message) = (Kit.SlotBackground(), Kit.Title().Lines(6));
        var (questionBackground, question) = (Kit.SlotBackground(), Kit.Title().Lines(3));
        Label[] texts = [.. Enumerable.Range(0, Answers).Select(_ => Kit.Title().Lines(2))];
        T? slot = null;
        // The index i starts at 0, so the first button sends SelectAnswer(1). As in Vote, slot is
        // still null here and is set before anyone can tap.
        Button[] buttons = [.. texts.Select((text, i) => Kit.Answer(text, Kit.AnswerColors[i], () => slot!.SelectAnswer(i + 1)).Tall(AnswerHeight))];
        var view = new PollView(
            // Over the questions, which it may leave open, and closed to taps.
            Kit.Cover(messageBackground, Kit.Board(Kit.Spacer(4), message, Kit.Spacer())).Hidden(), messageBackground, message,
            Kit.Layer(questionBackground, Kit.Board(question, Kit.Spacer(), Kit.Column(buttons))).Hidden(), questionBackground, question,
            texts, buttons);
        slot = create(view);
        return Kit.Screen(slot, view.survey, view.message);
    }
}
