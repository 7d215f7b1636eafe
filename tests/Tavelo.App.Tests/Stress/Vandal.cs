using System.Numerics;
using System.Text.Json.Nodes;

namespace Tavelo.App.Tests;

/// <summary>Damages JSON at random: cut short, wrong types, nulls, missing and repeated elements, huge numbers.</summary>
internal sealed class Vandal(Random random)
{
    private static readonly string[] Texts = ["", "x", "-1", "99999999999999999999", "1,,x", "[nowhere]", "&", "file:///etc/passwd", new('Ñ', 500)];
    private static readonly int[] Numbers = [0, -1, 99, int.MaxValue, int.MinValue];

    // One bad value in these rejects a whole show, so that nothing behind them would be tried.
    private static readonly string[] Vital = ["topic", "type", "time", "final", "showslots", "show"];

    /// <summary>Replies land on several threads, so each is damaged by its own text and the order does not matter.</summary>
    private readonly int salt = random.Next();

    public string MaybeDamage(string json) => Damage(json, new Random(salt + json.Count(c => c == '"')));

    /// <summary>A damaged message of one of the topics that a show's group carries.</summary>
    public string Frame(string player) => Damage(
        random.Next(3) switch
        {
            0 => $$"""{"topic":"socket_arrow_screen","player_id":"{{player}}","score":"10"}""",
            1 => """{"topic":"server_running","data":"true"}""",
            _ => $$$"""{"topic":"{{{(random.Next(2) == 0 ? "game" : "session")}}}_ranking_global","data":"{##{{{player}}}##:{##tp##:##{{{Pick(Texts, random)}}}##,##ts##:##{{{Pick(Texts, random)}}}##,##pid##:##{{{Pick(Texts, random)}}}##}}"}""",
        },
        random);

    /// <summary>Plays whatever is on the screen, blindly.</summary>
    public void Poke(Phone phone)
    {
        if (phone.Devices.VideoIsPlaying) phone.Devices.EndVideo();
        else if (phone.Slot is not null) phone.Tap(new Vector2(random.Next(Rig.PhoneSize.Width), random.Next(150, Rig.PhoneSize.Height)));
        if (phone.Slot is IEvent || phone.Shown<PopupEntity>().Any()) phone.Press(Key.Enter);
        phone.Draw();
    }

    private static string Damage(string json, Random random)
    {
        if (json.Length == 0 || random.Next(20) == 0) return json[..random.Next(json.Length)];

        var root = JsonNode.Parse(json)!;
        var spared = random.Next(10) > 0;
        foreach (var node in Below(root).Where(node => !(spared && IsVital(node)) && random.Next(12) == 0).ToList())
            Spoil(node, random, keepType: spared);
        return root.ToJsonString();
    }

    private static void Spoil(JsonNode node, Random random, bool keepType)
    {
        switch (node, random.Next(4))
        {
            case ({ Parent: JsonArray list }, 0): list.Remove(node); break;
            case ({ Parent: JsonArray list }, _): for (var i = random.Next(12); i > 0; i--) list.Add(node.DeepClone()); break;
            case ({ Parent: JsonObject owner }, 0): owner.Remove(node.GetPropertyName()); break;
            case (_, 1): node.ReplaceWith<JsonNode?>(null); break;
            case (JsonValue value, _) when value.TryGetValue<int>(out _) == keepType && !value.TryGetValue<bool>(out _): node.ReplaceWith(Pick(Numbers, random)); break;
            case (JsonValue value, _) when value.TryGetValue<string>(out _) == keepType: node.ReplaceWith(Pick(Texts, random)); break;
        }
    }

    private static bool IsVital(JsonNode node) => node.Parent is JsonObject && Vital.Contains(node.GetPropertyName());

    private static IEnumerable<JsonNode> Below(JsonNode node) =>
        (node switch { JsonObject members => members.Select(member => member.Value), JsonArray items => items, _ => [] })
        .OfType<JsonNode>().SelectMany(child => Below(child).Append(child));

    private static T Pick<T>(T[] choices, Random random) => choices[random.Next(choices.Length)];
}
