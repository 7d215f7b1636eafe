namespace Tavelo.Desktop.Tests;

public sealed class WindowTests
{
    [Fact]
    public void The_window_opens_is_drawn_and_ends_cleanly()
    {
        using var window = new RealWindow();

        window.WaitUntil("a picture", () => window.Pixels().Distinct().Count() > 20);
        window.WaitForOutput("stand-in is listening");

        Assert.Equal(0, window.Program.Terminate());
        Assert.DoesNotContain("Exception", window.Program.Output);
    }
}
