/*
 * Checks text fields by typing, pressing keys, pasting and pointing as a player would. Open shows
 * a field 400 high at the top of the stage, and Perform turns a short script into key presses and
 * typed text. Results are read from the field's text, from the clipboard or, for masking and the
 * caret, from what was drawn.
 */
namespace Tavelo.Engine.Tests;

public sealed class TextFieldTests : StageTests
{
    // In a script, a word is the name of a key (with Shift if it starts with +) or else is typed.
    [Theory]
    [InlineData("abc Left Left X End Y Home Z", "ZaXbcY")]
    [InlineData("abc Backspace Home Backspace Delete End Delete", "b")]
    [InlineData("abcd Left +Left +Left X", "aXd")]
    [InlineData("abcd SelectAll Left X SelectAll Right Y", "XabcdY")]
    [InlineData("abcd Left +Home Right X", "abcXd")]
    [InlineData("ab SelectAll Copy End Paste Paste", "ababab")]
    [InlineData("abc +Left Cut Home Cut Paste", "cab")]
    [InlineData("a👩‍👩‍👧e\u0301 Backspace Left X Delete", "aX")]
    [InlineData("a +Enter b\n\tc", "abc")]
    public void Keys_edit_whole_characters(string script, string result)
    {
        var field = Open(new TextField());

        Perform(script);

        Assert.Equal(result, field.Text);
    }

    [Fact]
    public void A_multi_line_field_breaks_lines_and_moves_between_them()
    {
        var field = Open(new TextField { IsMultiLine = true });

        // Enter breaks the line only with Shift; the plain one leaves no trace in the text. Up
        // keeps the column, so X lands between the two digits of the first line.
        Perform("11 +Enter 11 Enter Left Up X Home Down Y");

        Assert.Equal("1X1\nY11", field.Text);
    }

    [Fact]
    public void Limits_hold_for_pasted_text_and_only_the_players_changes_are_edits()
    {
        var field = Open(new TextField { CharacterLimit = 4, Accepts = c => c != '-' });
        field.Edited += () => Notes.Add(field.Text);
        field.Text = "1";
        Rig.Devices.Clipboard = "2-3😀";

        // After "123" there is room for one more char but the emoji takes two, so it is left out
        // whole. The refused 9 and the dashes raise no edit, and the last dash does not delete the
        // selection either.
        Perform("Paste - Home 0 9 SelectAll -");

        AssertNoted("123", "0123");
    }

    [Fact]
    public void A_masked_text_is_neither_shown_nor_copied()
    {
        var field = Open(new TextField { IsMasked = true, Text = "iiii" });
        // Narrow and wide letters would give boxes of different widths if they were drawn.
        var dots = Ink();
        field.Text = "WWWW";
        Assert.Equal(dots, Ink());

        Perform("SelectAll Copy Cut");
        Assert.Equal("", Rig.Devices.Clipboard);
    }

    [Fact]
    public void The_pointer_places_the_caret_and_selects()
    {
        var field = Open(new TextField { Text = "word" });

        Rig.Tap(new Vector2(1, 200));
        Rig.Type("s");
        Assert.Equal("sword", field.Text);

        // Dragged from right to left, so a selection made backwards is replaced as well.
        Rig.Drag(new Vector2(390, 200), new Vector2(1, 200));
        Rig.Type("pen");
        Assert.Equal("pen", field.Text);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_caret_stays_in_view_of_a_long_text(bool multiLine)
    {
        Open(new TextField { IsMultiLine = multiLine, CaretColor = SKColors.Red });

        Rig.Type(string.Concat(Enumerable.Repeat("word ", 60)));

        // Only the caret is red, and a caret partly out of view would measure less than 80.
        Assert.Equal(80, Ink(SKColors.Red).Height);
        Assert.True(Ink().Bottom <= 400);
    }

    /// <summary>
    /// Tests type right after this without tapping the field, so it must have the focus once the
    /// frame has run.
    /// </summary>
    private TextField Open(TextField field)
    {
        Show(field.On(Area(0, 0, Width, 400)));
        Rig.Frame();
        return field;
    }

    private void Perform(string script)
    {
        foreach (var word in script.Split(' '))
        {
            // The Shift mark is taken off before the name is looked up. A word that names no key
            // is typed as it stands, including any line breaks in it.
            if (Enum.GetNames<Key>().Contains(word.TrimStart('+'))) Rig.Press(Enum.Parse<Key>(word.TrimStart('+')), shift: word[0] == '+');
            else Rig.Type(word);
        }
    }
}
