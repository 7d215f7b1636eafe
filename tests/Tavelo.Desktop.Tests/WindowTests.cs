/*
 * Runs the real program in a RealWindow and logs in as a player would, with clicks and keys.
 * Progress is read from the colour of single pixels and from the program's output, since the test
 * has no access to its objects. Each step waits for the one before to show on the screen.
 */
using Tavelo.App.Scenes;
using Tavelo.StandIn;

namespace Tavelo.Desktop.Tests;

public sealed class WindowTests
{
    // Places on the welcome screen, then on the login screen.
    private static readonly SKPointI JoinButton = new(80, 704), LoginLink = new(300, 851);
    /// <summary>
    /// A pixel on the field's outline, which has the action colour only while the field has the
    /// focus.
    /// </summary>
    private static readonly SKPointI EmailOutline = new(219, 194), TermsBox = new(50, 376), LoginButton = new(80, 838);

    [Fact]
    public void A_player_logs_in_with_mouse_and_keyboard()
    {
        using var window = new RealWindow();
        window.WaitUntil("the welcome screen", () => IsLit(JoinButton));

        // A screen takes no clicks until it has slid into place.
        window.WaitUntil("the focus in the e-mail field", () =>
        {
            window.Click(LoginLink);
            return IsLit(EmailOutline);
        });
        window.Type("somebody else");
        window.Press("ctrl+a");
        // Typing replaces the text just selected, and the surplus last letter gives BackSpace
        // something to delete.
        window.Type("player@example.comm");
        window.Press("BackSpace", "Tab");
        window.Type(StandInOptions.DefaultSamplePassword);
        window.Click(TermsBox);
        window.WaitUntil("the login button", () => IsLit(LoginButton));
        window.Press("KP_Enter");
        window.WaitForOutput("info player");

        // The program must end before its data folder is read.
        Assert.Equal(0, window.Program.Terminate());
        Assert.NotNull(new DataFolder(window.DataDir).PreferencesFor(host: null).Get("deviceToken_prod"));
        Assert.DoesNotContain("Exception", window.Program.Output);
        Assert.DoesNotContain(StandInOptions.DefaultSamplePassword, window.Program.Output);

        bool IsLit(SKPointI place) => window.PixelAt(place) == Palette.Action;
    }
}
