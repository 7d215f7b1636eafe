namespace Tavelo.Engine.Tests;

public sealed class DrawingTests : StageTests
{
    [Fact]
    public void Later_nodes_draw_on_top_faded_and_clipped_by_their_parents()
    {
        var under = Show(new Box { Color = SKColors.Blue }.On(Area(0, 0, 100, 100)));
        var over = new Box { Color = SKColors.Red }.On(Area(0, 0, 300, 300));
        var window = Show(Area(50, 50, 100, 100).Holding(over).Change(node => node.Clips = true));
        Assert.Equal(SKRectI.Create(50, 50, 100, 100), Ink(SKColors.Red));

        window.Opacity = 0.5f;
        Assert.True(PixelAt(75, 75) is { Red: > 120 and < 135, Blue: > 120 and < 135 });

        under.Node.SiblingIndex = 9;
        Assert.Equal(SKColors.Blue, PixelAt(75, 75));
    }

    [Fact]
    public void A_graphic_kept_as_pixels_follows_its_looks_its_size_and_its_place()
    {
        var gradient = Show(new Gradient { TopColor = SKColors.Red, BottomColor = SKColors.Red }.On(Area(0, 0, 100, 100)));
        Assert.Equal(SKRectI.Create(0, 0, 100, 100), Ink(SKColors.Red));

        gradient.TopColor = gradient.BottomColor = SKColors.Lime;
        Assert.Equal(SKRectI.Create(0, 0, 100, 100), Ink(SKColors.Lime));

        gradient.Sized(200, 40).At(100, -100);
        Assert.Equal(SKRectI.Create(100, 100, 200, 40), Ink(SKColors.Lime));

        gradient.Node.Scale = new Vector2(0.5f);
        Assert.Equal(SKRectI.Create(150, 110, 100, 20), Ink());
    }

    [Fact]
    public void Only_a_visible_change_asks_for_a_draw()
    {
        var label = Show(new Label { Text = "Shown" }.On(new Node()));
        var hidden = Show(new Label().On(new Node().Hidden()));

        Assert.False(Redraws(() => (label.Text, label.Node.X, label.Active) = ("Shown", 0, true)));
        Assert.False(Redraws(() => (hidden.Text, hidden.Node.X, hidden.Color) = ("Unseen", 5, SKColors.Red)));
        Assert.True(Redraws(() => label.Text = "Changed"));
        Assert.True(Redraws(() => label.Color = SKColors.Red));
        Assert.True(Redraws(() => label.Node.X = 5));
        Assert.True(Redraws(() => Stage.Scaler.Display = new SKSizeI(300, 600)));
        Assert.True(Redraws(label.Node.Destroy));

        bool Redraws(Action change)
        {
            Rig.Draw();
            change();
            Rig.Frame();
            return Stage.NeedsDraw;
        }
    }

    [Fact]
    public void A_still_screen_allocates_nothing()
    {
        var probe = new Probe().On(new Node());
        var label = new Label { Text = "Still" }.On(new Node());
        var page = new Node(label, NotingButton("go", new Node()), new TextField().On(new Node()), probe);
        Show(new ScrollView().On(new Node(page).Filling()));
        probe.Invoke(Note("much later"), 1000);
        Rig.Frame();
        Stage.Keyboard.Focused = null;
        Rig.Advance(1);
        Rig.Draw();

        var allocated = 0L;
        for (var frame = 0; frame < 100; frame++)
        {
            Rig.Clock.Advance(Rig.FrameTime);
            var before = GC.GetAllocatedBytesForCurrentThread();
            Stage.Frame();
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.Equal(0, allocated);
        Assert.False(Stage.NeedsDraw);
    }
}
