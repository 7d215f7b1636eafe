/*
 * Checks the small conversions that need no running phone: clock times, countdowns, email
 * addresses and colours. Each case calls a service directly, and the clock stands still at a fixed
 * moment.
 */
using Microsoft.Extensions.Time.Testing;

namespace Tavelo.App.Tests;

public sealed class ValueTests
{
    /// <summary>
    /// The 789 milliseconds tell cutting from rounding: cut to the tenth they give .7, rounded .8.
    /// </summary>
    private readonly TimeService time = new(new FakeTimeProvider(new DateTimeOffset(2030, 1, 1, 9, 5, 3, 789, TimeSpan.Zero)));

    [Fact]
    public void TheClockIsReadToTheTenthWithoutRounding() => Assert.Equal("09:05:03.7", time.GetTimeInString(time.GetCurrentTime()));

    /// <summary>
    /// Both numbers are tenths of a second: 5 and 600 add 0.5 and 60 seconds, and -100 takes away
    /// ten.
    /// </summary>
    [Theory]
    [InlineData("21:00:00", 5, 600, "21:01:00.5")]
    [InlineData("23:59:59", 15, 0, "00:00:00.5")]
    [InlineData("00:00:05", -100, 0, "23:59:55.0")]
    public void AServersTimeWrapsAroundMidnightOnItsWayToTheDevice(string server, int difference, int offset, string device) =>
        Assert.Equal(device, time.GetTimeInString(time.FormatTimeToTimeData(server, difference, offset)));

    /// <summary>
    /// The first row is 64.1 seconds apart but counts as 65, since the .90 is dropped first.
    /// Minutes run on past 59, and the last row crosses midnight.
    /// </summary>
    [Theory]
    [InlineData("10:00:00.90", "10:01:05.0", "01:05")]
    [InlineData("11:40:05.0", "10:00:00.0", "100:05")]
    [InlineData("23:59:50.0", "00:00:05.0", "00:15")]
    public void ACountdownIgnoresTenthsAndOrder(string one, string other, string text) =>
        Assert.Equal(text, time.GetTimeDifferenceIn00_00(new TimeData(one), new TimeData(other)));

    [Theory]
    [InlineData("a@b.c", true)]
    [InlineData("a@b.c.@", true)]
    [InlineData(" @b.c", false)]
    [InlineData("a@b", false)]
    [InlineData("a@.c", false)]
    [InlineData("a@b.", false)]
    [InlineData("a@b@c.d", false)]
    public void AnEmailAddressNeedsANameAndADottedDomain(string email, bool passes)
    {
        var (error, button) = (new Label().On(new Node()), new Button());

        new TextService().VerifyEmailField(email, error, button);

        Assert.Equal((passes, !passes), (button.Enabled, error.Active));
    }

    /// <summary>
    /// Short forms double each digit, and the alpha moves from last to first: #f808 becomes
    /// 88FF8800. Spaces are not trimmed.
    /// </summary>
    [Theory]
    [InlineData("#f80", 0xFFFF8800)]
    [InlineData("#f808", 0x88FF8800)]
    [InlineData("#FF000080", 0x80FF0000)]
    [InlineData("Red", 0xFFFF0000)]
    [InlineData("red ", 0)]
    [InlineData("#12345", 0)]
    [InlineData("#ggg", 0)]
    public void AColourIsHtmlWithItsAlphaLastOrElseTransparent(string html, uint argb) =>
        Assert.Equal(argb, (uint)new ColorService().LoadColor(html));
}
