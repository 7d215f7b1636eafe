/*
 * Plays three event games on the headless phone and prints the mean and the longest cost of a
 * frame for each. Measure runs all three games twice and reports only the second round.
 * MeasureRound hands Time a pin and a play callback, and Time opens a phone of its own, brings the
 * game to its start and calls play with the frame number ahead of each timed frame.
 */
using System.Diagnostics;
using System.Numerics;

namespace Tavelo.Benchmarks;

/// <summary>The cost of a frame, drawn, while each event game is played at the phone's size.</summary>
internal static class EventFrames
{
    private const int Frames = 250;

    public static void Measure()
    {
        // The first round only warms up the code paths, so that the second measures what a player would meet.
        for (var round = 0; round < 2; round++) MeasureRound(round == 1);
    }

    private static void MeasureRound(bool report)
    {
        Time(report, "the event quiz, answering every second", "3001", (phone, frame) =>
        {
            if (frame % 50 == 0) phone.Tap(phone.Shown<BuzzEventSlot>().Single().answers[0]);
        });
        Time(report, "the event ordering game, a card held and moved", "3002", (phone, frame) =>
        {
            var card = phone.CenterOf(phone.Shown<SortEventSlot>().Single().answers[0]);
            if (frame == 0) phone.Stage.Pointer.Press(card);
            // Circles the card's centre at a radius of 40, so the pointer moves in each frame;
            // frame 0 gives the offset (0, 40).
            phone.Stage.Pointer.Move(card + new Vector2(MathF.Sin(frame / 10f) * 40, MathF.Cos(frame / 10f) * 40));
        });
        Time(report, "the event puzzle, its countdown, slide and swaps", "3003", (phone, frame) =>
        {
            // Taps at frames 210, 220, 230 and 240, which reach cells 9, 10, 11 and 0, since 24 %
            // 12 wraps round.
            if (frame > 200 && frame % 10 == 0) phone.Tap($"cell {frame / 10 % 12}");
        });
    }

    private static void Time(bool report, string what, string pin, Action<Phone, int> play)
    {
        using var phone = Phone.AtHome();
        phone.EnterPin(pin);
        phone.WaitUntil(() => phone.Shows(Texts.Localized("ev_start")) || phone.Shows(Texts.Localized("ad_skip")));
        if (phone.Shows(Texts.Localized("ad_skip"))) phone.Tap(Texts.Localized("ad_skip"));
        phone.WaitUntil(() => phone.Shows(Texts.Localized("ev_start")) && phone.Slot?.Node.X == 0);
        phone.Tap(Texts.Localized("ev_start"));
        phone.Draw();

        var (total, longest) = (TimeSpan.Zero, TimeSpan.Zero);
        for (var frame = 0; frame < Frames; frame++)
        {
            play(phone, frame);
            // Started after play has run, so the input's own cost stays out of the figure.
            var cost = Stopwatch.StartNew();
            phone.Frame();
            phone.Draw();
            (total, longest) = (total + cost.Elapsed, cost.Elapsed > longest ? cost.Elapsed : longest);
        }

        if (report) Console.WriteLine($"{what}: {total.TotalMilliseconds / Frames:F2} ms a frame, drawn, at most {longest.TotalMilliseconds:F2} ms");
    }
}
