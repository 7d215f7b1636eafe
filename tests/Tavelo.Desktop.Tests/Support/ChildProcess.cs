using System.Collections.Concurrent;
using System.Diagnostics;

namespace Tavelo.Desktop.Tests;

/// <summary>A running program and what it has printed. It sees no display and no key unless it is given them.</summary>
public sealed class ChildProcess : IDisposable
{
    private readonly Process process;
    private readonly ConcurrentQueue<string> lines = new();

    public ChildProcess(string program, IEnumerable<string> arguments, params (string Name, string? Value)[] environment)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var name in new[] { "DISPLAY", "WAYLAND_DISPLAY", "TAVELO_KEY", "TAVELO_SAMPLE_PASSWORD" }) start.Environment.Remove(name);
        start.Environment["LC_ALL"] = "C.UTF-8";
        foreach (var (name, value) in environment) start.Environment[name] = value;

        process = Process.Start(start)!;
        process.OutputDataReceived += Keep;
        process.ErrorDataReceived += Keep;
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public string[] Lines => [.. lines];

    public string Output => string.Join('\n', lines);

    public static ChildProcess Tavelo(IEnumerable<string> arguments, params (string, string?)[] environment) =>
        new("dotnet", [Path.Combine(AppContext.BaseDirectory, "tavelo.dll"), .. arguments], environment);

    /// <summary>Runs a tool to its end, which must be a good one.</summary>
    public static void Run(string program, IEnumerable<string> arguments, params (string, string?)[] environment)
    {
        using var tool = new ChildProcess(program, arguments, environment);
        Assert.True(tool.WaitForExit() == 0, $"{program} failed: {tool.Output}");
    }

    public int WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience.Limit), $"It did not end:\n{Output}");

        // Only the wait without a limit also waits for the last of the output.
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>Asks it to end, as the system does at a shutdown, and returns its exit code.</summary>
    public int Terminate()
    {
        if (!process.HasExited) Run("sh", ["-c", $"kill {process.Id}"]);
        return WaitForExit();
    }

    public void Dispose()
    {
        process.Kill(entireProcessTree: true);
        process.WaitForExit();
        process.Dispose();
    }

    private void Keep(object sender, DataReceivedEventArgs line)
    {
        if (line.Data is not null) lines.Enqueue(line.Data);
    }
}
