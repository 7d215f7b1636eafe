/*
 * Tests how labels measure, shrink, align and read their text. Heights are taken from the node's
 * bounds, while Ink gives the area that was really painted, in all or in one colour. Colours
 * therefore serve as markers for parts of a text.
 */
namespace Tavelo.Engine.Tests;

public sealed class LabelTests : StageTests
{
    /// <summary>
    /// A line is 1.25 times as high as the text size, here 50 for 40.
    /// </summary>
    private const float Size = 40, Line = 50;

    /// <summary>
    /// Empty text takes no height, spaces at the end start no new line, an empty line between two
    /// breaks counts, and a carriage return with its line feed is one break.
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("One line", 1)]
    [InlineData("Trailing spaces                           ", 1)]
    [InlineData("Something something something", 3)]
    [InlineData("One\n\nThree", 3)]
    [InlineData("One\r\nTwo", 2)]
    public void A_label_is_as_tall_as_its_lines(string text, int lines) =>
        Assert.Equal(lines * Line, Show(new Label { Text = text, Size = Size }.On(new Node().Wide(320))).Node.Bounds.Height);

    [Theory]
    [InlineData("Far more words than a small box has any room for at this size", 100)]
    [InlineData("Far more words than a single line has room for", 20)]
    [InlineData("Datenschutzerklärungsbestätigungsschreiben", 100)]
    [InlineData("One\nTwo\nThree\nFour\nFive", 100)]
    public void Text_shrinks_into_its_box_with_its_end_in_view(string text, int height)
    {
        // The red block is the very last character, so any red ink proves that the end of the text
        // was not cut off.
        Show(new Label { Text = $"{text}<color=#FF0000>█</color>", Size = Size, IsRich = true }.On(Area(100, 100, 200, height)));

        // Allows one pixel on each side for smoothed edges.
        Assert.True(SKRectI.Create(99, 99, 202, height + 2).Contains(Ink()), $"The text covers {Ink()}.");
        Assert.False(Ink(SKColors.Red).IsEmpty);
    }

    [Theory]
    [InlineData("Registrierung", int.MaxValue)]
    [InlineData("Two short words", 1)]
    public void Text_shrinks_rather_than_split_a_word_or_pass_its_last_line(string text, int maxLines)
    {
        var label = Show(new Label { Text = text, Size = Size, MaxLines = maxLines }.On(new Node().Wide(200)));

        // The height stays that of one line at full size, even where the letters have shrunk.
        Assert.Equal(Line, label.Node.Bounds.Height);
        // The lower bound catches text that shrinks further than the width of 200 demands.
        Assert.InRange(Ink().Width, 170, 200);
    }

    [Fact]
    public void Text_sits_where_it_is_aligned()
    {
        var label = Show(new Label { Text = "Hi", Size = Size, Align = Anchor.TopLeft }.On(new Node().Filling()));
        // The slack of 10 and 20 leaves room for the space that a font keeps around its glyphs.
        Assert.True(Ink() is { Left: < 10, Top: < 20 });

        label.Align = Anchor.BottomRight;
        Assert.True(Ink() is { Right: > Width - 10, Bottom: > Height - 20 });
    }

    [Fact]
    public void Tags_are_read_only_in_a_rich_label()
    {
        // Holds known tags, a lone less-than sign and a tag that labels do not know. The last two
        // must survive as plain text.
        const string text = "<color=#FF0000>Red</color> <sprite=coin> <b>1 < 2</b> <i>";
        var coin = new Picture(1, 1, canvas => canvas.DrawColor(SKColors.Lime));
        var icons = new Dictionary<string, Picture> { ["coin"] = coin };
        var label = Show(new Label { Text = text, Size = Size, Icons = icons }.On(new Node()));
        Assert.Equal(text, label.PlainText);
        Assert.True(Ink(SKColors.Red).IsEmpty && Ink(SKColors.Lime).IsEmpty);

        label.IsRich = true;

        // The icon leaves no character behind, so the spaces on either side of it meet.
        Assert.Equal("Red  1 < 2 <i>", label.PlainText);
        var (red, icon, white) = (Ink(SKColors.Red), Ink(SKColors.Lime), Ink(SKColors.White));
        // The picture is a single pixel, so 40 by 40 shows that icons are scaled to the text size.
        Assert.Equal(new SKSizeI(40, 40), icon.Size);
        Assert.True(!red.IsEmpty && red.Right < icon.Left && icon.Right < white.Left);
    }

    [Theory]
    [InlineData("Núria 漢字 مرحبا 👩‍👩‍👧 e\u0301")]
    [InlineData("\t\0tab and nul\r")]
    public void Any_text_from_outside_can_be_drawn(string text)
    {
        // An attribute cannot carry half a surrogate pair.
        Show(new Label { Text = text + '\uD83D', Size = Size }.On(new Node()));

        // Some ink is enough: the point is that such text gets through shaping and drawing without
        // an exception.
        Assert.False(Ink().IsEmpty);
    }
}
