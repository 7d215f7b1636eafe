/*
 * Writes to the log as a developer and checks what the console shows, how it folds and scrolls,
 * and whether it gets in the way of the screens' own buttons. Logging in as a developer brings the
 * console up already open; its button is tapped by the name console, and the first tap closes it.
 * Lines are logged inside Do, and most tests then run a frame before they read the rows.
 */
using System.Numerics;

namespace Tavelo.App.Tests;

public sealed class LogConsoleTests
{
    [Fact]
    public void TheConsoleOpensForADeveloperAndShowsEachMessageLiterallyInTheColourOfItsLevel()
    {
        using var phone = Phone.AtWelcome(new PhoneSetup { ComparesDrawings = true });
        // This line is logged before there is a console, and must not turn up once it opens.
        phone.Do(() => Log.Info("before the console"));
        Assert.Empty(phone.Shown<Logger>());

        phone.LogIn(Phone.SampleDeveloper);
        phone.WaitForScreen("[environment]");
        phone.Do(() =>
        {
            Log.Info("<color=#000000>unseen</color> <b>plain</b>");
            Log.Warning("careful <sprite=0>");
            Log.Error("broken");
        });
        phone.Frame();

        foreach (var (text, color) in ((string, string)[])[
            ("<color=#000000>unseen</color> <b>plain</b>", "#aaaaaa"), ("careful <sprite=0>", "#ffdd33"), ("broken", "#ff6666")])
            Assert.Equal(SkiaSharp.SKColor.Parse(color), phone.Find(text).Get<Label>()!.Color);
        Assert.False(phone.Shows("before the console"));
        // A row without text must hide its icon too.
        Assert.DoesNotContain(phone.Shown<LogLinesEntity>().Single().rows, row => row.Icon.IsShown && row.Text.Text.Length == 0);
    }

    [Fact]
    public void ALineTooLongForTheConsoleIsShortenedThere()
    {
        using var phone = Phone.AtWelcome();
        phone.LogIn(Phone.SampleDeveloper);
        phone.WaitForScreen("[environment]");

        // The text is a million characters; the row shows the first LongestText of them and an
        // ellipsis.
        phone.Do(() => Log.Info(new string('#', 1_000_000)));
        phone.Frame();

        Assert.True(phone.Shows($"{new string('#', LogLinesEntity.LongestText)}…"));
    }

    [Fact]
    public void TheButtonClosesAndOpensTheConsoleWhichKeepsEachLineOnce()
    {
        using var phone = Phone.AtWelcome();
        phone.LogIn(Phone.SampleDeveloper);
        phone.WaitForScreen("[environment]");
        var (logger, lines) = (phone.Shown<Logger>().Single(), phone.Shown<LogLinesEntity>().Single());

        phone.Tap("console");
        Assert.Empty(phone.Shown<LogLinesEntity>());
        Assert.Equal(logger.spriteOpenIcon, logger.uiToggleButtonImage.Picture);

        // Switching the logger off and on must not leave it listening twice, or the one warning
        // would raise the count by two. The warning comes while the console is folded, so lines
        // are gathered even when none are shown.
        phone.Do(() =>
        {
            logger.Active = false;
            logger.Active = true;
        });
        var before = lines.Count;
        phone.Do(() => Log.Warning("once"));
        phone.Tap("console");

        Assert.Equal(before + 1, lines.Count);
        Assert.True(phone.Shows("once"));
        Assert.Equal(logger.spriteCloseIcon, logger.uiToggleButtonImage.Picture);
    }

    [Fact]
    public void TheFoldedConsoleLeavesTheButtonsOfTheHomesHeaderToTheirOwnTaps()
    {
        using var phone = Phone.DeveloperAtHome();
        phone.Tap("console");

        // The tap must reach the avatar; if the folded console caught it, the profile would not
        // open.
        phone.Tap(phone.Shown<HomeScreen>().Single().avatarImage);
        phone.WaitForScreen("[profile]");
        Assert.False(phone.Shown<Logger>().Single().isOppen);
    }

    [Fact]
    public void TheWheelGoesBackThroughTheLogAndANewLineReturnsToItsEnd()
    {
        using var phone = Phone.AtWelcome();
        phone.LogIn(Phone.SampleDeveloper);
        phone.WaitForScreen("[environment]");
        phone.Do(() =>
        {
            for (var i = 0; i < 200; i++) Log.Info($"line {i}");
        });
        phone.Frame();
        Assert.True(phone.Shows("line 199"));

        var lines = phone.CenterOf(phone.Shown<LogLinesEntity>().Single());
        phone.Stage.Pointer.Move(lines);
        phone.Stage.Pointer.Wheel(-10);
        phone.Frame();
        // Ten steps of the wheel went back 30 lines, from 199 to 169, so a step is worth three
        // lines.
        Assert.True(phone.Shows("line 169") && !phone.Shows("line 199"));

        // A drag down by a quarter of the console brings a few earlier lines into view.
        phone.Drag(lines, lines + new Vector2(0, phone.Find("line 169").DisplayBounds.Height * 4));
        Assert.True(phone.Shows("line 165") && !phone.Shows("line 169"));

        phone.Do(() => Log.Info("latest"));
        phone.Frame();
        Assert.True(phone.Shows("latest") && phone.Shows("line 199"));
    }

    [Fact]
    public void TheRowsShowTheLatestLinesInOrderAndWrapThemAgainWhenTheWindowNarrows()
    {
        using var phone = Phone.AtWelcome();
        phone.LogIn(Phone.SampleDeveloper);
        phone.WaitForScreen("[environment]");
        var console = phone.Shown<LogLinesEntity>().Single();
        phone.Do(() =>
        {
            for (var i = 0; i < 100; i++) Log.Info($"line {i}");
        });
        phone.Frame();
        var kept = phone.Find("line 98").Get<Label>();

        var wrapping = string.Join(' ', Enumerable.Repeat("wrapping", 12));
        phone.Do(() =>
        {
            Log.Info(wrapping);
            Log.Info("latest");
        });
        phone.Frame();
        var seen = Seen();
        // With ten lines seen, say, the range is 92 to 99, followed by the wrapping line and the
        // latest; a gap or a swapped row would fail.
        Assert.Equal([.. Enumerable.Range(100 - (seen.Count - 2), seen.Count - 2).Select(i => $"line {i}"), wrapping, "latest"], seen);
        // A line that stays in view keeps its row, so that it is not shaped again.
        Assert.Same(kept, phone.Find("line 98").Get<Label>());

        var wide = phone.Find(wrapping).DisplayBounds.Height;
        // Half the width makes the long line wrap further, so fewer lines may fit; those still
        // seen must be the last ones of the earlier list, with the end of the latest inside the
        // console.
        phone.Do(() => phone.Stage.Scaler.Display = new(phone.Stage.Scaler.Display.Width / 2, phone.Stage.Scaler.Display.Height));
        phone.Frame();

        Assert.True(phone.Find(wrapping).DisplayBounds.Height > wide);
        Assert.Equal(seen.TakeLast(Seen().Count), Seen());
        Assert.InRange(phone.Find("latest").DisplayBounds.Bottom, console.Node.DisplayBounds.Top, console.Node.DisplayBounds.Bottom);

        // The lines shown from top to bottom, as far as the console lets them be seen.
        List<string> Seen() => [.. console.rows.Where(row => row.Text.IsShown && row.Text.Node.DisplayBounds.Bottom > console.Node.DisplayBounds.Top)
            .OrderBy(row => row.Text.Node.DisplayBounds.Top).Select(row => row.Text.Text)];
    }

    [Fact]
    public void NeitherTheOpenConsoleNorItsButtonLiesOverTheCornerButtonsOfAScreen()
    {
        using var phone = Phone.AtWelcome(new PhoneSetup { Promotions = true });
        phone.LogIn(Phone.SampleDeveloper);
        phone.WaitForScreen("[environment]");
        phone.Press(Key.Enter);
        phone.WaitUntil(() => phone.Shown<BannerEntity>().Any());
        phone.WaitForText("gl_close");
        phone.TapText("gl_close");
        phone.Advance(2);

        // The banner closes in the upper right corner, under which the console opened.
        phone.Tap(phone.Shown<BannerEntity>().Single().closeBtn);
        // The banner is gone only if the tap on its button was not caught by the open console.
        Assert.Empty(phone.Shown<BannerEntity>());

        // This tap folds the console, so what is tested next is the button that stays, against the
        // home screen's profile button.
        phone.Tap("console");
        phone.Tap(phone.Shown<HomeScreen>().Single().Node.ActiveTree().First(node => node.Name == "profile"));
        phone.WaitForScreen("[profile]");
    }
}
