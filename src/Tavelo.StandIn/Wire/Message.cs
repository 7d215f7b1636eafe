using System.Text.Json;

namespace Tavelo.StandIn.Wire;

/// <summary>A received JSON object. Reading a field that is missing or of another type refuses the request.</summary>
internal readonly struct Message(JsonElement json)
{
    public string Topic => Text("topic");

    public string Device => Text("device");

    /// <summary>The device of a request that ties it to an account, which every device without an id would then share.</summary>
    public string DeviceToBind() => Device != "" ? Device : throw new BadRequestException("The device id is empty.");

    public static Message Parse(string text)
    {
        try
        {
            return new Message(JsonElement.Parse(text));
        }
        catch (JsonException)
        {
            throw new BadRequestException("The data is not JSON.");
        }
    }

    public bool Has(string name) =>
        json.ValueKind == JsonValueKind.Object && json.TryGetProperty(name, out var value) && value.ValueKind != JsonValueKind.Null;

    /// <summary>A null reads as the empty text.</summary>
    public string Text(string name) => Read(name, value => value.GetString() ?? "");

    public int Number(string name) => Read(name, value => value.GetInt32());

    public bool Flag(string name) => Read(name, value => value.GetBoolean());

    public JsonElement Raw(string name) => Read(name, value => value);

    public int[] Numbers(string name) => Read(name, value => value.EnumerateArray().Select(item => item.GetInt32()).ToArray());

    public Message[] Records(string name) => Read(name, value => value.EnumerateArray().Select(item => new Message(item)).ToArray());

    private T Read<T>(string name, Func<JsonElement, T> read)
    {
        try
        {
            return read(json.GetProperty(name));
        }
        catch (Exception error) when (error is KeyNotFoundException or InvalidOperationException or FormatException)
        {
            throw new BadRequestException($"The field \"{name}\" is missing or of the wrong type.");
        }
    }
}
