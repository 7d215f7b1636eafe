using System.Diagnostics;

namespace Tavelo.Benchmarks;

/// <summary>The cost of the frames during which the whole show's pictures arrive, downloaded and decoded off the main thread.</summary>
internal static class ShowFrames
{
    private const string Pin = "1000";
    private const int QuietFrames = 30;

    public static void Measure()
    {
        using var phone = Phone.AtHome();
        phone.Do(() =>
        {
            Services.Keys.SaveKeyString(KeysService.pin, Pin, encrypted: false);
            EventsService.OnSynchroCompleted.Raise();
            ScreensManager.Instance.Open("[syncing]");
        });

        // The clock stands still, so that each frame is the main thread's work alone while the pictures come in.
        var (frames, worst, total, quiet) = (0, TimeSpan.Zero, Stopwatch.StartNew(), 0);
        while (quiet < QuietFrames)
        {
            var one = Stopwatch.StartNew();
            phone.Stage.Frame();
            phone.Draw();
            worst = one.Elapsed > worst ? one.Elapsed : worst;
            frames++;
            var loading = !TimeLineManager.Instance.TimelineGenerated || phone.Stage.MainThread.InFlight > 0 || phone.Stage.MainThread.HasArrivals;
            quiet = loading ? 0 : quiet + 1;
        }

        var slots = Services.Timeline.Slots;
        Console.WriteLine($"""
            Show {Pin}: {slots.OfType<TaveloSlotCacheable>().Sum(slot => slot.cachedImages.Count)} pictures for {slots.Count} slots
              {frames} frames in {total.Elapsed.TotalMilliseconds:F0} ms, drawn, {worst.TotalMilliseconds:F1} ms at worst
            """);
    }
}
