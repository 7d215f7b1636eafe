using System.Globalization;

namespace Tavelo.Engine;

public static class TextExtensions
{
    /// <summary>The start of a text, no longer than <paramref name="length"/> and never ending in half an emoji or accent.</summary>
    public static string CutTo(this string text, int length) =>
        text.Length <= length ? text : text[..StringInfo.ParseCombiningCharacters(text).LastOrDefault(start => start <= length)];
}
