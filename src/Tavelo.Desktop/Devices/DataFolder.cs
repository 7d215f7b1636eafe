namespace Tavelo.Desktop;

/// <summary>The user's folder of preference files. Each host has its own, so that none is sent another's tokens.</summary>
public sealed class DataFolder
{
    private readonly string path;

    public DataFolder(string path)
    {
        this.path = path;
        try
        {
            if (OperatingSystem.IsWindows()) Directory.CreateDirectory(path);
            else Directory.CreateDirectory(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"The data folder '{path}' cannot be used: {error.Message}");
        }
    }

    /// <summary>No host means the stand-in in this process, whatever its port.</summary>
    public PreferencesFile PreferencesFor(Uri? host) =>
        Open(host is null ? "stand-in" : $"{Uri.EscapeDataString(host.IdnHost)}_{host.Port}");

    /// <summary>What belongs to the device and outlives a reset of the app.</summary>
    public PreferencesFile DevicePreferences() => Open("device");

    private PreferencesFile Open(string name) => new(Path.Combine(path, $"{name}.json"));
}
