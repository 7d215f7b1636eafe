using System.Numerics;

namespace Tavelo.App.Tests;

public sealed class EventOrderingTests
{
    [Fact]
    public void SwappedCardsAreCheckedAndOnlyRightOrdersAreSent()
    {
        using var phone = Events.Open("3002");

        // A card dropped where no other card lies goes back, and nothing is checked.
        var rocket = phone.CenterOf(phone.Find("Rocket"));
        phone.Drag(rocket, phone.CenterOf(phone.Find("Slowest on top")));
        phone.Advance(seconds: 0.5);
        Assert.Equal(rocket, phone.CenterOf(phone.Find("Rocket")));
        Assert.False(phone.ShowsText("gm_wrong") || phone.ShowsText("gm_correct"));

        // While the two cards move, no other card can be taken.
        var game = (SortEventSlot)phone.Slot!;
        phone.Drag(phone.CenterOf(phone.Find("Bicycle")), phone.CenterOf(phone.Find("Snail")));
        Assert.True(game.blockPanel.IsShown);
        TakesNone(phone, game, "Rocket");
        phone.Advance(seconds: 0.3);
        Assert.False(game.blockPanel.IsShown);
        Assert.True(phone.ShowsText("gm_correct"));

        // Covered by the mark for its second, the cards take no more swaps, so the question is neither judged again nor skipped.
        var last = phone.CenterOf(phone.Find("Rocket"));
        phone.Drag(last, phone.CenterOf(phone.Find("Bicycle")));
        phone.Advance(seconds: 0.3);
        Assert.Equal(last, phone.CenterOf(phone.Find("Rocket")));
        Assert.False(phone.ShowsText("gm_wrong"));
        phone.Advance(seconds: 0.48);
        Swap(phone, "Lava", "Ice");
        phone.Advance(seconds: 1);

        // A wrong order is marked and not sent; the time of the right one counts from the question.
        Swap(phone, "Sun", "Moon");
        Assert.True(phone.ShowsText("gm_wrong"));
        phone.Advance(seconds: 1);
        Swap(phone, "Sun", "Earth");
        phone.WaitForText("ev_ranking");
        phone.Frame();

        var sent = Assert.Single(phone.Wire.Sent("sort_over_event"));
        Assert.Equal(
            """[{"correct":true,"time":"1.2200"},{"correct":true,"time":"0.5200"},{"correct":true,"time":"2.0400"}]""",
            sent["answersData"]!.ToJsonString());
        Assert.Equal(5, phone.Devices.Vibrations);
    }

    [Fact]
    public void ACardThatSettlesDuringASwapLeavesTheCoverUpAndTheOrderUncheckedUntilTheSwapEnds()
    {
        using var phone = Events.Open("3002");
        var game = (SortEventSlot)phone.Slot!;

        // The tapped card goes back to its place and arrives while the two swapped cards are still on their way.
        phone.Tap("Rocket");
        phone.Drag(phone.CenterOf(phone.Find("Bicycle")), phone.CenterOf(phone.Find("Snail")), seconds: 0.1);
        phone.Advance(seconds: 0.16);
        Assert.True(game.blockPanel.IsShown);
        TakesNone(phone, game, "Snail");

        phone.Advance(seconds: 0.3);
        Assert.False(game.blockPanel.IsShown);
        Assert.True(phone.ShowsText("gm_correct"));
        Assert.False(phone.ShowsText("gm_wrong"));
    }

    [Fact]
    public void AQuestionOfTwoCardsPlaysTwoPlacesAndIsWonBySwappingThem()
    {
        // The second question offers Lava and Tea alone, and Tea must go on top.
        using var phone = Events.Open("3002", show =>
        {
            var elements = show["showslots"]![0]!["elements"]!.AsArray();
            var cards = elements.First(element => (string?)element!["id"] == "question_2")!["sub_elements"]!.AsArray();
            cards.RemoveAt(2);
            (cards[0]!["value"], cards[1]!["value"]) = (2, 1);
        });
        var game = (SortEventSlot)phone.Slot!;
        var lowest = phone.CenterOf(phone.Find("Rocket"));
        Swap(phone, "Bicycle", "Snail");
        phone.Advance(seconds: 1);

        // The third card is out of play: a press where it lay takes nothing, and a card dropped there goes back unjudged.
        Assert.Equal(["Lava", "Tea"], phone.Shown<SortItem>().Select(card => card.answer.Text).Order());
        TakesNone(phone, game, lowest);
        var lava = phone.CenterOf(phone.Find("Lava"));
        Swap(phone, "Lava", lowest);
        Assert.Equal(lava, phone.CenterOf(phone.Find("Lava")));
        Assert.False(phone.ShowsText("gm_wrong") || phone.ShowsText("gm_correct"));

        Swap(phone, "Lava", "Tea");
        Assert.True(phone.ShowsText("gm_correct"));
        phone.Advance(seconds: 1);

        // The next question has its three cards again.
        Swap(phone, "Sun", "Moon");
        phone.Advance(seconds: 1);
        Swap(phone, "Sun", "Earth");
        phone.WaitForText("ev_ranking");
        phone.Frame();

        var sent = Assert.Single(phone.Wire.Sent("sort_over_event"));
        Assert.Equal([true, true, true], sent["answersData"]!.AsArray().Select(answer => (bool)answer!["correct"]!));
    }

    /// <summary>Presses on a card and lets go: the game holds no card meanwhile.</summary>
    private static void TakesNone(Phone phone, SortEventSlot game, string card) => TakesNone(phone, game, phone.CenterOf(phone.Find(card)));

    /// <summary>Presses on a spot and lets go: the game holds no card meanwhile.</summary>
    private static void TakesNone(Phone phone, SortEventSlot game, Vector2 spot)
    {
        phone.Stage.Pointer.Press(spot);
        Assert.Null(game.GetSelectedItem());
        phone.Stage.Pointer.Release(spot);
    }

    /// <summary>Drops one card on another and waits until both have arrived.</summary>
    private static void Swap(Phone phone, string held, string onto) => Swap(phone, held, phone.CenterOf(phone.Find(onto)));

    /// <summary>Drops a card on a spot and waits until every card has arrived.</summary>
    private static void Swap(Phone phone, string held, Vector2 onto)
    {
        phone.Drag(phone.CenterOf(phone.Find(held)), onto);
        phone.Advance(seconds: 0.3);
    }
}
