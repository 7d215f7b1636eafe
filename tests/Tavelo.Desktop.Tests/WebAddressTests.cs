/*
 * Checks that WebAddress.From accepts only absolute http and https addresses, giving them back
 * normalised, and answers anything else with null and one log entry.
 */
namespace Tavelo.Desktop.Tests;

/// <summary>
/// Log.Written is shared, so tests that use it run one after another; a foreign entry would upset
/// the count.
/// </summary>
[Collection(nameof(Log))]
public sealed class WebAddressTests
{
    [Theory]
    [InlineData("https://example.com/a?b=c", "https://example.com/a?b=c")]
    [InlineData(" HTTP://Example.com/a b\"", "http://example.com/a%20b%22")]
    [InlineData("file:///bin/sh?device=secret", null)]
    [InlineData("/bin/sh", null)]
    [InlineData("//example.com/share", null)]
    [InlineData("example.com", null)]
    [InlineData("-version", null)]
    [InlineData("javascript:alert(1)", null)]
    [InlineData("concat:http://example.com/a|/etc/passwd", null)]
    [InlineData(null, null)]
    public void Only_web_addresses_reach_a_browser_or_a_player(string? text, string? opened)
    {
        List<LogEntry> log = [];
        using var listening = Log.Written.Subscribe(log.Add);

        Assert.Equal(opened, WebAddress.From(text)?.ToString());
        Assert.Equal(opened is null ? 1 : 0, log.Count);
        // The refused file address carries this word in its query.
        Assert.DoesNotContain(log, entry => entry.Message.Contains("secret"));
    }
}
