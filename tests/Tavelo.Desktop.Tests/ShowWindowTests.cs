using Tavelo.App.Scenes;

namespace Tavelo.Desktop.Tests;

public sealed class ShowWindowTests
{
    // Places on the welcome screen, the PIN screen, the forms, the quiz and the final ranking.
    private static readonly SKPointI JoinButton = new(80, 704), SecondDigit = new(171, 384), FormButton = new(80, 840);
    private static readonly SKPointI TopAnswer = new(220, 517), MiddleAnswer = new(220, 663), BottomAnswer = new(220, 809);

    // Beside the middle answer's text, where only its colour shows.
    private static readonly SKPointI MiddleColour = new(60, 663);
    private static readonly SKPointI Card = new(150, 245);
    private static readonly SKColor EmptyDigit = new(51, 51, 51);

    [Fact]
    public void A_newcomer_plays_a_quiz_show_from_the_pin_to_the_prize()
    {
        using var window = new RealWindow();
        window.WaitUntil("the welcome screen", () => window.PixelAt(JoinButton) == Palette.Action);
        window.Press("Return");
        window.WaitUntil("the PIN screen", () => window.PixelAt(SecondDigit) == EmptyDigit);
        window.Type("1001");
        window.WaitUntil("the name entry", () => window.PixelAt(FormButton) == Palette.Action);
        window.Type("Nova");
        window.Press("Return");
        window.WaitForOutput("Avatar Received");
        window.WaitUntil("the avatar choice", () => window.PixelAt(FormButton) == Palette.Action);
        window.Press("Return");

        // Each question is made ready behind the curtain, and its answers show when the game begins.
        foreach (var right in (SKPointI[])[MiddleAnswer, TopAnswer, BottomAnswer])
        {
            window.WaitUntil("the curtain", () => window.PixelAt(MiddleColour) == Palette.Surface);
            window.WaitUntil("a question", () => window.PixelAt(MiddleColour) == Palette.Teal);
            window.Click(right);
        }

        window.WaitForOutput("tp->: 1");
        window.WaitForOutput("pid->: 14");

        // The card turns between the player and the prize, and shows each for three seconds.
        var seen = new Dictionary<SKColor, int>();
        for (var sample = 0; sample < 90; sample++)
        {
            var colour = window.PixelAt(Card);
            seen[colour] = seen.GetValueOrDefault(colour) + 1;
            Thread.Sleep(100);
        }

        Assert.True(seen.Values.Count(count => count >= 10) >= 2, $"The card showed {seen.Count} colours.");

        Assert.Equal(0, window.Program.Terminate());
        Assert.DoesNotContain("Exception", window.Program.Output);
        // Three right answers score; how much depends on how quickly a busy machine delivered the clicks.
        Assert.Matches(@"/results/game\?user=\d+&session=\d+&slot=\d+&type=7&score=[1-9]\d{2,}&", window.Program.Output);
    }
}
