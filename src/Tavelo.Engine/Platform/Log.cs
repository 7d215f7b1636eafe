namespace Tavelo.Engine;

public enum LogLevel { Information, Warning, Error }

/// <summary>One line of the log; <paramref name="Exception"/> is set for an error that nothing handled.</summary>
public sealed record LogEntry(LogLevel Level, string Message, Exception? Exception = null);

/// <summary>The one log, for the main thread. It keeps nothing: the terminal and the console listen to it.</summary>
public static class Log
{
    public static readonly Signal<LogEntry> Written = new();

    // A listener that fails on the report of a failure must not be told of that again, without end.
    private static bool reporting;

    public static void Info(string message) => Written.Raise(new LogEntry(LogLevel.Information, message));

    public static void Warning(string message) => Written.Raise(new LogEntry(LogLevel.Warning, message));

    public static void Error(string message) => Written.Raise(new LogEntry(LogLevel.Error, message));

    /// <summary>Runs a callback so that its failure is logged and ends that callback alone. False if it failed.</summary>
    internal static bool Guard<T>(Action<T> callback, T argument)
    {
        try
        {
            callback(argument);
            return true;
        }
        catch (Exception error)
        {
            if (reporting) return false;

            reporting = true;
            Written.Raise(new LogEntry(LogLevel.Error, $"{error.GetType().Name}: {error.Message}", error));
            reporting = false;
            return false;
        }
    }

    internal static void Guard(Action callback) => Guard(static action => action(), callback);
}
