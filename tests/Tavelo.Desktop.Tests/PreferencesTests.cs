/*
 * Tests the preferences file and what is built on it, the folder that separates hosts and the
 * notification token. Each test has its own temporary folder, and values are mostly read back
 * through a new PreferencesFile, so that they come from disk and not from the memory of the one
 * that wrote them.
 */
using System.Runtime.Versioning;

namespace Tavelo.Desktop.Tests;

/// <summary>
/// Test classes in one collection do not run side by side. Log.Written is shared, so entries from
/// another class could otherwise end up in the list collected below.
/// </summary>
[Collection(nameof(Log))]
public sealed class PreferencesTests : IDisposable
{
    private readonly TempFolder folder = new();

    private string FilePath => folder["preferences.json"];

    public void Dispose() => folder.Dispose();

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void Every_change_is_kept_in_a_file_that_only_the_user_reads()
    {
        var preferences = new PreferencesFile(FilePath);
        preferences.Set("name", "Núria \"N\"\n");
        preferences.Set("PIN", "1000");
        preferences.Remove("PIN");

        Assert.Equal("Núria \"N\"\n", new PreferencesFile(FilePath).Get("name"));
        Assert.Null(new PreferencesFile(FilePath).Get("PIN"));
        // No other file may remain in the folder, such as a temporary one used while saving.
        Assert.Equal([FilePath], Directory.GetFiles(folder.Root));
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(FilePath));

        preferences.Clear();
        Assert.Null(new PreferencesFile(FilePath).Get("name"));
    }

    [Fact]
    public void A_change_never_writes_into_the_old_file()
    {
        var preferences = new PreferencesFile(FilePath);
        preferences.Set("token", "old");
        var before = File.ReadAllText(FilePath);
        // Sharing includes Delete so that Windows lets the file be replaced while this reader
        // holds it open. The reader must still get the old text afterwards, which shows that the
        // new text went into another file.
        using var old = new StreamReader(File.Open(FilePath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));

        preferences.Set("token", "new");

        Assert.Equal(before, old.ReadToEnd());
        Assert.Equal("new", new PreferencesFile(FilePath).Get("token"));
    }

    [Fact]
    public void Unreadable_files_are_set_aside_and_reported()
    {
        List<LogEntry> log = [];
        using var listening = Log.Written.Subscribe(log.Add);
        // Cut-off JSON, an empty file, and two texts that are valid JSON but not an object.
        string[] damaged = ["{\"token\": \"cut sho", "", "null", "[1]"];

        foreach (var content in damaged)
        {
            File.WriteAllText(FilePath, content);
            new PreferencesFile(FilePath).Set("token", "fresh");
        }

        var aside = Directory.GetFiles(folder.Root).Except([FilePath]).Order().ToArray();
        // Each damaged file keeps its content under a name of its own, and the names must sort in
        // the order of the damage.
        Assert.Equal(damaged, aside.Select(File.ReadAllText));
        Assert.Equal(aside, log.Select(entry => entry.Message), (path, message) => message.Contains(path));
        Assert.Equal("fresh", new PreferencesFile(FilePath).Get("token"));
    }

    [Fact]
    public void No_host_sees_the_preferences_of_another()
    {
        var data = new DataFolder(folder["new"]);
        Uri?[] hosts = [null, new("http://stand-in"), new("http://localhost:1"), new("http://localhost:2"), new("http://[::1]:1")];

        // All hosts are written before one is read. If two shared a file, the later value would
        // replace the earlier and the check would fail; the two localhost entries differ only in
        // their port.
        foreach (var host in hosts) data.PreferencesFor(host).Set("token", $"for {host}");

        Assert.All(hosts, host => Assert.Equal($"for {host}", data.PreferencesFor(host).Get("token")));
    }

    [Fact]
    public async Task The_notification_token_is_kept_and_the_launch_notification_comes_once()
    {
        var notifications = new DesktopNotifications(new PreferencesFile(FilePath), "[prizes]");
        List<Notification> received = [];
        notifications.Received.Subscribe(received.Add);

        var token = await notifications.Register();
        // The second call must not deliver the launch notification again, which the Single below
        // checks.
        await notifications.Register();

        Assert.Equal("[prizes]", Assert.Single(received, each => each.LaunchedApp).UserInfo["screen"]);
        Assert.Equal(token, await new DesktopNotifications(new PreferencesFile(FilePath), null).Register());
        // Another file gives another token, so the match above comes from the stored value and not
        // from a constant.
        Assert.NotEqual(token, await new DesktopNotifications(new PreferencesFile(folder["other.json"]), null).Register());
    }
}
