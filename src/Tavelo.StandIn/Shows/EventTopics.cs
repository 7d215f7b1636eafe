/*
 * Turns the finish messages of the self-paced event games into scores and answers requests for one
 * game's ranking. AddTo binds the topics to their handlers. A finish is scored from the request
 * first, then checked against the catalogue and the device's account, topped up with any advert
 * bonus and stored. The bonuses are the state that links an advert message to a later finish, so
 * the advert has to arrive first to count.
 */
using System.Collections.Concurrent;
using Tavelo.StandIn.Accounts;
using Tavelo.StandIn.Shows.Programme;
using Tavelo.StandIn.Wire;

namespace Tavelo.StandIn.Shows;

/// <summary>Scores the event games and ranks their players.</summary>
internal sealed class EventTopics(EventRankings rankings, Venue venue, AccountStore accounts)
{
    private const int RankingRows = 10;

    private readonly ConcurrentDictionary<(string Device, string Pin), int> bonuses = new();

    public void AddTo(TopicServer accountServer, TopicServer showServer)
    {
        showServer.Accept("buzz_over_event", request => Finish(request, "buzz_event", ScoreAnswers(request)));
        showServer.Accept("sort_over_event", request => Finish(request, "sort_event", ScoreAnswers(request)));
        showServer.Accept("puzzle_over_event", request => Finish(request, "puzzle", ScorePuzzle(request)));
        accountServer.Accept("videoad_player", CreditAdvert);
        accountServer.Answer("game_event_ranking", Rank);
    }

    /// <summary>A right answer earns 1000, less 100 a second, and never under 100.</summary>
    private static int ScoreAnswers(Message request) => request.Records("answersData")
        .Where(answer => answer.Flag("correct"))
        .Sum(answer => Points(1000, lost: 100 * answer.Text("time").ToDouble()));

    /// <summary>A solved puzzle earns 5000, less 20 a second and 50 a swap, and never under 100.</summary>
    private static int ScorePuzzle(Message request) =>
        Points(5000, lost: 20 * request.Text("time_used").ToDouble() + 50.0 * request.Text("touches").ToInt());

    /// <summary>
    /// With most at 1000, an answer after 3.5 seconds loses 350 and earns 650. After 12 seconds the
    /// sum would be -200, which the clamp lifts to 100.
    /// </summary>
    private static int Points(int most, double lost) => (int)Math.Round(Math.Clamp(most - lost, 100, most));

    private void Finish(Message request, string game, int score)
    {
        var pin = request.Text("session_pin");
        // An unknown PIN gives null, which differs from the game and is refused as well. The type
        // check keeps a quiz finish from being stored under the puzzle's PIN.
        if (Catalogue.Find(pin)?.Slots[0].Type != game || accounts.OnDevice(request.Device) is not { } player)
            throw new BadRequestException("There is no such game or no such player.");

        // TryRemove reads and deletes in one step, so a bonus counts for one finish. It is added
        // after the clamp and can lift a score above the game's own top.
        if (bonuses.TryRemove((request.Device, pin), out var bonus))
            score += bonus;
        rankings.Add(pin, player, score);
        venue.Note(new EventResult(player.Id.ToText(), pin, score));
    }

    // An advert's campaign is its show, whose id is its PIN.
    private void CreditAdvert(Message request)
    {
        // The bonus is assigned, not added up, so two adverts before one finish still give a
        // single bonus. A show without an advert is passed over.
        if (Catalogue.Find(request.Text("campaign_id")) is { Advert: { } advert } show)
            bonuses[(request.Device, show.Pin)] = advert.Bonus;
    }

    private object Rank(Message request)
    {
        var standings = rankings.Of(request.Text("session_pin"));
        var playerId = accounts.OnDevice(request.Device)?.Id;
        var own = standings.Find(standing => standing.PlayerId == playerId);
        // The position counts through all the standings, so the player at index 13 gets 14
        // although the list stops at 10 rows. A player without a result gets 0.
        return new
        {
            type = request.Text("type"),
            score = own?.Latest ?? 0,
            best_score = own?.Best ?? 0,
            position = own is null ? 0 : standings.IndexOf(own) + 1,
            ranking = standings.Take(RankingRows).Select((row, i) =>
                new { user = row.User, score = row.Best, position = i + 1, date = row.BestDay.ToDisplayText() }),
        };
    }
}
