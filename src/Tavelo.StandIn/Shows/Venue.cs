using System.Collections.Concurrent;
using Tavelo.StandIn.PubSub;

namespace Tavelo.StandIn.Shows;

/// <summary>What the show side has received, in order of arrival, and a hand on its groups.</summary>
public sealed class Venue
{
    private readonly ShowRunner runner;
    private readonly Hub hub;
    private readonly ConcurrentQueue<object> received = new();

    internal Venue(ShowRunner runner, Hub hub)
    {
        (this.runner, this.hub) = (runner, hub);
        hub.Closed += (pin, status, reason) => Note(new SocketClose(pin, status, reason));
    }

    public IReadOnlyList<ShowRequest> ShowRequests => Received<ShowRequest>();

    public IReadOnlyList<SocketLogin> SocketLogins => Received<SocketLogin>();

    public IReadOnlyList<SocketClose> SocketCloses => Received<SocketClose>();

    public IReadOnlyList<GameResult> GameResults => Received<GameResult>();

    public IReadOnlyList<SurveyAnswers> SurveyAnswers => Received<SurveyAnswers>();

    public IReadOnlyList<Ballot> Votes => Received<Ballot>();

    public IReadOnlyList<SpotAnswer> SpotAnswers => Received<SpotAnswer>();

    public IReadOnlyList<Arrow> Arrows => Received<Arrow>();

    public IReadOnlyList<EventResult> EventResults => Received<EventResult>();

    /// <summary>The player's total in the live show for which they last reported a game; 0 before any.</summary>
    public int ScoreOf(string playerId) => GameResults.LastOrDefault(result => result.PlayerId == playerId) is { } last
        ? int.CreateSaturating(runner.WithSession(last.SessionId)!.TotalOf(playerId))
        : 0;

    /// <summary>The live show with this PIN, from its first request until its server has stopped running.</summary>
    public Timetable? RunningShow(string pin) => runner.WithPin(pin)?.Timetable;

    /// <summary>Sends a text to every socket of a group, which is named by its show's PIN.</summary>
    public void Publish(string group, string text) => hub.Publish(group, text);

    /// <summary>Cuts a group's sockets without a closing handshake, as a failing network would.</summary>
    public void DropSockets(string group) => hub.Drop(group);

    internal void Note(object record) => received.Enqueue(record);

    private List<T> Received<T>() => [.. received.OfType<T>()];
}
