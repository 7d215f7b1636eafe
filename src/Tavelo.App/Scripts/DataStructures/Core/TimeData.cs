using System.Globalization;

namespace Tavelo.App.Scripts;

/// <summary>A time of day, to the tenth of a second. All sums on it wrap around midnight.</summary>
public readonly record struct TimeData
{
    public const int TenthsPerDay = 864_000;

    public TimeData(long total) => Total = (int)((total % TenthsPerDay + TenthsPerDay) % TenthsPerDay);

    /// <summary>Reads "HH:mm:ss.ff", whose fraction is in hundredths.</summary>
    /// <exception cref="FormatException">The text is not of that form.</exception>
    public TimeData(string pTime) : this(Parse(pTime)) { }

    /// <summary>Tenths since midnight.</summary>
    public int Total { get; }

    public int hour => Total / 36_000;

    public int minutes => Total / 600 % 60;

    public int seconds => Total / 10 % 60;

    public int tenths => Total % 10;

    /// <summary>The tenths that pass from an earlier time of day to this one, less than a day.</summary>
    public int Since(TimeData earlier) => new TimeData(Total - earlier.Total).Total;

    private static long Parse(string text) =>
        text.Split(':', '.') is [var h, var m, var s, var fraction]
            ? Number(h) * 36_000L + Number(m) * 600L + Number(s) * 10L + Number(fraction) / 10
            : throw new FormatException($"\"{text}\" is not a time of day.");

    private static int Number(string digits) =>
        int.TryParse(digits, CultureInfo.InvariantCulture, out var number) ? number : throw new FormatException($"\"{digits}\" is no part of a time of day.");
}
