/*
 * Parses the command line, gathers the options, then starts the server and holds it open until the
 * user interrupts. Port and data folder come from arguments, the key and the sample password from
 * environment variables. The exit code is 0 after an interruption and 1 when a foreseen error,
 * such as an unusable folder, stops the run.
 */
using System.CommandLine;
using System.Net;

namespace Tavelo.StandIn;

/// <summary>Runs the stand-in alone, so that several windows can share it.</summary>
internal static class Program
{
    private static Task<int> Main(string[] args)
    {
        // Being a ushort, the option makes the parser refuse a port such as 70000 before any code
        // here runs.
        var port = new Option<ushort>("--port")
        {
            Description = $"The port on {IPAddress.Loopback}; a free one is used if it is taken.",
            DefaultValueFactory = _ => StandInOptions.DefaultPort,
        };
        var dataDir = new Option<string>("--data-dir")
        {
            Description = "Where the accounts are kept.",
            DefaultValueFactory = _ => DefaultDataDir(),
        };
        var command = new RootCommand("A local stand-in for the operator's servers.") { port, dataDir };
        command.SetAction((given, interrupted) => RunAsync(given.GetValue(port), given.GetValue(dataDir), interrupted));
        return command.Parse(args).InvokeAsync();
    }

    /// <summary>
    /// DoNotVerify returns the path even if the folder does not exist yet. The default would return
    /// an empty text in that case, and the data would land in a "Tavelo" folder under the working
    /// directory.
    /// </summary>
    private static string DefaultDataDir() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Tavelo");

    private static async Task<int> RunAsync(int port, string? dataDir, CancellationToken interrupted)
    {
        var options = new StandInOptions
        {
            Port = port,
            DataDir = dataDir,
            Key = Environment.GetEnvironmentVariable("TAVELO_KEY") ?? StandInOptions.WellKnownKey,
            SamplePassword = Environment.GetEnvironmentVariable("TAVELO_SAMPLE_PASSWORD") ?? StandInOptions.DefaultSamplePassword,
            Console = Console.Out,
        };
        try
        {
            await using var server = await StandInServer.StartAsync(options);
            // Waits for the interruption alone. SuppressThrowing lets the cancelled delay end
            // quietly, so the method goes on to return 0 and the server is disposed on the way
            // out.
            await Task.Delay(Timeout.Infinite, interrupted).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            return 0;
        }
        catch (Exception error) when (error is ArgumentException or IOException or UnauthorizedAccessException)
        {
            await Console.Error.WriteLineAsync($"The stand-in cannot start: {error.Message}");
            return 1;
        }
    }
}
