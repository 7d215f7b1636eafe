/*
 * Plays the memory game and checks which cards lie face up, which taps count and what score is
 * reported. Tests reach into the running MemorySlot for its cards, and CardOf works out from the
 * slot's own content which card a round wants. Waiting for a phase again moves on to the next
 * round, so the order of waits and taps is the order of play.
 */
using SkiaSharp;

namespace Tavelo.App.Tests;

public sealed class MemoryTests
{
    [Fact]
    public void CardsTurnUpOneByOneAndOnlyTheFirstTapOfARoundCounts()
    {
        using var phone = Phone.JoinedTo(pin: "1003");
        phone.WaitForPhase("display");
        var memory = (MemorySlot)phone.Slot!;
        var cards = memory._memoryManager.cards;
        int FaceUp() => cards.Count(card => card.State == MemoryCardController.FaceUp);

        // Nothing is up after 0.98 s, five cards after 1.4 s and all nine after 1.8 s: about one
        // card each tenth of a second.
        phone.Advance(seconds: 0.98);
        Assert.Equal(0, FaceUp());
        phone.Advance(seconds: 0.42);
        Assert.Equal(5, FaceUp());
        phone.Advance(seconds: 0.4);
        Assert.Equal(9, FaceUp());

        // Round 1: the right card, a second later, and then another that no longer counts.
        phone.WaitForPhase("game");
        phone.Advance(seconds: 1);
        Assert.Equal(0, FaceUp());
        var wanted = CardOf(memory, round: 0);
        phone.Tap(wanted);
        phone.Tap(cards.First(card => card != wanted));
        phone.WaitForPhase("solution");
        Assert.True(phone.ShowsText("gm_correct") && wanted.answered);
        Assert.Equal([wanted], cards.Where(card => card.State == MemoryCardController.FaceUp));

        // Round 2 wrong, round 3 unanswered. The card found in round 1 stays up.
        phone.WaitForPhase("game");
        // The tap must avoid the card already found as well as the right one, or the round would
        // not be wrong in the way meant.
        phone.Tap(cards.First(card => card != wanted && card != CardOf(memory, round: 1)));
        phone.WaitForPhase("solution");
        Assert.True(phone.ShowsText("gm_wrong"));
        Assert.Equal(1, FaceUp());
        phone.WaitForPhase("game");
        phone.WaitForPhase("solution");
        Assert.True(phone.ShowsText("gm_wrong"));

        phone.WaitForPhase("gameover");
        // Only round 1 scores. Its answer came a second into the phase and earns 800, where an
        // immediate one earns 1000.
        Assert.Equal(800, phone.Venue.GameResults[^1].Score);
        phone.Advance(seconds: 0.5);
        Assert.Equal(0, FaceUp());
        Assert.DoesNotContain(cards, card => card.answered);
    }

    [Fact]
    public void AFoundCardStaysUpAndIsRightAgainWhenTheNextRoundAsksForItToo()
    {
        using var phone = Phone.AtWelcome();
        // Rounds 1 and 2 now both ask for product 2, so the same card is right twice.
        phone.Wire.Edit("show_player_pin", show =>
            show["showslots"]![1]!["elements"]!.AsArray().First(element => (string?)element!["id"] == "memory_1")!["text"] = "2,2,6");
        phone.JoinAsNewcomer("1003");
        phone.WaitForPhase("game");
        var memory = (MemorySlot)phone.Slot!;
        var heart = CardOf(memory, round: 0);

        phone.Tap(heart);
        phone.WaitForPhase("game");
        Assert.Equal(MemoryCardController.FaceUp, heart.State);
        phone.Tap(heart);
        phone.WaitForPhase("gameover");

        // Two immediate right answers give 1000 each, and the third round is left unanswered.
        Assert.Equal(2000, phone.Venue.GameResults[^1].Score);
    }

    [Fact]
    public void ALateAtlasShowsTheCardsAsSoonAsItComes()
    {
        using var phone = Phone.AtWelcome();
        // The atlas is held back until this is disposed, so the cards are first drawn without
        // pictures.
        var atlas = phone.Wire.Hold("card-atlas");
        phone.JoinAsNewcomer("1003");
        phone.WaitForPhase("display");
        var cards = ((MemorySlot)phone.Slot!)._memoryManager.cards;
        // The expression is null only when both the back and the face lack a picture.
        Assert.All(cards, card => Assert.Null(card.backCard.Picture ?? card.cardImg.Picture));
        var bare = BackOfFirstCard();

        atlas.Dispose();
        phone.WaitUntil(() => cards.All(card => card.backCard.Picture is not null), seconds: 0.1);

        // Nine different pictures show that no two cards were cut from the same part of the atlas.
        Assert.Equal(9, cards.Select(card => card.cardImg.Picture).Distinct().Count(picture => picture is not null));
        Assert.NotEqual(bare, BackOfFirstCard());

        SKColor BackOfFirstCard()
        {
            using var shot = phone.Screenshot();
            var point = phone.CenterOf(cards[0].backCard);
            return shot.GetPixel((int)point.X, (int)point.Y);
        }
    }

    /// <summary>The card that a round asks for: its product is the round's number in the slot's list.</summary>
    private static MemoryCardController CardOf(MemorySlot memory, int round)
    {
        // Rounds count from 0 here: with "7,3,6", round 1 wants the card whose originalOrder is 3.
        var wanted = int.Parse(memory.data.elements.Single(element => element.id == "memory_1").text.Split(',')[round]);
        return memory._memoryManager.cards.Single(card => card.originalOrder == wanted);
    }
}
