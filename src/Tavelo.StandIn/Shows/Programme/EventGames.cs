/*
 * Defines the three event games as single slots whose elements carry the artwork, colours and, for
 * two of them, the questions. Each game takes its logo and end popup from Dressing and adds its
 * own pictures. EventTopics compares the slot types with the game that a finish message stands
 * for, so a type changed here alone would have its results refused.
 */
using Tavelo.StandIn.Feed;
using Tavelo.StandIn.Media;
using Tavelo.StandIn.Media.Art;

namespace Tavelo.StandIn.Shows.Programme;

/// <summary>The self-paced games that a news item opens. A slot's seconds are its time limit, and 0 means none.</summary>
internal static class EventGames
{
    /// <summary>
    /// EventTopics keeps the bonus by device and PIN and adds it to the next finish, so a quiz
    /// worth 3200 points counts as 3700. The strings aren't interpolated, so the braces here and in
    /// the slots' messages are plain text.
    /// </summary>
    public static readonly Advert Advert = new(
        Bonus: 500, "Win {score} extra points", "Watch a short video and start {score} points ahead.", [Clip.LandscapeAdvert, Clip.PortraitAdvert]);

    /// <summary>
    /// Each right text must repeat one of the answers letter for letter. Question.Choice marks the
    /// answer that equals it, so a misspelling would leave a question with no right answer. The
    /// questions get the ids 1 to 5.
    /// </summary>
    public static readonly Slot Quiz = new("buzz_event", 30)
    {
        Image = Prize.Tickets.Picture,
        Message = "{user}, answer before the time runs out. Every {boostanswers} right answers in a row win you {boosttime} more seconds.",
        ExtraValues = ["3", "5"],
        Elements =
        [
            .. Dressing("Space quiz", Emblem.Rocket),
            new("mobilebg_1", Backgrounds.Plain("event-quiz", Hue.Violet)),
            new("video_ad"),
            // Popup and its text, ranking and its text, clock, counters, question, answers.
            Element.Colours("#3B1A7A", Ink.White, "#2A1260", Ink.Gold, Ink.Gold, Ink.White, Ink.White, Ink.Dark),
            .. Question.ToElements(
            [
                Question.Choice("Which planet has the brightest rings?", ["Mars", "Saturn", "Venus"], right: "Saturn"),
                Question.Choice("What is the Sun?", ["A star", "A planet", "A comet"], right: "A star"),
                Question.Choice("What pulls the tides?", ["The wind", "Jupiter", "The Moon"], right: "The Moon"),
                Question.Choice("Which galaxy is ours?", ["Andromeda", "The Milky Way", "The Whirlpool"], right: "The Milky Way"),
                Question.Choice("How many planets circle the Sun?", ["Eight", "Ten", "Twelve"], right: "Eight"),
            ]),
        ],
    };

    /// <summary>
    /// Question.Order gives each shown item its place in the right order. Bicycle, Snail, Rocket
    /// get 2, 1 and 3, because Snail belongs on top. An item that is missing from the right order
    /// would get 0.
    /// </summary>
    public static readonly Slot Ordering = new("sort_event", 40)
    {
        Image = Prize.Popcorn.Picture,
        Message = "{user}, drag one card onto another to swap them. Every {boostanswers} right orders in a row win you {boosttime} more seconds.",
        ExtraValues = ["2", "3"],
        Elements =
        [
            .. Dressing("In order", Emblem.Bars),
            .. Games.OrderingCards(),
            new("mobilebg_1", Backgrounds.Plain("event-ordering", Hue.Ocean)),
            // As in the quiz, with one colour for each card's text.
            Element.Colours("#0C3B5E", Ink.White, "#082A45", "#7DD3FC", Ink.Gold, Ink.White, Ink.White, Ink.Dark, Ink.Dark, Ink.Dark),
            .. Question.ToElements(
            [
                Question.Order("Slowest on top", shown: ["Bicycle", "Snail", "Rocket"], right: ["Snail", "Bicycle", "Rocket"]),
                Question.Order("Coldest on top", shown: ["Lava", "Tea", "Ice"], right: ["Ice", "Tea", "Lava"]),
                Question.Order("Smallest on top", shown: ["Sun", "Moon", "Earth"], right: ["Moon", "Earth", "Sun"]),
            ]),
        ],
    };

    /// <summary>
    /// With no questions to answer, the score rests on time and swaps: 60 seconds and 12 swaps earn
    /// 5000 - 1200 - 600 = 3200. The elements mobile_3 to mobile_5 are present by id alone, with no
    /// picture and no text.
    /// </summary>
    public static readonly Slot Puzzle = new("puzzle", 0)
    {
        Image = Prize.Music.Picture,
        Message = "{user}, look closely at the picture. Then tap two tiles to swap them until it is whole again.",
        Elements =
        [
            .. Dressing("Picture puzzle", Emblem.Tiles),
            new("mobile_1", Puzzles.Bay), new("mobile_2", Puzzles.Space), new("mobile_3"), new("mobile_4"), new("mobile_5"),
            // Game and its text, popup and its text.
            Element.Colours("#0B2F2E", "#5EEAD4", "#134E4A", Ink.White),
        ],
    };

    /// <summary>
    /// The popup's texts hang under end_popup as its children, not beside it in the slot's list.
    /// All three games share them, so a change of wording here shows in each.
    /// </summary>
    private static Element[] Dressing(string title, Emblem emblem) =>
    [
        new("mobile_logo", Logos.Wordmark(title, emblem, Ink.Gold)),
        new("end_popup") { Children = [new("title", "Well played, {user}!"), new("message", "See where you stand in the ranking.")] },
    ];
}
