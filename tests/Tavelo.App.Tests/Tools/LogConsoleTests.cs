using System.Numerics;

namespace Tavelo.App.Tests;

public sealed class LogConsoleTests
{
    [Fact]
    public void TheConsoleOpensForADeveloperAndShowsEachMessageLiterallyInTheColourOfItsLevel()
    {
        using var phone = Phone.AtWelcome();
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
        Assert.DoesNotContain(phone.Shown<LogLinesEntity>().Single().rows, row => row.Icon.IsShown && row.Text.Text.Length == 0);
    }

    [Fact]
    public void ALineTooLongForTheConsoleIsShortenedThere()
    {
        using var phone = Phone.AtWelcome();
        phone.LogIn(Phone.SampleDeveloper);
        phone.WaitForScreen("[environment]");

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
        Assert.True(phone.Shows("line 169") && !phone.Shows("line 199"));

        // A drag down by a quarter of the console brings a few earlier lines into view.
        phone.Drag(lines, lines + new Vector2(0, phone.Find("line 169").DisplayBounds.Height * 4));
        Assert.True(phone.Shows("line 165") && !phone.Shows("line 169"));

        phone.Do(() => Log.Info("latest"));
        phone.Frame();
        Assert.True(phone.Shows("latest") && phone.Shows("line 199"));
    }
}
