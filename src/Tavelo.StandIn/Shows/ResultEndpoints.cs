/*
 * Maps one GET route for results and turns the query, by the kind in the path, into a record for
 * the venue. Take looks up the session before it looks at the kind, so an unknown session is
 * refused whatever was sent. Only a game result changes a run, through Count; the other kinds are
 * just noted.
 */
using Tavelo.StandIn.Wire;

namespace Tavelo.StandIn.Shows;

/// <summary>Takes the results of a live show's slots, which arrive as plain GET requests.</summary>
internal sealed class ResultEndpoints(ShowRunner runner, Venue venue)
{
    public void Map(IEndpointRouteBuilder routes) => routes.MapGet("/{environment}/results/{kind}", context =>
    {
        venue.Note(Take(context));
        return Task.CompletedTask;
    });

    private object Take(HttpContext context)
    {
        int Number(string name) => context.Query(name).ToInt();
        int[] Numbers(string name) => context.Query(name).ToInts();

        var player = context.Query("user").ToPlayerId();
        // ShowRunner keeps a run under its session after closing it, so a result that arrives late
        // is still taken.
        var run = runner.WithSession(context.Query("session")) ?? throw new BadRequestException("The session is unknown.");
        return context.Route("kind") switch
        {
            "game" => Count(run, new GameResult(player, run.Timetable.SessionId, Number("slot"), Number("type"), Number("score"), Number("total"))),
            "survey" => new SurveyAnswers(player, Number("slot"), Number("survey"), Numbers("questions"), Numbers("responses")),
            "vote" => new Ballot(player, Number("slot"), Number("vote"), Numbers("questions"), Numbers("responses")),
            "spot" => new SpotAnswer(player, Number("spot"), Number("question"), Number("answer")),
            _ => throw new BadRequestException("The kind of result is unknown."),
        };
    }

    private static GameResult Count(LiveRun run, GameResult result)
    {
        // The standings add up these scores slot by slot. The total that came with the request is
        // noted with the result but has no part in them.
        run.Score(result.PlayerId, result.SlotId, result.Score);
        return result;
    }
}
