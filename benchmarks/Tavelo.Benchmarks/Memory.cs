using System.Diagnostics;

namespace Tavelo.Benchmarks;

/// <summary>
/// Twenty runs of the whole live show in one process, with the stand-in in it, as the program runs without a host.
/// It is a process of its own, so that nothing else that the benchmark did is counted.
/// </summary>
internal static class Memory
{
    public const string Mode = "memory";

    private const string ShowPin = "1000";
    private const int Shows = 20;
    private const long MostBytes = 250L << 20;
    private const long StandInRecords = 100L << 10;

    // Drawn now and then, so that what drawing keeps is counted too.
    private const int FramesBetweenDraws = 10;

    /// <summary>Prints the peak of the first show, then what stays after each show, in bytes.</summary>
    public static void Run()
    {
        Desktop.NativeHeap.KeepLean();
        using var phone = Phone.AtWelcome();
        for (var show = 0; show < Shows; show++)
        {
            if (show == 0) phone.JoinAsNewcomer(ShowPin);
            else Rejoin(phone);

            phone.WaitUntil(() => Services.Timeline.GetShowData() is not null);
            for (var frame = 0; Services.Timeline.GetShowData() is not null; frame++)
            {
                phone.Frame();
                if (frame % FramesBetweenDraws == 0 && phone.Stage.NeedsDraw) phone.Draw();
            }

            if (show == 0) Console.WriteLine($"peak {Process.GetCurrentProcess().PeakWorkingSet64}");
            // What the headless phone records for its tests is no part of the program.
            phone.Logged.Clear();
            phone.Phases.Clear();
            phone.Wire.Forget();
            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect();
            Console.WriteLine($"after {GC.GetTotalMemory(forceFullCollection: true)} {Environment.WorkingSet}");
        }
    }

    public static void Measure(Table table)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(Memory).Assembly.Location, Mode]) { RedirectStandardOutput = true };
        using var child = Process.Start(start)!;
        var lines = child.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        child.WaitForExit();
        if (child.ExitCode != 0) throw new InvalidOperationException($"The shows failed: {string.Join('\n', lines)}");

        var peak = long.Parse(lines.Single(line => line.StartsWith("peak")).Split(' ')[1]);
        var after = lines.Where(line => line.StartsWith("after")).Select(line => line.Split(' ')).Select(parts => (Heap: long.Parse(parts[1]), Set: long.Parse(parts[2]))).ToList();
        var (heapGrowth, setGrowth) = (after[^1].Heap - after[1].Heap, after[^1].Set - after[1].Set);
        table.Heading($"Memory, show {ShowPin} with the stand-in in the same process");
        table.Add(new Row("the most in use, through the first show", Megabytes(peak), "", Megabytes(MostBytes), peak <= MostBytes));
        // The stand-in keeps each run's timetable and what its players sent, which is all that the heap gains.
        var perShow = heapGrowth / (after.Count - 2);
        table.Add(new Row($"growth from the second show to show {after.Count}: heap, process", $"{Megabytes(heapGrowth)}, {Megabytes(setGrowth)}", $"{Megabytes(after[1].Heap)}, {Megabytes(after[1].Set)} after the second", $"the stand-in's records: {StandInRecords >> 10} KB a show", perShow <= StandInRecords));
    }

    /// <summary>After a show, from wherever it left the player, to the next show.</summary>
    private static void Rejoin(Phone phone)
    {
        phone.WaitUntil(() => phone.Screens.Count() == 1 && phone.Screens.Single() is "[welcome]" or "[home]", seconds: 120);
        phone.Advance(seconds: 1);
        phone.EnterPin(ShowPin);
        phone.WaitUntil(() => phone.Screens.Contains("[SoftEnterName]") || Services.Timeline.GetShowData() is not null);
        if (phone.Screens.Contains("[SoftEnterName]")) phone.GiveName("Nora");
    }

    private static string Megabytes(long bytes) => $"{bytes / (1024.0 * 1024):F1} MB";
}
