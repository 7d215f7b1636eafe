/*
 * Damages the content of a show before the phone receives it, then checks that the game still runs
 * to its end with a single complaint in the log. Each case names an entry of Damage, which changes
 * the game's elements in place while the show is on its way. The test then waits through the
 * phases of the game and expects the ranking slot to follow.
 */
using System.Text.Json.Nodes;

namespace Tavelo.App.Tests;

public sealed class BadContentTests
{
    /// <summary>
    /// Attribute arguments must be constants, so the cases pass these keys instead of the actions.
    /// A key that is missing here fails its case with an exception.
    /// </summary>
    private static readonly Dictionary<string, Action<JsonArray>> Damage = new()
    {
        ["a round that is no number"] = elements => Element(elements, "memory_1")["text"] = "7,x,6",
        ["more rounds than products"] = elements => Element(elements, "memory_1")["text"] = "7",
        ["a small atlas"] = elements => Element(elements, "mobileatlas_1")["image"] = Element(elements, "mobilebg_1")["image"]!.GetValue<string>(),
        ["no atlas"] = elements => elements.Remove(Element(elements, "mobileatlas_1")),
        ["a sequence that is no number"] = elements => Element(elements, "sequence_2")["text"] = "4,one,2",
        ["more displays than sequences"] = elements => elements.Remove(Element(elements, "sequence_3")),
        ["a word too long for the tiles"] = elements => Element(elements, "word_1")["text"] = "SUPERCALIFRAGILISTIC",
        ["more games than words"] = elements => elements.Remove(Element(elements, "word_2")),
        ["more questions than spot questions"] = elements => elements.Remove(Element(elements, "question_2")),
        ["more survey answers than buttons"] = elements =>
            Element(elements, "question_1")["sub_elements"] = new JsonArray([.. Enumerable.Range(1, 5).Select(i => new JsonObject { ["text"] = $"Answer {i}" })]),
        ["more ballots than questions"] = elements => elements.Remove(Element(elements, "question_2")),
        ["more votes than buttons"] = elements => Element(elements, "question_2")["num_answers"] = 5,
    };

    /// <summary>
    /// The complaint names the first thing that does not fit: a list of just "7" serves round 1, so
    /// round 2 is the one without a product.
    /// </summary>
    [Theory]
    [InlineData("1003", "a round that is no number", "is not a list of numbers")]
    [InlineData("1003", "more rounds than products", "has no product for round 2")]
    [InlineData("1003", "a small atlas", "has a card atlas of 720 x 1480, too small for its cards")]
    [InlineData("1003", "no atlas", "has no element \"mobileatlas_1\"")]
    [InlineData("1004", "a sequence that is no number", "is not a list of numbers")]
    [InlineData("1004", "more displays than sequences", "has no sequence 3")]
    [InlineData("1005", "a word too long for the tiles", "plays its first 16 letters")]
    [InlineData("1005", "more games than words", "has no word 2")]
    [InlineData("1006", "more questions than spot questions", "has no element \"question_2\"")]
    [InlineData("1007", "more survey answers than buttons", "has 5 answers but room for 4")]
    [InlineData("1008", "more ballots than questions", "has no question 2")]
    [InlineData("1008", "more votes than buttons", "has 5 answers but room for 4")]
    public void ContentThatTheGameIsNotBuiltForIsLoggedOnceAndTheShowGoesOn(string pin, string damage, string complaint)
    {
        using var phone = Phone.AtWelcome();
        // The edit has to be in place before the phone joins and receives the show.
        phone.Wire.Edit("show_player_pin", show => Damage[damage](Game(show)["elements"]!.AsArray()));
        phone.JoinAsNewcomer(pin);
        var game = Services.Timeline.Slots[1].data;

        // The game is through its last phase start once as many phases have begun as it has. The
        // last one's duration and a tenth more then carry the show into the next slot.
        phone.WaitUntil(() => phone.Phases.Count(begun => begun.Slot == game.type) == game.phases.Count, seconds: 120);
        phone.Advance(seconds: game.phases[^1].duration + 0.1);

        Assert.Equal("gameranking", phone.Slot?.data.type);
        // Single fails on a second line too, so a fault met again in a later phase must not be
        // logged again.
        var said = Assert.Single(phone.Complaints, line => line.StartsWith($"The {game.type} slot"));
        Assert.Contains(complaint, said);
    }

    /// <summary>The one game of a short show, which comes after the waiting slot.</summary>
    private static JsonNode Game(JsonNode show) => show["showslots"]![1]!;

    /// <summary>
    /// First throws when the id is missing, so a mistyped id fails the test instead of leaving the
    /// show undamaged.
    /// </summary>
    private static JsonNode Element(JsonArray elements, string id) => elements.First(element => (string?)element!["id"] == id)!;
}
