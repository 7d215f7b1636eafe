using System.Diagnostics;
using Tavelo.App.Scenes;
using Tavelo.Desktop;

namespace Tavelo.Benchmarks;

/// <summary>
/// The program as a player starts it, in a display of its own, beside a bare window started the same way: how soon each
/// shows its first frame, how soon the welcome screen rests, and what a still window costs the processor.
/// </summary>
internal static class Launches
{
    public const string BareMode = "bare";

    private const int Launchings = 3;

    // Both start the runtime, so the program's own start-up is measured against the bare window's.
    private const double FirstFrameTimesBare = 2;

    // The services are announced a quarter of a second after they are made, the start-up waits a second after the server
    // check, and the welcome screen then slides in for half a second.
    private const double FixedWaits = 0.25 + 1 + 0.5;

    private static readonly TimeSpan StillFor = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(3);

    // The middle of the window, and a place on the welcome screen's main button once it rests.
    private static readonly SKPointI Middle = new(219, 450), MainButton = new(80, 704);

    /// <summary>The floor: a window that clears and presents every frame, until it is ended.</summary>
    public static void RunBare()
    {
        using var window = new Window("Bare", Rig.PhoneSize);
        FrameLoop.Run(new BareWindow(window), CancellationToken.None);
    }

    public static void Measure(Table table)
    {
        using var display = new Display(Rig.PhoneSize);
        var bare = new List<(double First, double Cpu)>();
        var app = new List<(double First, double Welcome, double Cpu)>();
        for (var run = 0; run < Launchings; run++)
        {
            using (var window = Start(display, "dotnet", [typeof(Launches).Assembly.Location, BareMode]))
            {
                var first = WaitFor(display, window, point => display.PixelAt(point.X, point.Y) != SKColors.Black, Middle);
                bare.Add((first, Cpu(window)));
            }

            var data = Directory.CreateTempSubdirectory("tavelo-benchmark-data-").FullName;
            using (var program = Start(display, "dotnet", [PublishedProgram, "--data-dir", data, "--size", "438x900"]))
            {
                var first = WaitFor(display, program, point => display.PixelAt(point.X, point.Y) != SKColors.Black, Middle);
                var welcome = WaitFor(display, program, point => display.PixelAt(point.X, point.Y) == Palette.Action, MainButton);
                app.Add((first, welcome, Cpu(program)));
            }

            Directory.Delete(data, recursive: true);
        }

        var (bareFirst, bareCpu) = (Median(bare.Select(run => run.First)), Median(bare.Select(run => run.Cpu)));
        var (appFirst, welcomeAt, appCpu) = (Median(app.Select(run => run.First)), Median(app.Select(run => run.Welcome)), Median(app.Select(run => run.Cpu)));
        table.Heading($"Starting, from the command to the pixels, median of {Launchings} launches");
        table.Add(new Row("the first frame", $"{appFirst:F0} ms", $"{bareFirst:F0} ms bare", $"{FirstFrameTimesBare} x bare: {FirstFrameTimesBare * bareFirst:F0} ms", appFirst <= FirstFrameTimesBare * bareFirst));
        table.Add(new Row($"the welcome screen at rest, beyond {FixedWaits} s of fixed waits and slide", $"{welcomeAt - FixedWaits * 1000:F0} ms", $"{welcomeAt:F0} ms in all", "500 ms", welcomeAt - FixedWaits * 1000 <= 500));
        table.Heading("A still screen");
        table.Add(new Row($"the welcome screen, the processor over {StillFor.TotalSeconds:F0} s", $"{appCpu:F1} % of a core", $"{bareCpu:F1} % bare", "3 %", appCpu < 3));
    }

    /// <summary>Where run.sh publishes the program, beside the benchmark's own build.</summary>
    private static string PublishedProgram
    {
        get
        {
            var build = AppContext.BaseDirectory.TrimEnd('/');
            return Path.GetFullPath(Path.Combine(build, "..", "..", "..", "publish", "Tavelo.Desktop", Path.GetFileName(build), "tavelo.dll"));
        }
    }

    private static Process Start(Display display, string program, string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var name in new[] { "WAYLAND_DISPLAY", "TAVELO_KEY" }) start.Environment.Remove(name);
        start.Environment["DISPLAY"] = display.Name;
        start.Environment["LC_ALL"] = "C.UTF-8";
        var process = Process.Start(start)!;
        process.OutputDataReceived += (_, _) => { };
        process.ErrorDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        return process;
    }

    /// <summary>Milliseconds from the start of a process until a pixel shows what is awaited.</summary>
    private static double WaitFor(Display display, Process process, Func<SKPointI, bool> shows, SKPointI at)
    {
        var since = process.StartTime;
        var limit = Stopwatch.StartNew();
        while (!File.Exists(Path.Combine(display.Folder, "Xvfb_screen0")) || !shows(at))
        {
            if (limit.Elapsed > TimeSpan.FromSeconds(60) || process.HasExited) throw new TimeoutException("The window never showed what was awaited.");
            Thread.Sleep(1);
        }

        return (DateTime.Now - since).TotalMilliseconds;
    }

    /// <summary>The share of a core that the process takes once it has settled, after which it is ended.</summary>
    private static double Cpu(Process process)
    {
        Thread.Sleep(Settling);
        process.Refresh();
        var before = process.TotalProcessorTime;
        Thread.Sleep(StillFor);
        process.Refresh();
        var used = process.TotalProcessorTime - before;
        process.Kill();
        process.WaitForExit();
        return 100 * used / StillFor;
    }

    private static double Median(IEnumerable<double> values) => new Timings(values).Median;

    private sealed class BareWindow(Window window) : IFrameClient
    {
        private static readonly Action<SKCanvas> Clear = canvas => canvas.Clear(Palette.BackgroundTop);

        public void Handle(in SDL_Event e)
        {
        }

        public bool Frame()
        {
            window.Present(Clear);
            return true;
        }
    }
}
