/*
 * Opens the nationality list from the profile screen on a headless phone, then prints how long the
 * opening took and what its scrolled frames cost on average and at worst.
 */
using System.Diagnostics;

namespace Tavelo.Benchmarks;

/// <summary>The cost of a frame of a country list, scrolled by the wheel and drawn.</summary>
internal static class PickerFrames
{
    private const int Frames = 300;

    public static void Measure()
    {
        using var phone = Phone.AtHome();
        phone.Tap("profile");
        phone.WaitForScreen("[profile]");

        var opening = Stopwatch.StartNew();
        phone.Tap("pf_nationality");
        phone.Draw();
        // Read before the half second's advance below, so that only the tap and the first drawing
        // count as the opening.
        var opened = opening.Elapsed;
        phone.Advance(seconds: 0.5);

        var list = phone.Shown<SelectNationalityScreen>().Single().scroll;
        phone.Stage.Pointer.Move(phone.CenterOf(list));
        var worst = TimeSpan.Zero;
        var cost = Stopwatch.StartNew();
        for (var frame = 0; frame < Frames; frame++)
        {
            var one = Stopwatch.StartNew();
            // Fifty steps one way, then fifty back, so the 300 frames make three round trips.
            phone.Stage.Pointer.Wheel(frame % 100 < 50 ? 1 : -1);
            phone.Frame();
            phone.Draw();
            if (one.Elapsed > worst) worst = one.Elapsed;
        }

        Console.WriteLine($"""
            The nationality picker, {list.Content.Children.Count} countries
              opening, with its rows made: {opened.TotalMilliseconds:F1} ms
              scrolling: {cost.Elapsed.TotalMilliseconds / Frames:F2} ms a frame, drawn, {worst.TotalMilliseconds:F2} ms at worst
            """);
    }
}
