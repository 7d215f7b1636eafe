/*
 * Plays the area sequence game and the word game through simulated taps, each in a show of its
 * own. Both tests wait for a phase before they tap, since phases move on with the simulated clock.
 * The vibrations tell how many taps the game took, and the last game result holds the score.
 */
using SkiaSharp;

namespace Tavelo.App.Tests;

public sealed class SequenceAndWordsTests
{
    [Fact]
    public void ASequenceCountsOnceWhenItIsFinishedAndAWrongAreaEndsNothing()
    {
        using var phone = Phone.JoinedTo(pin: "1004");
        phone.WaitForPhase("display");
        phone.Tap("area 1");
        Assert.Equal(0, phone.Devices.Vibrations);

        // 1,3,2,4 a second into the game, then the last area again.
        phone.WaitForPhase("game");
        phone.Advance(seconds: 1);
        TapAreas(phone, 1, 3, 2, 4);
        Assert.True(phone.ShowsText("gm_correct"));
        TapAreas(phone, 4);

        // 4,1,2,3 with a wrong 2 on the way, which shows but waits for the right area.
        phone.WaitForPhase("game");
        TapAreas(phone, 4, 2);
        Assert.True(phone.ShowsText("gm_wrong"));
        TapAreas(phone, 1, 2, 3);
        Assert.True(phone.ShowsText("gm_correct") && !phone.ShowsText("gm_wrong"));

        // The third sequence gets no tap at all.
        phone.WaitForPhase("gameover");
        // Four taps in the first sequence and five in the second, the wrong 2 included, make nine;
        // the tap during the display and the repeated area 4 add none.
        Assert.Equal(9, phone.Devices.Vibrations);
        Assert.Equal(788 + 984, phone.Venue.GameResults[^1].Score);
    }

    [Fact]
    public void AWordIsSpelledLetterByLetterAndAFinishedOneTakesNoMoreTaps()
    {
        using var phone = Phone.JoinedTo(pin: "1005");
        phone.WaitForPhase("game");
        var words = (WordsSlot)phone.Slot!;
        var dealt = words.letras.Select(tile => tile.letter.Text).ToList();
        Assert.Equal(16, dealt.Count(letter => letter.Length == 1));
        Assert.All("LUNA", letter => Assert.Contains(letter.ToString(), dealt));

        phone.Advance(seconds: 2);
        // The first N is wrong, as U is due, so it vibrates but is not added; U, N and A finish
        // the word and the last L is ignored, which leaves five vibrations.
        foreach (var letter in (string[])["L", "N", "U", "N", "A", "L"]) phone.Tap(letter);
        Assert.Equal("LUNA", words.myWord.Text);
        Assert.True(phone.ShowsText("gm_correct"));
        Assert.Equal(5, phone.Devices.Vibrations);
        Assert.Equal(4, words.letras.Count(tile => tile.letter.Color == new SKColor(0, 255, 0)));

        phone.WaitForPhase("game");
        Assert.Equal("", words.myWord.Text);
        phone.WaitForPhase("solution");
        Assert.True(phone.ShowsText("gm_wrong"));

        phone.WaitForPhase("gameover");
        Assert.Equal(792, phone.Venue.GameResults[^1].Score);
    }

    private static void TapAreas(Phone phone, params int[] areas)
    {
        foreach (var area in areas) phone.Tap($"area {area}");
    }
}
