/*
 * Tests where layouts put their nodes, mostly in a window of 400 by 800. Each test builds a small
 * tree, shows it and compares places on the display through AssertPlaced, which runs a frame first
 * so that changes have taken effect. Several then change a size or hide a node and check that the
 * rest follows.
 */
namespace Tavelo.Engine.Tests;

public sealed class LayoutTests : StageTests
{
    /// <summary>
    /// A match of 1 fixes the canvas height at 2960 and a match of 0 its width at 1440. In each
    /// case here that makes half a pixel to a unit.
    /// </summary>
    [Theory]
    [InlineData(720, 1480, 1, 1440, 2960)]
    [InlineData(1480, 1480, 1, 2960, 2960)]
    [InlineData(720, 720, 0, 1440, 1440)]
    public void The_canvas_is_fitted_to_the_display(int width, int height, float match, float canvasWidth, float canvasHeight)
    {
        (Stage.Scaler.ReferenceResolution, Stage.Scaler.Match) = (CanvasScaler.DefaultResolution, match);
        Stage.Scaler.Display = new SKSizeI(width, height);
        var node = Show(new Node().Sized(200).At(100, 300));

        Assert.Equal(new SKSize(canvasWidth, canvasHeight), Stage.Root.Bounds.Size);
        // The offset of (100, 300) is halved to (50, 150), and Y is subtracted because it grows
        // upwards while pixels count downwards.
        Assert.Equal(new Vector2(width / 2 + 50, height / 2 - 150), node.DisplayBounds.Center());
    }

    [Fact]
    public void A_column_shares_what_is_left_and_closes_up_after_a_change()
    {
        Node top = new Node().Tall(100).Margined(left: 30), one = new Node().Tall(Extent.Fill), three = new Node().Tall(Extent.Share(3));
        // Padding leaves 360 by 720. Less the top's 100 and two gaps of 10, 600 remain, shared one
        // to three as 150 and 450.
        Show(new Node(top, one, three) { Layout = new Column(gap: 10) }.Filling().Padded(20, 40));

        AssertPlaced(top, 50, 40, 330, 100);
        AssertPlaced(one, 20, 150, 360, 150);
        AssertPlaced(three, 20, 310, 360, 450);

        // A hidden node gives up its gap as well: 720 - 200 - 10 leaves 510 for the one that
        // fills.
        one.Active = false;
        top.Height = 200;
        AssertPlaced(three, 20, 250, 360, 510);
    }

    [Fact]
    public void A_size_that_fits_follows_content_far_below()
    {
        var leaf = new Node().Sized(50, 20);
        var inner = new Node(leaf, new Node().Sized(30, 40)) { Layout = new Row(gap: 10) }.Wide(Extent.Fit);
        // The row is 50 + 10 + 30 = 90 wide and 40 high, and padding makes that 100 by 50.
        // Anchored at the bottom right, the node grows to the left and upwards when the leaf does.
        var outer = Show(new Node(inner).Wide(Extent.Fit).Padded(5, 5).Anchored(Anchor.BottomRight));
        AssertPlaced(outer, 300, 750, 100, 50);

        leaf.Sized(150, 90);

        AssertPlaced(outer, 200, 700, 200, 100);
        AssertPlaced(leaf, 205, 705, 150, 90);
    }

    [Fact]
    public void In_a_row_that_is_too_wide_text_gives_way_and_fixed_sizes_do_not()
    {
        var icon = new Node().Sized(100);
        var label = new Label { Text = "Far too many words for a single line", Size = 40 }.On(new Node().Wide(Extent.Fit));
        Show(new Node(icon, label) { Layout = new Row(gap: 20) });

        Assert.Equal((0, 100), (MathF.Round(icon.Bounds.Left), MathF.Round(icon.Bounds.Width)));
        // The icon keeps its 100 and the gap its 20, which leaves 280 of 400 to the label. Its
        // text then wraps to more than two lines of 50.
        Assert.Equal(280, label.Node.Bounds.Width, tolerance: 0.1f);
        Assert.True(label.Node.Bounds.Height > 100);
    }

    [Fact]
    public void A_grid_fills_in_reading_order()
    {
        var cells = Enumerable.Range(0, 4).Select(_ => new Node().Filling()).ToArray();
        var grid = Show(new Node(cells) { Layout = new Grid(columns: 3, gap: 20, aspect: 2) }.Anchored(Anchor.Top));

        // Two gaps of 20 leave 360 for three columns of 120, and an aspect of 2 makes them 60
        // high. Two rows and a gap add up to 140.
        AssertPlaced(cells[2], 280, 0, 120, 60);
        AssertPlaced(cells[3], 0, 80, 120, 60);
        AssertPlaced(grid, 0, 0, 400, 140);
    }

    [Fact]
    public void A_centred_grid_puts_a_short_last_row_in_the_middle()
    {
        var cells = Enumerable.Range(0, 4).Select(_ => new Node().Filling()).ToArray();
        Show(new Node(cells) { Layout = new Grid(columns: 3, gap: 20, aspect: 2, centred: true) }.Anchored(Anchor.Top));

        AssertPlaced(cells[2], 280, 0, 120, 60);
        // A lone cell of 120 has 280 free beside it, half of that on the left.
        AssertPlaced(cells[3], 140, 80, 120, 60);
    }

    [Fact]
    public void A_vertical_scroll_with_a_greatest_height_is_as_tall_as_its_content_up_to_it()
    {
        var (rows, bar) = (new Node().Tall(100), new Node().Tall(50));
        var scroll = new ScrollView().On(new Node(new Node(rows) { Layout = new Column() }.Anchored(Anchor.Top)) { MaxHeight = 300 });
        Show(new Node(scroll, bar) { Layout = new Column() }.Filling());

        AssertPlaced(bar, 0, 100, 400, 50);
        // The content now passes the greatest height, so the view stops at 300 and the other 200
        // become the scroll range.
        rows.Height = 500;
        AssertPlaced(bar, 0, 300, 400, 50);
        Assert.Equal(200, scroll.Range);
    }

    [Fact]
    public void What_is_shrunk_to_fit_is_whole_and_is_touched_where_it_is_drawn()
    {
        var last = NotingButton("last", new Node().Sized(200));
        var page = new Node(new Node().Tall(1400), last) { Layout = new Column() };
        // The page is 1400 + 200 = 1600 high and has 800 to fit into, so it is drawn at half size.
        Show(new Node(page) { Layout = new ShrinkToFit(Width, Height) }.Filling());

        AssertPlaced(last.Node, 150, 700, 100, 100);
        // Misses the button as drawn, from 150 to 250, but would hit it at its full width of 200,
        // from 100 to 300.
        Rig.Tap(new Vector2(140, 750));
        Rig.Tap(new Vector2(160, 750));
        AssertNoted("last");
    }

    private void AssertPlaced(Node node, int x, int y, int width, int height)
    {
        Rig.Frame();
        // Rounds to whole pixels, so that tiny errors of floating point do not fail a test.
        Assert.Equal(SKRectI.Create(x, y, width, height), SKRectI.Round(node.DisplayBounds));
    }
}
