using System.Diagnostics;
using System.Numerics;
using Tavelo.Desktop;

namespace Tavelo.Benchmarks;

/// <summary>What the player does in one frame of a scene; false once the scene is over.</summary>
internal delegate bool Step(int frame);

/// <summary>
/// A scene to time: how to reach it on a new phone, and how to play it there. While it loads, the clock stands still and
/// the frames do not wait for what is in flight, so that each is the main thread's work alone while the rest comes in.
/// </summary>
internal sealed record Scene(string Name, Func<Phone> Open, Func<Phone, Step> Play, bool Loads = false);

/// <summary>
/// Frames drawn into a real window: the phone steps on its manual clock, and each frame costs its step, its drawing
/// and its presenting. The floor is the same window, cleared and presented: a few hundred frames of it beside each
/// scene, gathered, so that it meets the machine as busy or as quiet as the scenes met it during the run.
/// </summary>
internal static class Frames
{
    private const int BareFrames = 240;
    private const int FramesBetweenTouches = 40;
    private const int QuietFrames = 30;
    private const double SixtyASecond = 1000 / 60.0;
    private const string SyncingName = "the syncing screen while show 1000's pictures arrive";

    // At the phone's size a frame is measured against the bare window's of the same run, which carries from one machine
    // to another as no number of milliseconds does: so many times its median at the median, and its 99th percentile at
    // the 99th percentile.
    private const double TimesBare = 6;

    public static void Measure(Table table)
    {
        var sizes = new[] { Rig.PhoneSize, new SKSizeI(Rig.PhoneSize.Width * 2, Rig.PhoneSize.Height * 2) };
        var results = new Dictionary<SKSizeI, (List<(string Name, Timings Frames)> Scenes, Timings Bare)>();

        // A scene that loads meets the compiler in its timed frames, where the others meet it while they open. The
        // program is compiled ahead of time, so such a scene is played once before it is timed.
        using (var window = new Window("Tavelo", sizes[1]))
        {
            foreach (var scene in Scenes().Where(scene => scene.Loads)) Time(scene, window, sizes[1]);
        }

        // The larger size goes first, so that the smaller one meets warm code, as a player would.
        foreach (var size in sizes.Reverse())
        {
            using var window = new Window("Tavelo", size);
            var bare = new List<double>();
            var timed = Scenes().Select(scene =>
            {
                bare.AddRange(Bare(window));
                return (scene.Name, Time(scene, window, size));
            }).ToList();
            results[size] = (timed, new Timings(bare));
        }

        var (scenes, floor) = results[sizes[0]];
        table.Heading($"A frame, drawn and presented, at {sizes[0].Width} x {sizes[0].Height}: median / 99th percentile");
        table.Add(new Row("a bare window, cleared and presented (the floor)", floor.ToString()));
        foreach (var (name, frames) in scenes)
        {
            var (most, worst) = (TimesBare * floor.Median, TimesBare * floor.P99);
            var limit = $"{TimesBare} x bare: {most:F2} / {worst:F2} ms";
            table.Add(new Row(name, frames.ToString(), $"{frames.Median / floor.Median:F1} x bare", limit, frames.Median <= most && frames.P99 <= worst));
        }

        var (large, largeFloor) = results[sizes[1]];
        var slowest = large.MaxBy(scene => scene.Frames.P99);
        table.Heading($"At {sizes[1].Width} x {sizes[1].Height}");
        table.Add(new Row("a bare window, cleared and presented (the floor)", largeFloor.ToString()));
        AddLarge($"the slowest: {slowest.Name}", slowest.Frames);

        // The show's pictures weigh four times as much here, so their arrival is shown whether or not it is the slowest.
        AddLarge(SyncingName, large.Single(scene => scene.Name == SyncingName).Frames);

        void AddLarge(string name, Timings frames) =>
            table.Add(new Row(name, frames.ToString(), $"{frames.Median / largeFloor.Median:F1} x bare", $"60 fps: {SixtyASecond:F2} ms", frames.P99 <= SixtyASecond));
    }

    /// <summary>The bare window's frames, less the first few, in which it settles.</summary>
    private static IEnumerable<double> Bare(Window window)
    {
        Action<SKCanvas> clear = canvas => canvas.Clear(SKColors.Black);
        var times = new List<double>();
        for (var frame = 0; frame < BareFrames; frame++)
        {
            var started = Stopwatch.GetTimestamp();
            window.Present(clear);
            times.Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds);
        }

        return times.Skip(BareFrames / 10);
    }

    private static Timings Time(Scene scene, Window window, SKSizeI size)
    {
        using var phone = scene.Open();
        phone.Do(() => phone.Stage.Scaler.Display = size);

        // As the program does: its first picture is drawn whole, and each after it only where it changed.
        Func<SKCanvas, bool, IReadOnlyList<SKRectI>?> draw = phone.Stage.DrawChanges;
        window.Present(draw);
        var step = scene.Play(phone);
        var times = new List<double>();
        for (var frame = 0; step(frame); frame++)
        {
            var started = Stopwatch.GetTimestamp();
            if (scene.Loads) phone.Stage.Frame();
            else phone.Frame();
            var drawn = Stopwatch.GetTimestamp();
            window.Present(draw);
            var cost = scene.Loads ? Stopwatch.GetElapsedTime(started) : phone.FrameCost + Stopwatch.GetElapsedTime(drawn);
            times.Add(cost.TotalMilliseconds);
        }

        return new Timings(times);
    }

    private static IEnumerable<Scene> Scenes()
    {
        yield return new Scene("the home screen, its feed scrolled by the wheel", () => Phone.AtHome(), phone =>
        {
            phone.Stage.Pointer.Move(new Vector2(phone.Stage.Scaler.Display.Width / 2f, phone.Stage.Scaler.Display.Height / 2f));
            return frame =>
            {
                phone.Stage.Pointer.Wheel(frame % 100 < 50 ? 1 : -1);
                return frame < 300;
            };
        });
        yield return new Scene(SyncingName, OpenSyncing, phone =>
        {
            var quiet = 0;
            return _ =>
            {
                var loading = !TimeLineManager.Instance.TimelineGenerated || phone.Stage.MainThread.InFlight > 0 || phone.Stage.MainThread.HasArrivals;
                quiet = loading ? 0 : quiet + 1;
                return quiet < QuietFrames;
            };
        }, Loads: true);
        yield return new Scene("the nationality picker, scrolled by the wheel", OpenNationalities, phone =>
        {
            phone.Stage.Pointer.Move(phone.CenterOf(phone.Shown<SelectNationalityScreen>().Single().scroll));
            return frame =>
            {
                phone.Stage.Pointer.Wheel(frame % 100 < 50 ? 1 : -1);
                return frame < 300;
            };
        });
        yield return new Scene("the log console of 100,000 lines, a line a frame", OpenConsole, phone => frame =>
        {
            phone.Do(() => Log.Info($"A new line in frame {frame}"));
            return frame < 300;
        });

        foreach (var (pin, game) in LiveGames)
        {
            yield return new Scene($"the {game} game, played (show {pin})", () => Phone.JoinedTo(pin).Then(phone => phone.WaitUntil(() => Game.IsShown, 420)), phone => frame =>
            {
                if (frame > 0 && frame % FramesBetweenTouches == 0) Touch(phone, Game);
                // The frame that shows the next slot is that slot's.
                return Game.IsShown;
            });
        }

        yield return EventGame("the event quiz, answering every second", "3001", phone => frame =>
        {
            if (frame % 50 == 0) phone.Tap(phone.Shown<BuzzEventSlot>().Single().answers[0]);
        });
        yield return EventGame("the event ordering game, a card held and moved", "3002", phone => frame =>
        {
            var card = phone.CenterOf(phone.Shown<SortEventSlot>().Single().answers[0]);
            if (frame == 0) phone.Stage.Pointer.Press(card);
            phone.Stage.Pointer.Move(card + new Vector2(MathF.Sin(frame / 10f) * 40, MathF.Cos(frame / 10f) * 40));
        });
        yield return EventGame("the event puzzle, its countdown, slide and swaps", "3003", phone => frame =>
        {
            if (frame > 200 && frame % 10 == 0) phone.Tap($"cell {frame / 10 % 12}");
        });
    }

    private static readonly (string Pin, string Game)[] LiveGames =
    [
        ("1001", "quiz"), ("1002", "ordering"), ("1003", "memory"), ("1004", "sequence"), ("1005", "words"),
        ("1006", "interactive spot"), ("1007", "survey"), ("1008", "vote"), ("1009", "archery"),
    ];

    private static TaveloSlot Game => Services.Timeline.Slots[1];

    /// <summary>Where each game takes input: the lower half, and for archery a pull of the bow.</summary>
    private static void Touch(Phone phone, TaveloSlot game)
    {
        var size = phone.Stage.Scaler.Display;
        var (middle, low) = (new Vector2(size.Width / 2f, size.Height * 0.7f), new Vector2(size.Width * 0.35f, size.Height * 0.9f));
        if (game.data.type == "arrow") phone.Drag(middle, low);
        else phone.Tap(middle);
    }

    private static Scene EventGame(string name, string pin, Func<Phone, Action<int>> play) => new(name, () =>
    {
        var phone = Phone.AtHome();
        return phone.Then(_ =>
        {
            phone.EnterPin(pin);
            phone.WaitUntil(() => phone.Shows(Texts.Localized("ev_start")) || phone.Shows(Texts.Localized("ad_skip")));
            if (phone.Shows(Texts.Localized("ad_skip"))) phone.Tap(Texts.Localized("ad_skip"));
            phone.WaitUntil(() => phone.Shows(Texts.Localized("ev_start")) && phone.Slot?.Node.X == 0);
            phone.Tap(Texts.Localized("ev_start"));
        });
    }, phone =>
    {
        var each = play(phone);
        return frame =>
        {
            each(frame);
            return frame < 250;
        };
    });

    private static Phone OpenSyncing() => Phone.AtHome().Then(phone => phone.Do(() =>
    {
        Services.Keys.SaveKeyString(KeysService.pin, "1000", encrypted: false);
        EventsService.OnSynchroCompleted.Raise();
        ScreensManager.Instance.Open("[syncing]");
    }));

    private static Phone OpenNationalities() => Phone.AtHome().Then(phone =>
    {
        phone.Tap("profile");
        phone.WaitForScreen("[profile]");
        phone.Tap("pf_nationality");
        phone.Advance(seconds: 0.5);
    });

    private static Phone OpenConsole() => Phone.AtWelcome().Then(phone =>
    {
        phone.LogIn(Phone.SampleDeveloper);
        phone.WaitForScreen("[environment]");
        phone.Do(() =>
        {
            for (var i = 0; i < 100_000; i++) Log.Info($"Line {i} of the benchmark, long enough to wrap now and then in a narrow window");
        });
    });
}
