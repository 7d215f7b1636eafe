/*
 * Writes information to standard output and all other levels to standard error; an entry's
 * exception, stack included, takes the place of its message.
 */
namespace Tavelo.Desktop;

internal static class TerminalLog
{
    public static void Write(LogEntry entry)
    {
        var (writer, level) = entry.Level switch
        {
            LogLevel.Information => (Console.Out, "info "),
            LogLevel.Warning => (Console.Error, "warn "),
            _ => (Console.Error, "error"),
        };
        writer.WriteLine($"{DateTime.Now:HH:mm:ss.f} {level} {entry.Exception?.ToString() ?? entry.Message}");
    }
}
