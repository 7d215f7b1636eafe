using System.Collections.Concurrent;
using System.Globalization;
using Tavelo.StandIn.Accounts;
using Tavelo.StandIn.Media;
using Tavelo.StandIn.Shows.Programme;
using Tavelo.StandIn.Wire;

namespace Tavelo.StandIn.Shows;

/// <summary>The clock, the way into a show, and the messages that a show's players send besides their result URLs.</summary>
internal sealed class ShowTopics(ShowRunner runner, Venue venue, AccountStore accounts, MediaHost media, TimeProvider clock)
{
    private const long TicksPerTenth = TimeSpan.TicksPerSecond / 10;
    private const long TenthsPerDay = TimeSpan.TicksPerDay / TicksPerTenth;

    private readonly ShowWriter writer = new(media);

    /// <summary>The calls to action that each device has taken up, in each session of a show.</summary>
    private readonly ConcurrentDictionary<(string Device, string SessionId, string ActionId), bool> taken = new();

    public void AddTo(TopicServer accountServer, TopicServer showServer)
    {
        showServer.Answer("synchro_clock", request => new { diff = TenthsAheadOf(request.Text("clock")) });
        showServer.Answer("show_player_pin", Join);
        showServer.Accept("vote_over_event", TakeBallot);

        // A tap on a call to action. The show's record tells the device so from then on, so that it reports the call once.
        accountServer.Accept("execute_action", request => taken[(request.DeviceToBind(), request.Text("session_id"), request.Text("action_id"))] = true);

        // Load from virtual users, who read no reply and whose scores come by the result URL.
        showServer.Accept("game_over", _ => { });
        showServer.Accept("ranking_player", _ => { });
    }

    /// <summary>Measured the short way round the day, so that it holds across midnight.</summary>
    private long TenthsAheadOf(string clockText)
    {
        if (!TimeOnly.TryParseExact(clockText, "HH:mm:ss.f", CultureInfo.InvariantCulture, DateTimeStyles.None, out var theirs))
            throw new BadRequestException("The clock must read HH:mm:ss.f.");
        var ahead = clock.GetLocalNow().TimeOfDay.Ticks / TicksPerTenth - theirs.Ticks / TicksPerTenth;
        return (long)Math.IEEERemainder(ahead, TenthsPerDay);
    }

    private object? Join(Message request)
    {
        var (device, pin, lang) = (request.Device, request.Text("session_pin"), request.Text("lang"));
        var playerId = request.Text("player_id") is { Length: > 0 } given ? given.ToPlayerId() : "";
        venue.Note(new ShowRequest(playerId, pin));
        if (Catalogue.Find(pin) is not { } show)
            return null;
        if (!show.IsLive)
            return Write(Timetable.Of(show, sessionId: pin, clock.GetLocalNow()), team: "");

        var run = runner.Join(show);
        return Write(run.Timetable, run.Seat(device, playerId));

        object Write(Timetable times, string team) =>
            writer.Write(show, times, lang, team, action => taken.ContainsKey((device, times.SessionId, action)));
    }

    private void TakeBallot(Message request)
    {
        if (Catalogue.Find(request.Text("session_pin")) is not { Type: "vote", Slots: [var vote] })
            throw new BadRequestException("There is no such vote show.");
        int[] questions = [.. vote.Elements.Select(element => element.QuestionId).Where(id => id != 0)];
        venue.Note(new Ballot(accounts.PlayerIdOn(request.Device), request.Text("showslot_id").ToInt(), vote.VoteId, questions, request.Numbers("responses")));
    }
}
