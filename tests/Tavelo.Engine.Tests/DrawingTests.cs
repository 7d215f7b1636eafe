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
    public void Drawing_only_what_changed_gives_the_pixels_of_drawing_everything()
    {
        // Smoothed shapes off whole pixels, under and over what changes, so that the changed areas cut through them.
        Show(new Gradient { TopColor = SKColors.Navy, BottomColor = SKColors.Purple }.On(Area(0, 0, Width, Height)));
        var panel = Show(new Box { Color = SKColors.DarkSlateBlue, Radius = 40 }.On(Area(10.4f, 20.7f, 380, 500)));
        var card = Show(new Box { Color = SKColors.Teal, Radius = 30, OutlineColor = SKColors.White, OutlineWidth = 4 }.On(Area(20.3f, 40.6f, 200, 150)));
        var label = Show(new Label { Text = "Twenty-eight", Size = 40 }.On(Area(15.5f, 180.2f, 300, 60)));
        var bar = Show(new Box { Color = SKColors.Gold, Radius = 8 }.On(Area(30.2f, 300.5f, 340, 16)));
        var sparks = Show(new Particles { Colors = [SKColors.Orange, SKColors.White] }.On(Area(150.5f, 400.5f, 40, 40)));
        var rows = Enumerable.Range(0, 8).Select(row => new Box { Color = SKColors.Coral, Radius = 12 }.On(new Node().Sized(200, 60).Margined(bottom: 10.3f)));
        var list = Show(new ScrollView().On(Area(40.6f, 560.2f, 300, 200).Holding(new Node(rows) { Layout = new Column() })));
        var cover = Show(new Box { Color = SKColors.Black.WithAlpha(200), Radius = 20 }.On(Area(100.1f, 100.1f, 120, 90).Hidden()));

        using var changed = SKSurface.Create(new SKImageInfo(Width, Height));
        using var whole = SKSurface.Create(new SKImageInfo(Width, Height));
        Stage.DrawChanges(changed.Canvas, kept: false);
        (string What, Action Change)[] changes =
        [
            ("a move", () => card.Node.X += 7.3f),
            ("a fade", () => card.Node.Opacity = 0.6f),
            ("a scale and a turn", () => (card.Node.Scale, card.Node.Rotation) = (new Vector2(1.2f, 0.8f), 12)),
            ("a colour and a text", () => (label.Color, label.Text) = (SKColors.Yellow, "Nine")),
            ("a bar filled in part", () => bar.FillAmount = 0.37f),
            ("a cover shown", () => cover.Active = true),
            ("a change while hidden", () => (label.Active, label.Color, label.Active) = (false, SKColors.Lime, true)),
            ("a new order", () => panel.Node.SiblingIndex = 99),
            ("a scroll", () => list.Offset = 47.5f),
            ("a burst", sparks.Play),
            ("a node gone", card.Node.Destroy),
        ];
        foreach (var (what, change) in changes)
        {
            Rig.Do(change);
            for (var frame = 0; frame < 5; frame++)
            {
                Rig.Frame();
                Stage.DrawChanges(changed.Canvas, kept: true);
                Stage.Draw(whole.Canvas);
                using var ours = changed.PeekPixels();
                using var theirs = whole.PeekPixels();
                Assert.True(ours.GetPixelSpan<uint>().SequenceEqual(theirs.GetPixelSpan<uint>()), $"After {what}, frame {frame}");
            }
        }
    }

    [Fact]
    public void A_small_change_draws_a_small_area_a_still_frame_nothing_and_a_lost_picture_everything()
    {
        Show(new Gradient { TopColor = SKColors.Navy, BottomColor = SKColors.Purple }.On(Area(0, 0, Width, Height)));
        Show(new Box { Color = SKColors.DarkSlateBlue, Radius = 40 }.On(Area(10.4f, 420.7f, 380, 300)));
        var clock = Show(new Label { Text = "30", Size = 40 }.On(Area(150, 100, 100, 60)));
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        var all = SKRectI.Create(Width, Height);

        Assert.Equal([all], Stage.DrawChanges(surface.Canvas, kept: true));
        Assert.Empty(Stage.DrawChanges(surface.Canvas, kept: true));

        // The label, with half its size around it where glyphs may reach, and a pixel for smoothing.
        clock.Text = "29";
        Assert.Equal([SKRectI.Create(150 - 21, 100 - 21, 100 + 42, 60 + 42)], Stage.DrawChanges(surface.Canvas, kept: true));

        Assert.Equal([all], Stage.DrawChanges(surface.Canvas, kept: false));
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
