using System.Globalization;
using System.Text.RegularExpressions;
using Tavelo.StandIn.Operator;

namespace Tavelo.StandIn.Accounts;

/// <summary>What the account server accepts in each field.</summary>
internal static partial class Rules
{
    private const int Avatars = 18;

    public static bool IsUserName(string text) => text.Trim().Length >= 2 && Fits(text, 16);

    public static bool IsPersonalName(string text) => !string.IsNullOrWhiteSpace(text) && Fits(text, 60);

    public static bool IsEmail(string text) => text.Length <= 254 && Email().IsMatch(text);

    public static bool IsPassword(string text) => text != "";

    public static bool IsAvatar(int number) => number is >= 0 and < Avatars;

    public static bool IsLanguage(string text) => text is "ca" or "de" or "en" or "es" or "fr" or "it" or "pt";

    /// <summary>The number travels behind a dollar sign.</summary>
    public static bool IsPhone(string prefix, string number) => Countries.HasPrefix(prefix) && Phone().IsMatch(number);

    public static bool IsBirthdate(string text) =>
        DateOnly.TryParseExact(text, "dd-MM-yyyy", CultureInfo.InvariantCulture, DateTimeStyles.None, out var day) && day.Year >= 1900;

    private static bool Fits(string text, int letters) => new StringInfo(text).LengthInTextElements <= letters && !text.Any(char.IsControl);

    [GeneratedRegex(@"^[^@\s\p{Cc}]+@[^@\s\p{Cc}.]+(\.[^@\s\p{Cc}.]+)+\z")]
    private static partial Regex Email();

    [GeneratedRegex(@"^\$[0-9]{6,15}\z")]
    private static partial Regex Phone();
}
