namespace Tavelo.Benchmarks;

/// <summary>
/// The whole live show, on a phone whose clock is off the server's by an odd amount and whose requests take a while
/// each way, at sixty frames a second: how late each slot and phase starts after its tenth on the phone's clock, and
/// after its moment on the server's.
/// </summary>
internal static class Timekeeping
{
    private static readonly TimeSpan Frame = TimeSpan.FromSeconds(1 / 60.0);
    private static readonly TimeSpan Latency = TimeSpan.FromMilliseconds(35);

    public static void Measure(Table table)
    {
        var setup = new PhoneSetup { ServerAhead = TimeSpan.FromSeconds(83.47) };
        using var phone = Phone.AtWelcome(setup);
        phone.Wire.Latency = Latency;
        var (ownClock, serverClock) = (new List<double>(), new List<double>());
        phone.Stage.Lifetime.Listen(EventsService.OnPhaseBegin, (slot, phase) =>
        {
            var begun = Services.Timeline.Slots[slot];
            var planned = phone.Venue.RunningShow(ShowPin)!.Slots.Single(timed => timed.Id == begun.data.id).Phases[phase].Start;
            ownClock.Add(Late(begun.phases[phase].startTime));
            serverClock.Add((phone.ServerTime - planned).TotalSeconds);
        });

        phone.JoinAsNewcomer(ShowPin);
        // The slot that is up when the player joins began before.
        var shown = phone.Slot;
        for (var ended = false; !ended; ended = phone.Phases.Count > 0 && Services.Timeline.GetShowData() is null)
        {
            phone.Frame(Frame);
            if (phone.Slot is not { } slot || slot == shown) continue;

            shown = slot;
            ownClock.Add(Late(slot.startTime));
        }

        var frame = Frame.TotalSeconds;
        table.Heading($"Slots and phases of show {ShowPin}, late by, at 60 fps, with the server's clock {setup.ServerAhead.TotalSeconds} s ahead and {Latency.TotalMilliseconds} ms each way");
        table.Add(new Row($"after their tenth on the phone's clock, {ownClock.Count} starts", Range(ownClock), "", $"0 to {frame * 1000:F0} ms", ownClock.All(late => late >= 0 && late <= frame)));
        table.Add(new Row($"after their moment on the server's clock, {serverClock.Count} phases", Range(serverClock), "", $"within {(0.1 + frame) * 1000:F0} ms", serverClock.All(late => Math.Abs(late) <= 0.1 + frame)));

        double Late(TimeData tenth) => (Services.Time.Now.TimeOfDay.TotalSeconds - tenth.Total / 10.0 + 43_200) % 86_400 - 43_200;
    }

    private const string ShowPin = "1000";

    private static string Range(List<double> seconds) => $"{seconds.Min() * 1000:F0} to {seconds.Max() * 1000:F0} ms";
}
