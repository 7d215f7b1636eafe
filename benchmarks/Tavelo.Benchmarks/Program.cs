using System.Diagnostics;
using Tavelo.Benchmarks;

// Measures on the headless phone against a stand-in on the loopback address: run with -c Release.
// "games" measures only the frames of the live games.
if (args is ["games"])
{
    GameFrames.Measure();
    return;
}

var users = args is [var count, ..] && int.TryParse(count, out var given) ? given : 10_000;
VirtualUsers.Measure(users);
ConsoleFrames.Measure();
PickerFrames.Measure();
GameFrames.Measure();
EventFrames.Measure();
ShowFrames.Measure();

namespace Tavelo.Benchmarks
{
    /// <summary>A show played with a range of virtual users beside the real player.</summary>
    internal static class VirtualUsers
    {
        private const string Pin = "1001";

        public static void Measure(int users)
        {
            var alone = PhasesOfTheQuiz(0, out _);
            var crowded = PhasesOfTheQuiz(users, out var report);
            Console.WriteLine(report);
            Console.WriteLine($"The player's phases: {crowded.Count} of {alone.Count}{(crowded.SequenceEqual(alone) ? ", none lost" : ", SOME LOST")}");
        }

        private static List<(string Slot, string Phase)> PhasesOfTheQuiz(int users, out string report)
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
                var frame = Stopwatch.StartNew();
                phone.Frame();
                burst = frame.Elapsed;
            }

            var clock = Stopwatch.StartNew();
            phone.WaitUntil(() => phone.Venue.GameResults.Count(result => result.PlayerId != phone.PlayerId) >= users);
            var arrivedAt = clock.Elapsed;
            phone.WaitUntil(() => Services.Timeline.GetShowData() is null, seconds: 420);

            var (opened, mostAtOnce) = phone.StandIn.Connections;
            var results = phone.Venue.GameResults.Count(result => result.PlayerId != phone.PlayerId);
            report = $"""
                {users} virtual users in show {Pin}
                  results that arrived: {results} of {users}, {arrivedAt.TotalSeconds:F2} s after the game's end
                  connections to the stand-in: {opened} opened, at most {mostAtOnce} at once
                  the frame that sent them: {burst.TotalMilliseconds:F1} ms on the main thread
                """;
            return phone.Phases;
        }
    }

    /// <summary>The cost of a frame of the log console, which gains a line in each.</summary>
    internal static class ConsoleFrames
    {
        private const int Frames = 300;

        public static void Measure()
        {
            using var phone = Phone.AtWelcome();
            phone.LogIn(Phone.SampleDeveloper);
            phone.WaitForScreen("[environment]");
            var lines = phone.Shown<LogLinesEntity>().Single();

            foreach (var total in (int[])[100, 100_000])
            {
                phone.Do(() =>
                {
                    for (var i = lines.Count; i < total; i++) Log.Info($"Line {i} of the benchmark, long enough to wrap now and then in a narrow window");
                });
                phone.Frame();
                phone.Draw();
                var cost = Stopwatch.StartNew();
                for (var frame = 0; frame < Frames; frame++)
                {
                    phone.Do(() => Log.Info($"A new line in frame {frame}"));
                    phone.Frame();
                    phone.Draw();
                }

                Console.WriteLine($"A console of {lines.Count - Frames} lines: {cost.Elapsed.TotalMilliseconds / Frames:F2} ms a frame, drawn");
            }
        }
    }

    /// <summary>The cost of a frame, drawn, while each live game plays and the player taps or drags now and then.</summary>
    internal static class GameFrames
    {
        private const int FramesBetweenTouches = 40;

        public static void Measure()
        {
            foreach (var pin in (string[])["1003", "1004", "1005", "1006", "1007", "1008", "1009"])
            {
                using var phone = Phone.JoinedTo(pin);
                var game = Services.Timeline.Slots[1];
                // Drawn before the game too, as a window would be.
                while (!game.IsShown)
                {
                    phone.Frame();
                    phone.Draw();
                }

                var (size, times) = (phone.Stage.Scaler.Display, new List<double>());
                for (var frame = 1; ; frame++)
                {
                    if (frame % FramesBetweenTouches == 0) Touch(phone, game, size);
                    var cost = Stopwatch.StartNew();
                    phone.Frame();
                    phone.Draw();

                    // The frame that shows the next slot is that slot's.
                    if (!game.IsShown) break;
                    times.Add(cost.Elapsed.TotalMilliseconds);
                }

                var slowest = times.IndexOf(times.Max());
                times.Sort();
                Console.WriteLine(
                    $"The {game.data.type} game at {size.Width} x {size.Height}: {times.Average():F2} ms a frame, drawn; " +
                    $"99 in 100 within {times[times.Count * 99 / 100]:F2} ms, the slowest {times[^1]:F2} ms (frame {slowest + 1}), of {times.Count} frames");
            }
        }

        /// <summary>Where each game takes input: the lower half, and for archery a pull of the bow.</summary>
        private static void Touch(Phone phone, TaveloSlot game, SkiaSharp.SKSizeI size)
        {
            var (middle, low) = (new System.Numerics.Vector2(size.Width / 2f, size.Height * 0.7f), new System.Numerics.Vector2(size.Width * 0.35f, size.Height * 0.9f));
            if (game.data.type == "arrow") phone.Drag(middle, low);
            else phone.Tap(middle);
        }
    }
}
