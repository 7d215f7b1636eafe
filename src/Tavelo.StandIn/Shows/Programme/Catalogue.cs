/*
 * Holds the shows as fixed data, put together from the slots of the game, interlude and poll
 * classes, and looks them up by PIN. A show has to be in the Shows list to be found, because Find
 * searches nothing else.
 */
using static Tavelo.StandIn.Shows.Programme.Games;
using static Tavelo.StandIn.Shows.Programme.Interludes;
using static Tavelo.StandIn.Shows.Programme.Polls;

namespace Tavelo.StandIn.Shows.Programme;

/// <summary>Every show that the stand-in can put on.</summary>
internal static class Catalogue
{
    public static readonly Show Whole = new("1000", "The whole live show", "show",
    [
        Waiting, PreWaiting, Info, Spot,
        Quiz, GameRanking(4), Ordering, GameRanking(4),
        Trailer,
        Memory, GameRanking(4), Sequence, GameRanking(4), Words, GameRanking(4),
        Extra, InteractiveSpot, Survey, Vote,
        Archery, GameRanking(4),
        FinalRanking, End,
    ]);

    /// <summary>
    /// ShowTopics takes ballots for a vote show with exactly one slot, so a second slot here would
    /// make it refuse them.
    /// </summary>
    public static readonly Show VoteShow = new("2000", "Vote show", "vote", [Vote]) { Advert = Polls.FilmTrailer };

    public static readonly Show EventQuiz = new("3001", "Event quiz", "game_event", [EventGames.Quiz]) { Advert = EventGames.Advert };

    public static readonly Show EventOrdering = new("3002", "Event ordering game", "game_event", [EventGames.Ordering]);

    public static readonly Show EventPuzzle = new("3003", "Event puzzle", "game_event", [EventGames.Puzzle]);

    /// <summary>
    /// Static fields are set in the order in which they are written, so the shows named here must
    /// stand above this list. One declared below would still be null at this point.
    /// </summary>
    public static readonly IReadOnlyList<Show> Shows =
    [
        Whole,
        Short("1001", "Quiz", Quiz),
        Short("1002", "Ordering", Ordering),
        Short("1003", "Memory", Memory),
        Short("1004", "Sequence", Sequence),
        Short("1005", "Words", Words),
        Short("1006", "Interactive spot", InteractiveSpot),
        Short("1007", "Survey", Survey),
        Short("1008", "Vote", Vote),
        Short("1009", "Archery", Archery),
        new("1100", "Block show", "block", [Waiting, Quiz, GameRanking(10), Trailer, EndOfBlock]),
        VoteShow,
        EventQuiz,
        EventOrdering,
        EventPuzzle,
    ];

    /// <summary>
    /// The first match wins, so a PIN used twice would hide the later show. An unknown PIN gives
    /// null.
    /// </summary>
    public static Show? Find(string pin) => Shows.FirstOrDefault(show => show.Pin == pin);

    /// <summary>
    /// Around Quiz, the slots last 25 + 44 + 10 + 10 + 10 = 99 seconds.
    /// </summary>
    private static Show Short(string pin, string title, Slot game) =>
        new(pin, title, "show", [Waiting, game, GameRanking(10), FinalRanking, End]);
}
