/*
 * Turns the arguments and the environment into one record, or throws a StartupException that says
 * what to correct. Parse declares the options, lets the library deal with help and version, and
 * then converts the values. The host is parsed before the key is read, because the host decides
 * whether a key may be left out. The camera path and the notification key pass through as given.
 */
using System.CommandLine;
using Tavelo.StandIn;

namespace Tavelo.Desktop;

/// <summary>What the command line and the environment ask for, checked.</summary>
/// <param name="Host">None for the stand-in in this process.</param>
internal sealed record Options(
    Uri? Host, string Key, string DataDir, SKSizeI? Size, bool Themes, string? Camera, string? Notification, bool TestData)
{
    private const string KeyVariable = "TAVELO_KEY";
    private const int KeyDigits = 64;

    /// <summary>Gives none when the command line only asked for help or the version, which is then printed.</summary>
    public static Options? Parse(string[] args)
    {
        var host = Text("--host", "URL", "Where the environment list is. Without it, a stand-in starts in this process.");
        var dataDir = Text("--data-dir", "DIR", "Where the preferences and the stand-in's accounts are kept.");
        var size = Text("--size", "WxH", "The size of the window, such as 438x900.");
        var themes = new Option<bool>("--themes") { Description = "Offer the themes at start-up." };
        var camera = Text("--camera", "FILE", "A picture to use as the camera's feed.");
        var notification = Text("--notification", "KEY", "Start as a notification naming this screen would, such as [prizes].");
        var testData = new Option<bool>("--test-data") { Description = "Show the buttons that log in the test account and switch the language." };
        var command = new RootCommand($"The app for the audience of a live show. {KeyVariable} is the key shared with the servers.")
        {
            host, dataDir, size, themes, camera, notification, testData,
        };

        var given = command.Parse(args);
        // The parser collects errors instead of throwing them; the first is enough for a one-line
        // report.
        if (given.Errors is [var error, ..]) throw new StartupException($"{error.Message} See --help.");
        // The root command is given no action of its own, so one found here belongs to a built-in
        // option such as --help.
        if (given.Action is not null)
        {
            given.Invoke();
            return null;
        }

        var address = given.GetValue(host) is { } url ? ParseHost(url) : null;
        return new Options(
            address,
            KeyFor(address),
            given.GetValue(dataDir) ?? DefaultDataDir(),
            given.GetValue(size) is { } sides ? ParseSize(sides) : null,
            given.GetValue(themes),
            given.GetValue(camera),
            given.GetValue(notification),
            given.GetValue(testData));
    }

    private static Option<string> Text(string name, string value, string description) =>
        new(name) { HelpName = value, Description = description };

    /// <summary>
    /// Without DoNotVerify a folder that does not exist yet comes back as an empty path, and the
    /// data would land in a Tavelo folder under the working directory.
    /// </summary>
    private static string DefaultDataDir() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Tavelo");

    private static Uri ParseHost(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var host) && host.Scheme is "http" or "https"
            ? host
            : throw new StartupException($"--host needs an http or https address, not '{text}'.");

    private static SKSizeI ParseSize(string text)
    {
        // Exactly two parts must come out of the split: "438x900" gives 438 and 900, while "438"
        // and "4x3x2" are refused.
        return text.Split('x', 'X') is [var width, var height]
            ? new SKSizeI(Side(width), Side(height))
            : throw BadSize();

        // Both limits are themselves allowed. Text that is no number, or one too large for an int,
        // fails TryParse and gets the same message as a side out of range.
        int Side(string digits) =>
            int.TryParse(digits, out var side) && side is >= Window.ShortestSide and <= Window.LongestSide ? side : throw BadSize();

        StartupException BadSize() =>
            new($"--size needs WxH with each side from {Window.ShortestSide} to {Window.LongestSide}, not '{text}'.");
    }

    private static string KeyFor(Uri? host) => Environment.GetEnvironmentVariable(KeyVariable) switch
    {
        null or "" when host is null or { IsLoopback: true } => StandInOptions.WellKnownKey,
        null or "" => throw new StartupException($"Set {KeyVariable} to the key that is shared with {host.Host}."),
        { Length: KeyDigits } key when key.All(char.IsAsciiHexDigit) => key,
        _ => throw new StartupException($"{KeyVariable} must be {KeyDigits} hexadecimal digits."),
    };
}
