/*
 * Plays one quiz of three questions with simulated taps and time, then checks the texts shown, the
 * venue's score and the vibrations.
 */
namespace Tavelo.App.Tests;

public sealed class QuizTests
{
    [Fact]
    public void TheLastTapOfEachQuestionCountsAndSpeedIsRewarded()
    {
        using var phone = Phone.JoinedTo(pin: "1001");

        phone.WaitForPhase("game");
        phone.Tap("Saturn");
        phone.Advance(seconds: 2.48);
        phone.Tap("Jupiter");
        phone.WaitForPhase("solution");
        Assert.True(phone.ShowsText("gm_correct"));

        phone.WaitForPhase("game");
        phone.Advance(seconds: 1);
        Assert.True(phone.Shows("Pregunta 2/3") && phone.Shows("9"));
        phone.WaitForPhase("solution");
        Assert.True(phone.ShowsText("gm_wrong"));

        // Mercury is tapped during the curtain, before the game phase takes answers, so three taps
        // leave only two vibrations.
        phone.WaitForPhase("curtain");
        phone.Tap("Mercury");
        phone.WaitForPhase("gameover");

        Assert.Equal(750, phone.Venue.ScoreOf(phone.PlayerId));
        Assert.Equal(2, phone.Devices.Vibrations);
    }
}
