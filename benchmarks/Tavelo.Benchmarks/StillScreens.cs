/*
 * Lets a screen come to rest, then steps it frame by frame and adds a row to the table that passes
 * only if no frame asked for drawing and none allocated.
 */
namespace Tavelo.Benchmarks;

/// <summary>Screens at rest, frame after frame on the headless phone: none should be drawn again or allocate.</summary>
internal static class StillScreens
{
    private const int Frames = 250;

    public static void Measure(Table table)
    {
        Measure(table, "the welcome screen", () => Phone.AtWelcome());
        Measure(table, "the home screen", () => Phone.AtHome());
    }

    private static void Measure(Table table, string name, Func<Phone> open)
    {
        using var phone = open();
        phone.Advance(seconds: 5);
        phone.Draw();

        var (redraws, allocated) = (0, 0L);
        for (var frame = 0; frame < Frames; frame++)
        {
            phone.Clock.Advance(Rig.FrameTime);
            // Read after the clock has advanced and again before any drawing, so only what
            // Stage.Frame allocates on this thread is counted.
            var before = GC.GetAllocatedBytesForCurrentThread();
            phone.Stage.Frame();
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            if (!phone.Stage.NeedsDraw) continue;

            redraws++;
            // Drawn outside the allocation count, so a redraw fails the row by its own number and
            // not by its bytes.
            phone.Draw();
        }

        table.Add(new Row($"{name}, {Frames} frames", $"{redraws} drawn, {allocated} bytes", "", "none, 0 bytes", redraws == 0 && allocated == 0));
    }
}
