using System.Globalization;

namespace Tavelo.Engine;

/// <summary>A text with a caret and a selection, edited by whole characters as a reader counts them.</summary>
internal sealed class TextEditor
{
    public string Text { get; private set; } = "";

    public int Caret { get; private set; }

    /// <summary>The end of the selection that stays while the caret moves.</summary>
    public int Mark { get; private set; }

    public int SelectionStart => Math.Min(Caret, Mark);

    public int SelectionEnd => Math.Max(Caret, Mark);

    public string Selection => Text[SelectionStart..SelectionEnd];

    public int Previous => Caret - LastCharacterLength(Text[..Caret]);

    public int Next => Caret + StringInfo.GetNextTextElementLength(Text, Caret);

    public void Reset(string text) => (Text, Caret, Mark) = (text, text.Length, text.Length);

    public void MoveTo(int index, bool selecting)
    {
        Caret = index;
        if (!selecting) Mark = index;
    }

    /// <summary>Puts a text in place of the selection, as much of it as the limit allows.</summary>
    public void Replace(string text, int limit)
    {
        var (before, after) = (Text[..SelectionStart], Text[SelectionEnd..]);
        before += text.CutTo(limit - before.Length - after.Length);
        Text = before + after;
        MoveTo(before.Length, selecting: false);
    }

    /// <summary>Deletes the selection or, without one, up to a place.</summary>
    public void Delete(int upTo)
    {
        if (Caret == Mark) Caret = upTo;
        Replace("", int.MaxValue);
    }

    private static int LastCharacterLength(string text) => text.Length - StringInfo.ParseCombiningCharacters(text).LastOrDefault();
}
