using System.Globalization;

namespace Tavelo.StandIn.Wire;

/// <summary>Numbers, dates and times as they travel inside texts, whatever the machine's culture.</summary>
internal static class WireText
{
    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    public static int ToInt(this string text) =>
        int.TryParse(text, Invariant, out var number) ? number : throw new BadRequestException("A whole number was expected.");

    public static int[] ToInts(this string text) => text == "" ? [] : [.. text.Split(',').Select(ToInt)];

    public static double ToDouble(this string text) =>
        double.TryParse(text, NumberStyles.Float, Invariant, out var number) && double.IsFinite(number)
            ? number
            : throw new BadRequestException("A decimal number with a point was expected.");

    public static string ToText(this int number) => number.ToString(Invariant);

    /// <summary>Virtual users pad their ids with zeros in result URLs, and nowhere else.</summary>
    public static string ToPlayerId(this string text) => text.ToInt().ToText();

    public static string ToDateText(this DateTimeOffset moment) => moment.ToString("yyyy-MM-dd", Invariant);

    public static string ToTimeText(this DateTimeOffset moment) => moment.ToString("HH:mm:ss", Invariant);

    /// <summary>The form of the dates that the app shows as they come.</summary>
    public static string ToDisplayText(this DateOnly day) => day.ToString("dd-MM-yyyy", Invariant);

    public static DateOnly Today(this TimeProvider clock) => DateOnly.FromDateTime(clock.GetLocalNow().DateTime);

    public static string Query(this HttpContext context, string name) =>
        context.Request.Query[name] is [{ } value] ? value : throw new BadRequestException($"The query lacks \"{name}\".");

    public static string Route(this HttpContext context, string name) => (string)context.Request.RouteValues[name]!;
}
