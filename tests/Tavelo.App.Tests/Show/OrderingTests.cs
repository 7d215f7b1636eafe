using System.Numerics;

namespace Tavelo.App.Tests;

public sealed class OrderingTests
{
    [Fact]
    public void ItemsChangePlacesByDragOrSwitchAndTheLastExchangeSetsTheTime()
    {
        using var phone = Phone.JoinedTo(pin: "1002");

        phone.WaitForPhase("game");
        phone.Advance(seconds: 1);

        // Dropped where no item lies, an item goes back to its place.
        var whale = phone.CenterOf(phone.Find("Whale"));
        phone.Drag(whale, whale + new Vector2(0, 120));
        phone.Advance(seconds: 0.3);
        Assert.Equal(whale, phone.CenterOf(phone.Find("Whale")));

        phone.Drag(phone.CenterOf(phone.Find("Mouse")), phone.CenterOf(phone.Find("Horse")));
        phone.WaitForPhase("solution");
        Assert.True(phone.ShowsText("gm_correct"));

        phone.WaitForPhase("game");
        phone.Advance(seconds: 1);
        phone.Tap("switch 1-2");
        phone.Advance(seconds: 0.5);
        phone.Tap("switch 2-3");
        phone.WaitForPhase("solution");
        Assert.True(phone.ShowsText("gm_correct"));

        phone.WaitForPhase("gameover");
        Assert.InRange(phone.Venue.ScoreOf(phone.PlayerId), 1650, 1700);
    }

    [Fact]
    public void NoSwitchSendsAnItemWhosePlaceIsNotSettled()
    {
        using var phone = Phone.JoinedTo(pin: "1002");
        phone.WaitForPhase("game");
        phone.Advance(seconds: 1);

        // A tapped item goes back to its place, and arrives while an exchange is under way.
        phone.Tap("Whale");
        phone.Advance(seconds: 0.1);
        phone.Tap("switch 1-2");
        phone.Advance(seconds: 0.16);
        phone.Tap("switch 2-3");
        phone.Advance(seconds: 1);

        Assert.Equal([1, 2, 3], phone.Shown<SortItem>().Select(item => item.currentOrder).Order());
    }

    [Fact]
    public void NoItemIsTakenWhileAnotherGoesBackToItsPlace()
    {
        using var phone = Phone.JoinedTo(pin: "1002");
        phone.WaitForPhase("game");
        phone.Advance(seconds: 1);
        var (horse, whale) = (phone.CenterOf(phone.Find("Horse")), phone.CenterOf(phone.Find("Whale")));

        // Whale, tapped, goes back to its place and is not taken on the way. Horse is taken, held over Whale until
        // Whale has arrived, and dropped beside it.
        phone.Tap("Whale");
        phone.Stage.Pointer.Press(whale);
        Assert.Null(((SortSlot)phone.Slot!).GetSelectedItem());
        phone.Stage.Pointer.Release(whale);
        phone.Stage.Pointer.Press(horse);
        phone.Stage.Pointer.Move(whale);
        phone.Advance(seconds: 0.3);
        var aside = new Vector2(1, whale.Y);
        phone.Stage.Pointer.Move(aside);
        phone.Stage.Pointer.Release(aside);
        phone.Advance(seconds: 1);

        Assert.Equal([1, 2, 3], phone.Shown<SortItem>().Select(item => item.currentOrder).Order());
    }

    [Fact]
    public void AQuestionOfTwoItemsAfterOneOfThreePlaysTwoPlacesAndJudgesOnlyThem()
    {
        using var phone = Phone.AtWelcome();

        // The second question offers Day and Minute alone, and Minute must go on top.
        phone.Wire.Edit("show_player_pin", show =>
        {
            var items = show["showslots"]![1]!["elements"]!.AsArray().First(element => (string?)element!["id"] == "question_2")!["sub_elements"]!.AsArray();
            items.RemoveAt(2);
            items[0]!["value"] = 2;
        });
        phone.JoinAsNewcomer("1002");
        phone.WaitForPhase("game");
        phone.Advance(seconds: 1);
        var (top, bottom) = (phone.CenterOf(phone.Find("Horse")), phone.CenterOf(phone.Find("Whale")));
        var lowerSwitch = phone.CenterOf(phone.Find("switch 2-3"));

        // Whale leaves the bottom place for the top one, and is still held when the question ends.
        phone.Drag(bottom, top);
        phone.Advance(seconds: 0.3);
        phone.Stage.Pointer.Press(top);
        phone.WaitForPhase("solution");
        Assert.True(phone.ShowsText("gm_wrong"));
        phone.WaitForPhase("game");
        phone.Stage.Pointer.Release(top);
        phone.Advance(seconds: 1);

        // Two items in two places. The unused one is out of play, and so is the switch to its place: a tap on that
        // switch's spot does nothing, and an item dropped where the unused one lay goes back.
        (string, int)[] played = [("Day", 1), ("Minute", 2)];
        Assert.Equal(played, phone.Shown<SortItem>().Select(item => (item.answer.Text, item.currentOrder)).Order());
        Assert.DoesNotContain("switch 2-3", phone.Stage.Root.ActiveTree().Select(node => node.Name));
        phone.Tap(lowerSwitch);
        phone.Drag(phone.CenterOf(phone.Find("Day")), bottom);
        phone.Advance(seconds: 0.3);
        Assert.Equal(played, phone.Shown<SortItem>().Select(item => (item.answer.Text, item.currentOrder)).Order());

        // The item let go at the curtain holds no other back.
        phone.Drag(phone.CenterOf(phone.Find("Minute")), phone.CenterOf(phone.Find("Day")));
        phone.WaitForPhase("solution");
        Assert.True(phone.ShowsText("gm_correct"));

        // The first question was wrong, and the second was right some 1.75 s into its 10.
        phone.WaitForPhase("gameover");
        Assert.InRange(phone.Venue.GameResults[^1].Score, 815, 835);
    }
}
