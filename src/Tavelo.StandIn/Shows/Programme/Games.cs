/*
 * Builds the scoring live games from phases and elements. Questions, MemoryOf, SequencesOf and
 * WordsOf each turn a list of tasks into a slot: Rounds repeats the phases once for each task, and
 * the elements give the same tasks and their clues in the same order. Since both come from one
 * list, an added task lengthens the slot by itself. Archery has no tasks and names its phases
 * outright.
 */
using Tavelo.StandIn.Media.Art;

namespace Tavelo.StandIn.Shows.Programme;

/// <summary>The live games that score. There is no big screen here, so each background carries the clues.</summary>
internal static class Games
{
    /// <summary>
    /// These shared phases must stand above the slots, because static fields are set in the order
    /// in which they are written. A slot declared higher would receive a null phase and fail when
    /// its seconds are added up.
    /// </summary>
    private static readonly Phase Curtain = new("curtain", 2);
    private static readonly Phase Solution = new("solution", 2);
    private static readonly Phase GameOver = new("gameover", 2);

    public static readonly Slot Quiz = Questions("buzz", Hue.Violet, extras: [],
    [
        Question.Choice("Tap the largest planet", ["Saturn", "Jupiter", "Neptune"], right: "Jupiter"),
        Question.Choice("Tap the red planet", ["Mars", "Venus", "Uranus"], right: "Mars"),
        Question.Choice("Tap the planet nearest the Sun", ["Earth", "Pluto", "Mercury"], right: "Mercury"),
    ]);

    public static readonly Slot Ordering = Questions("sort", Hue.Ocean, extras: OrderingCards(),
    [
        Question.Order("Smallest animal on top", shown: ["Horse", "Mouse", "Whale"], right: ["Mouse", "Horse", "Whale"]),
        Question.Order("Shortest time on top", shown: ["Day", "Minute", "Hour"], right: ["Minute", "Hour", "Day"]),
    ]);

    public static readonly Slot Memory = MemoryOf(Emblem.Rocket, Emblem.Heart, Emblem.Crown);

    /// <summary>
    /// Each string is one round, and an area may come twice, as 4 does in the last. Three rounds
    /// last 2 + 3 × 10 + 2 = 34 seconds.
    /// </summary>
    public static readonly Slot Sequence = SequencesOf("1,3,2,4", "4,1,2,3", "2,4,4,1,3");

    public static readonly Slot Words = WordsOf("LUNA", "COMET");

    /// <summary>
    /// Its curtain is its own, a second longer than the shared one, which makes 3 + 30 + 2 = 35
    /// seconds.
    /// </summary>
    public static readonly Slot Archery = new("arrow", [new("curtain", 3), new("game", 30), GameOver]);

    /// <summary>
    /// The event ordering game uses these cards too, so a change of the ids reaches both games.
    /// They count from 1, as the answers do.
    /// </summary>
    public static IEnumerable<Element> OrderingCards() => Cards.Answers.Select((card, i) => new Element($"manswerbg_{i + 1}", card));

    /// <summary>
    /// The curtain is part of each round here, so three questions last 3 × (2 + 10 + 2) + 2 = 44
    /// seconds.
    /// </summary>
    private static Slot Questions(string type, Hue hue, IEnumerable<Element> extras, Question[] questions) =>
        new(type, [.. Rounds(questions.Length, Curtain, new("game", 10), Solution), GameOver])
        {
            Elements =
            [
                new("mobilebg_1", Backgrounds.Clues(type, hue, questions.Select(question => question.Text))),
                Element.Colours(Ink.Dark, Ink.Dark, Ink.Dark),
                .. extras,
                .. Question.ToElements(questions),
            ],
        };

    /// <summary>
    /// The display phase comes once, before the rounds, so three emblems last 2 + 6 + 3 × (5 + 2) +
    /// 2 = 31 seconds. The clues and the numbers in memory_1 follow the order of the same array,
    /// which keeps each round's clue with its card.
    /// </summary>
    private static Slot MemoryOf(params Emblem[] products) =>
        new("memory", [Curtain, new("display", 6), .. Rounds(products.Length, new("game", 5), Solution), GameOver])
        {
            Elements =
            [
                new("mobilebg_1", Backgrounds.Clues("memory", Hue.Berry, products.Select(product => $"Find the {product.Name}"))),
                new("mobileatlas_1", CardAtlas.Picture),
                new("memory_1", string.Join(',', products.Select(CardAtlas.NumberOf))),
                Element.Colours(Ink.White),
            ],
        };

    // The app's clock empties over the length of the display phase, so the game phase is as long.
    private static Slot SequencesOf(params string[] sequences) =>
        new("sequence", [Curtain, .. Rounds(sequences.Length, new("display", 5), new("game", 5)), GameOver])
        {
            // Only the clue gets spaces: "1,3,2,4" reads "Tap 1, 3, 2, 4" on the background, while
            // sequence_1 keeps the bare text.
            Elements =
            [
                new("mobile_1", Backgrounds.Clues("sequence", Hue.Night, sequences.Select(areas => $"Tap {areas.Replace(",", ", ")}"))),
                Element.Colours(Ink.Gold),
                .. Element.Numbered("sequence", sequences),
            ],
        };

    /// <summary>
    /// One curtain opens the whole slot, so two words last 2 + 2 × (10 + 2) + 2 = 28 seconds.
    /// </summary>
    private static Slot WordsOf(params string[] words) =>
        new("words", [Curtain, .. Rounds(words.Length, new("game", 10), Solution), GameOver])
        {
            Elements =
            [
                new("mobile_1", Backgrounds.Clues("words", Hue.Forest, words.Select(word => $"Spell {word}"))),
                Element.Colours(Ink.White, Ink.White),
                .. Element.Numbered("word", words),
            ],
        };

    /// <summary>
    /// Two rounds of game and solution become game, solution, game, solution in one flat list. The
    /// rounds share the same Phase objects, which works because a Phase has no setters that could
    /// change it later.
    /// </summary>
    private static IEnumerable<Phase> Rounds(int count, params Phase[] round) => Enumerable.Repeat(round, count).SelectMany(phases => phases);
}
