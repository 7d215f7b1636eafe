/*
 * Starts the real program as a child process with various arguments, and checks its exit code and
 * what it prints.
 */
namespace Tavelo.Desktop.Tests;

public sealed class CommandLineTests
{
    /// <summary>
    /// Mixes small and capital letters, so both must be accepted among the 64 digits.
    /// </summary>
    private const string GoodKey = "00112233445566778899aabbccddeeff00112233445566778899AABBCCDDEEFF";

    /// <summary>
    /// ChildProcess takes the display variables away, so even good arguments end with an error,
    /// only later: "no display" proves that they passed the checks before it.
    /// </summary>
    [Theory]
    [InlineData("--colour", null, "--colour")]
    [InlineData("--size", null, "--size")]
    [InlineData("--size 438", null, "--size needs WxH")]
    [InlineData("--size 0x900", null, "--size needs WxH")]
    [InlineData("--size 438x99999", null, "--size needs WxH")]
    [InlineData("--host /etc", null, "--host needs an http")]
    [InlineData("--host https://example.com", null, "Set TAVELO_KEY")]
    [InlineData("--themes", "00ff", "64 hexadecimal digits")]
    [InlineData("--themes", "zz112233445566778899aabbccddeeff00112233445566778899aabbccddeeff", "64 hexadecimal digits")]
    [InlineData("--camera missing.png", null, "missing.png")]
    [InlineData("--camera /dev/null", null, "not a picture")]
    // These are good, and get as far as the window.
    [InlineData("--host https://example.com", GoodKey, "no display")]
    [InlineData("--host http://localhost:1 --size 400x800", null, "no display")]
    [InlineData("--host http://localhost:1 --test-data", null, "no display")]
    public void What_cannot_run_says_why_in_one_line(string arguments, string? key, string reason)
    {
        using var folder = new TempFolder();
        using var program = ChildProcess.Tavelo(["--data-dir", folder.Root, .. arguments.Split(' ')], ("TAVELO_KEY", key));

        Assert.Equal(1, program.WaitForExit());
        // Lines holds standard output and error together, so Single rules out a stack trace or a
        // second message on either.
        Assert.Contains(reason, Assert.Single(program.Lines));
        // Bad keys are covered too: the message may state the rule but not repeat the key.
        if (key is not null) Assert.DoesNotContain(key, program.Output);
    }

    [Fact]
    public void Help_needs_no_display()
    {
        using var program = ChildProcess.Tavelo(["--help"]);

        Assert.Equal(0, program.WaitForExit());
        Assert.Contains("--data-dir", program.Output);
    }
}
