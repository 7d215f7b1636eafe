/*
 * Plays one show twice, first with no virtual users and then with the number asked for, and
 * reports the crowded run beside the lone one. Play drives a phone from joining to the end of the
 * show and returns what it saw as an Outcome; Measure sets the two Outcomes side by side in four
 * rows. The rows for results and for the player's phases carry a verdict, the other two only
 * figures.
 */
using System.Diagnostics;

namespace Tavelo.Benchmarks;

/// <summary>The quiz played by the simulator's virtual users beside the real player, and the same show alone for the floor.</summary>
internal static class VirtualUsers
{
    private const string Pin = "1001";

    public static void Measure(Table table, int users)
    {
        var alone = Play(0);
        var crowded = Play(users);
        table.Heading($"The simulator's {users:N0} virtual users in show {Pin}, beside the player");
        table.Add(new Row("their results at the stand-in", $"{crowded.Results:N0} in {crowded.ArrivedIn.TotalSeconds:F2} s", "", $"{users:N0}", crowded.Results == users));
        table.Add(new Row("connections to the stand-in: opened, at most at once", $"{crowded.Opened:N0}, {crowded.AtOnce}", $"{alone.Opened:N0}, {alone.AtOnce} alone"));
        table.Add(new Row("the frame that sends their results, on the main thread", $"{crowded.Burst.TotalMilliseconds:F1} ms", $"{alone.Burst.TotalMilliseconds:F1} ms alone"));
        // Compares slot and phase names in order, so a phase that is lost, repeated or swapped
        // breaks the limit even when the counts agree.
        table.Add(new Row("the player's phases", $"{crowded.Phases.Count}", $"{alone.Phases.Count} alone", "none lost", crowded.Phases.SequenceEqual(alone.Phases)));
    }

    private static Outcome Play(int users)
    {
        using var phone = Phone.AtWelcome();
        if (users > 0)
        {
            phone.Do(() =>
            {
                EventsService.OnSimulatedUsersActivate.Raise(true);
                EventsService.OnSaveVirtualUsers.Raise(1, users, false);
            });
        }

        phone.JoinAsNewcomer(Pin);
        // The frame in which the game ends is the one that sends every virtual user's result.
        var burst = TimeSpan.Zero;
        while (!phone.Phases.Any(begun => begun.Phase == "gameover"))
        {
            phone.Frame();
            // Overwritten in each turn, so what is left after the loop is the cost of the frame in
            // which the gameover phase appeared.
            burst = phone.FrameCost;
        }

        var clock = Stopwatch.StartNew();
        // With no users the condition holds from the start, so the lone run has nothing to wait
        // for here.
        phone.WaitUntil(() => Others(phone) >= users);
        var arrivedIn = clock.Elapsed;
        phone.WaitUntil(() => Services.Timeline.GetShowData() is null, seconds: 420);

        var (opened, atOnce) = phone.StandIn.Connections;
        return new Outcome(Others(phone), arrivedIn, opened, atOnce, burst, phone.Phases);
    }

    private static int Others(Phone phone) => phone.Venue.GameResults.Count(result => result.PlayerId != phone.PlayerId);

    private sealed record Outcome(int Results, TimeSpan ArrivedIn, long Opened, long AtOnce, TimeSpan Burst, List<(string Slot, string Phase)> Phases);
}
