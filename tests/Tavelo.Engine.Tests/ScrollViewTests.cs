/*
 * Checks how a scroll view answers drags, flings, the wheel and the Tab key. The constructor
 * builds a fresh list for each test: 2000 units of rows behind a window of 400, which makes 1600
 * the largest offset. Each row is a button that notes its name when clicked, so a test can tell a
 * click from a drag.
 */
namespace Tavelo.Engine.Tests;

public sealed class ScrollViewTests : StageTests
{
    private readonly ScrollView view;

    /// <summary>Twenty rows of 100 units behind a window of 400.</summary>
    public ScrollViewTests()
    {
        var rows = Enumerable.Range(0, 20).Select(row => NotingButton($"row {row}", new Node().Tall(100)));
        view = Show(new ScrollView().On(Area(0, 0, Width, 400).Holding(new Node(rows) { Layout = new Column() })));
    }

    [Fact]
    public void A_drag_moves_the_content_with_the_pointer_and_clicks_nothing()
    {
        view.HasInertia = false;

        Rig.Drag(new Vector2(200, 350), new Vector2(200, 150));
        Rig.Advance(1);
        Assert.Equal(200, view.Offset, tolerance: 0.1f);
        AssertNoted();

        // A movement of 5 pixels each way still counts as a click. At an offset of 200, a height
        // of 50 in the window is 250 in the content, which is row 2.
        Rig.Drag(new Vector2(200, 50), new Vector2(205, 55));
        // This point is below the window. Row 6 would lie there but is cut off, so it must not be
        // clicked.
        Rig.Tap(new Vector2(200, 450));
        AssertNoted("row 2");
    }

    [Fact]
    public void A_fling_glides_on_and_comes_to_rest()
    {
        Rig.Drag(new Vector2(200, 350), new Vector2(200, 150));
        Rig.Advance(3);
        var rest = view.Offset;
        Rig.Advance(1);

        Assert.InRange(rest, 350, 800);
        // Compared without a tolerance: the glide must have stopped, not just have become slow.
        Assert.Equal(rest, view.Offset);
    }

    [Fact]
    public void It_never_goes_past_its_ends_even_when_the_content_shrinks()
    {
        Stage.Pointer.Move(new Vector2(200, 200));
        Stage.Pointer.Wheel(-1);
        Assert.Equal(0, view.Offset);

        Stage.Pointer.Wheel(100);
        Assert.Equal(1600, view.Offset);

        // Five rows of 100 remain, so the largest offset drops to 500 - 400 = 100 once the frame
        // has laid them out.
        foreach (var row in view.Content.Children.Skip(5)) row.Active = false;
        Rig.Frame();
        Assert.Equal(100, view.Offset);
    }

    [Fact]
    public void Tab_brings_the_focused_control_into_view()
    {
        // The sixth press focuses row 5, which spans 500 to 600. Scrolling by 200 just brings its
        // lower edge to that of the window.
        for (var presses = 0; presses < 6; presses++) Rig.Press(Key.Tab);

        Assert.Equal(200, view.Offset, tolerance: 0.1f);
    }

    [Fact]
    public void Of_two_nested_views_each_takes_the_drags_along_its_own_axis()
    {
        var strip = new ScrollView(Axis.Horizontal) { HasInertia = false }.On(new Node(new Node().Sized(1000, 300)));
        // First among the rows, the strip lies under the pointer when both drags begin.
        view.Content.Add(strip).Node.SiblingIndex = 0;
        view.HasInertia = false;

        Rig.Drag(new Vector2(300, 200), new Vector2(150, 190));
        Rig.Drag(new Vector2(300, 200), new Vector2(290, 100));

        // Each drag strays 10 pixels along the other axis, and neither view may pick that up.
        Assert.Equal((150, 100), (MathF.Round(strip.Offset), MathF.Round(view.Offset)));
    }
}
