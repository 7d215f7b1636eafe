/*
 * Keeps at most one open run for each PIN and lets timers publish its rankings and its closing.
 * Join returns the open run, or builds a timetable, files the new run by session and PIN and sets
 * a cue for each slot that needs one. Requests and timer callbacks meet at openByPin, which is
 * guarded by gate. A run can be looked up by session without that lock, even after it has closed.
 */
using System.Collections.Concurrent;
using Tavelo.StandIn.Accounts;
using Tavelo.StandIn.Feed;
using Tavelo.StandIn.Media;
using Tavelo.StandIn.PubSub;
using Tavelo.StandIn.Shows.Programme;
using Tavelo.StandIn.Wire;

namespace Tavelo.StandIn.Shows;

/// <summary>Starts live shows when players ask for them, and publishes what the venue would as they go.</summary>
internal sealed class ShowRunner(TimeProvider clock, Hub hub, AccountStore accounts, PrizeStore prizes, MediaHost media) : IDisposable
{
    private static readonly TimeSpan RankingDelay = TimeSpan.FromSeconds(1);
    /// <summary>
    /// Counts from the start of the end slot, not from its finish. With an end slot of 10 seconds,
    /// the closing comes 50 seconds after that slot is over.
    /// </summary>
    private static readonly TimeSpan ClosingDelay = TimeSpan.FromMinutes(1);

    private readonly Lock gate = new();
    private readonly ConcurrentDictionary<string, LiveRun> runBySession = new();
    private readonly Dictionary<string, (LiveRun Run, List<ITimer> Cues)> openByPin = [];

    public LiveRun? WithSession(string sessionId) => runBySession.GetValueOrDefault(sessionId);

    public LiveRun? WithPin(string pin)
    {
        // A PIN without a run gives an empty tuple, whose Run is null. Join and Fire come here
        // with gate already held, which works because a thread may enter its own Lock again.
        lock (gate)
            return openByPin.GetValueOrDefault(pin).Run;
    }

    /// <summary>The run under way, or a new one.</summary>
    public LiveRun Join(Show show)
    {
        lock (gate)
        {
            var now = clock.GetLocalNow();
            if (WithPin(show.Pin) is { } last)
            {
                if (now < last.Timetable.End)
                    return last;
                // The runs of a show share one group, where a late closing would stop the new run too.
                Close(last);
            }

            // The count can serve as the session id because runs are added under gate and never
            // removed: the first is 1, the next 2.
            var run = new LiveRun(Timetable.Of(show, (runBySession.Count + 1).ToText(), now));
            runBySession[run.Timetable.SessionId] = run;
            // Slots without a cue give null, which OfType drops. A cue that is due at once waits
            // for gate and so finds the run filed here.
            openByPin[show.Pin] = (run, [.. run.Timetable.Slots.Select(slot => CueFor(run, slot)).OfType<ITimer>()]);
            return run;
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            foreach (var pin in openByPin.Keys.ToList())
                Forget(pin);
        }
    }

    /// <summary>
    /// A live show needs an end or end_block slot, or no timer would close its run.
    /// </summary>
    private ITimer? CueFor(LiveRun run, TimedSlot slot) => slot.Type switch
    {
        "gameranking" => Cue(run, slot.Start + RankingDelay, PublishGameRanking),
        "ranking" => Cue(run, slot.Start + RankingDelay, PublishFinalRanking),
        "end" or "end_block" => Cue(run, slot.Start + ClosingDelay, Close),
        _ => null,
    };

    private ITimer Cue(LiveRun run, DateTimeOffset moment, Action<LiveRun> action)
    {
        // The infinite period makes the timer fire once. Subtracting DateTimeOffset values
        // compares instants, so the moment may carry a local offset.
        return clock.CreateTimer(_ => Fire(), null, moment - clock.GetUtcNow(), Timeout.InfiniteTimeSpan);

        void Fire()
        {
            lock (gate)
            {
                // A timer that was already due may still fire after its disposal.
                if (WithPin(run.Timetable.Pin) == run)
                    action(run);
            }
        }
    }

    private void PublishGameRanking(LiveRun run) => hub.Publish(run.Timetable.Pin, RankingMessage.AfterGame(run.Standings(accounts.PlayerIdOn)));

    private void PublishFinalRanking(LiveRun run)
    {
        // The standings are taken once, so the player who gets the prize is the one published in
        // first place. With nobody in them, no prize is given but the empty ranking still goes
        // out.
        var (standings, prize) = (run.Standings(accounts.PlayerIdOn), Prize.ShowWinner);
        if (standings is [var winner, ..])
            prizes.Award(winner.PlayerId.ToInt(), prize);
        hub.Publish(run.Timetable.Pin, RankingMessage.Final(standings, prize, media.UrlOf(prize.Picture)));
    }

    private void Close(LiveRun run)
    {
        // The run is forgotten before the message goes out, so the PIN is free even if publishing
        // fails.
        Forget(run.Timetable.Pin);
        hub.Publish(run.Timetable.Pin, Json.Write(new { topic = "server_running", data = "false" }));
    }

    /// <summary>
    /// Callers must hold gate, as Join, Fire and Dispose do. A PIN without a run is passed over.
    /// </summary>
    private void Forget(string pin)
    {
        if (openByPin.Remove(pin, out var open))
            open.Cues.ForEach(cue => cue.Dispose());
    }
}
