/*
 * Splits marked-up text into spans in a single pass. Each recognised tag closes the text before it
 * under the style in force, then changes that style or adds an icon span. Styles do not nest: a
 * closing colour tag returns to no colour.
 */
using System.Text.RegularExpressions;

namespace Tavelo.Engine;

/// <summary>A stretch of text in one style, or an icon.</summary>
internal readonly record struct TextSpan(string Text, SKColor? Color = null, bool Bold = false, string? Icon = null);

/// <summary>Reads the tags <c>color=#RRGGBB</c>, <c>b</c> and <c>sprite=name</c>. Anything else stands as it is written.</summary>
internal static partial class RichText
{
    public static List<TextSpan> Parse(string text)
    {
        List<TextSpan> spans = [];
        var (style, start) = (new TextSpan(""), 0);
        foreach (Match tag in Tag().Matches(text))
        {
            spans.Add(style with { Text = text[start..tag.Index] });
            start = tag.Index + tag.Length;
            // The placeholder gives the icon one character of its own, so later spans keep their
            // right offsets once ShapedText joins the texts.
            if (tag.Groups["icon"].Success) spans.Add(style with { Text = "\uFFFC", Icon = tag.Groups["icon"].Value });
            else if (tag.Groups["color"].Success) style = style with { Color = SKColor.Parse(tag.Groups["color"].Value) };
            else if (tag.Value == "</color>") style = style with { Color = null };
            else style = style with { Bold = tag.Value == "<b>" };
        }

        spans.Add(style with { Text = text[start..] });
        return spans;
    }

    [GeneratedRegex(@"<(color=(?<color>#[0-9a-fA-F]{6})|/color|/?b|sprite=(?<icon>\w+))>")]
    private static partial Regex Tag();
}
