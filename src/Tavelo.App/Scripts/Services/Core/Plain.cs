using System.Globalization;

namespace Tavelo.App.Scripts;

/// <summary>Texts as the servers write and read them, whatever the device's culture.</summary>
public static class Plain
{
    public static string ToText(this int number) => number.ToString(CultureInfo.InvariantCulture);

    public static string ToText(this float number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>Equal but for letter case.</summary>
    public static bool Is(this string text, string other) => text.Equals(other, StringComparison.OrdinalIgnoreCase);
}
