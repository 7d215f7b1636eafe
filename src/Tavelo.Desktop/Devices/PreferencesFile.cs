/*
 * Keeps the preferences in a dictionary that is loaded once, at construction, and answers each Get
 * from memory. A change writes the whole dictionary to a draft beside the file and then moves the
 * draft over it. A file that cannot be read is renamed and the store starts empty; if even the
 * renaming fails, construction throws.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tavelo.Desktop;

/// <summary>Preferences in a JSON file that only the user can read. Each change replaces the file in one step.</summary>
public sealed partial class PreferencesFile(string path) : IPreferences
{
    private readonly Dictionary<string, string> values = Load(path);

    public string? Get(string key) => values.GetValueOrDefault(key);

    public void Set(string key, string value)
    {
        // An equal value costs no write, so registering again with a stored notification token
        // leaves the file alone.
        if (Get(key) == value) return;
        values[key] = value;
        Save();
    }

    public void Remove(string key)
    {
        if (values.Remove(key)) Save();
    }

    public void Clear()
    {
        values.Clear();
        Save();
    }

    private static Dictionary<string, string> Load(string path)
    {
        if (!File.Exists(path)) return [];

        try
        {
            using var file = File.OpenRead(path);
            // A file with just the JSON literal null deserializes to null; throwing here sends it
            // down the same path as malformed JSON.
            return JsonSerializer.Deserialize(file, Json.Default.DictionaryStringString) ?? throw new JsonException("It holds nothing.");
        }
        catch (Exception error) when (error is JsonException || IsFileError(error))
        {
            // The stream is already closed when this runs, which Windows needs before it lets the
            // file be moved.
            Log.Warning($"The preferences could not be read and were set aside as {SetAside(path)}: {error.Message}");
            return [];
        }
    }

    private static string SetAside(string path)
    {
        // Takes the first free number: with .unreadable-1 present the file becomes .unreadable-2,
        // so earlier ones are kept.
        var aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.unreadable-{number}").First(name => !Path.Exists(name));
        try
        {
            File.Move(path, aside);
            return aside;
        }
        catch (Exception error) when (IsFileError(error))
        {
            // Going on with an empty store would let the next Save replace the file that could not
            // be read.
            throw new StartupException($"The preferences in {path} can be neither read nor set aside: {error.Message}");
        }
    }

    private static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;

    private void Save()
    {
        // Several windows may share a data folder.
        var draft = $"{path}.{Environment.ProcessId}.new";
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        // Setting this property throws on Windows. Elsewhere the mode applies as the draft is
        // created, and the move carries it over.
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        try
        {
            // The braceless using closes the draft, and so flushes it, before the move.
            using (var file = new FileStream(draft, options)) JsonSerializer.Serialize(file, values, Json.Default.DictionaryStringString);
            File.Move(draft, path, overwrite: true);
        }
        catch (Exception error) when (IsFileError(error))
        {
            Log.Error($"The preferences could not be saved: {error.Message}");
        }
    }

    [JsonSourceGenerationOptions(WriteIndented = true)]
    [JsonSerializable(typeof(Dictionary<string, string>))]
    private sealed partial class Json : JsonSerializerContext;
}
