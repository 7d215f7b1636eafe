/*
 * Reads fields from JSON replies for the tests, throwing when a field is missing or has another
 * type.
 */
namespace Tavelo.StandIn.Tests;

/// <summary>Strict readers: a field of another JSON type fails the test.</summary>
internal static class JsonReading
{
    public static string Text(this JsonNode node, string name) => node[name]!.GetValue<string>();

    public static int Number(this JsonNode node, string name) => node[name]!.GetValue<int>();

    public static bool Flag(this JsonNode node, string name) => node[name]!.GetValue<bool>();

    /// <summary>
    /// OfType leaves out null elements, so the length can be smaller than the array's.
    /// </summary>
    public static JsonNode[] Items(this JsonNode node, string name) => [.. node[name]!.AsArray().OfType<JsonNode>()];

    /// <summary>
    /// Goes depth first in document order, which lets tests compare the texts as a list.
    /// </summary>
    public static IEnumerable<string> AllTexts(this JsonNode? node) => node switch
    {
        JsonObject members => members.SelectMany(member => member.Value.AllTexts()),
        JsonArray items => items.SelectMany(AllTexts),
        JsonValue value when value.TryGetValue(out string? text) => [text],
        _ => [],
    };
}
