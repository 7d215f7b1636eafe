/*
 * Tests how the stage draws: the order, fading and clipping of nodes, how little is drawn again
 * after a change, and what is skipped because it is hidden or still. Some tests change graphics
 * put up with Show and look at the pixels through Ink and PixelAt. Others call Stage.DrawChanges
 * on a surface of their own and check the areas it returns, or count draws with Counter. Changes
 * within a test build on one another, so their order matters. Expected numbers rest on a window of
 * 400 by 800, where Area measures from the top left while a node's Y grows upwards.
 */
namespace Tavelo.Engine.Tests;

public sealed class DrawingTests : StageTests
{
    [Fact]
    public void Later_nodes_draw_on_top_faded_and_clipped_by_their_parents()
    {
        var under = Show(new Box { Color = SKColors.Blue }.On(Area(0, 0, 100, 100)));
        // Far larger than the node that will hold it, so that red ink of just 100 by 100 proves
        // the clipping.
        var over = new Box { Color = SKColors.Red }.On(Area(0, 0, 300, 300));
        var window = Show(Area(50, 50, 100, 100).Holding(over).Change(node => node.Clips = true));
        Assert.Equal(SKRectI.Create(50, 50, 100, 100), Ink(SKColors.Red));

        // Fading the parent fades the child: half red over blue gives about 127 of each at a point
        // where both lie.
        window.Opacity = 0.5f;
        Assert.True(PixelAt(75, 75) is { Red: > 120 and < 135, Blue: > 120 and < 135 });

        // There are fewer siblings than that, so the index puts the node last and therefore on
        // top.
        under.Node.SiblingIndex = 9;
        Assert.Equal(SKColors.Blue, PixelAt(75, 75));
    }

    [Fact]
    public void A_graphic_kept_as_pixels_follows_its_looks_its_size_and_its_place()
    {
        var gradient = Show(new Gradient { TopColor = SKColors.Red, BottomColor = SKColors.Red }.On(Area(0, 0, 100, 100)));
        Assert.Equal(SKRectI.Create(0, 0, 100, 100), Ink(SKColors.Red));

        // The size stays the same here, so pixels kept by size alone would still come out red.
        gradient.TopColor = gradient.BottomColor = SKColors.Lime;
        Assert.Equal(SKRectI.Create(0, 0, 100, 100), Ink(SKColors.Lime));

        // A Y of -100 lies 100 below the top, as Y grows upwards.
        gradient.Sized(200, 40).At(100, -100);
        Assert.Equal(SKRectI.Create(100, 100, 200, 40), Ink(SKColors.Lime));

        // Scaling works about the centre, here (200, 120): 200 by 40 becomes 100 by 20, with its
        // corner at (150, 110).
        gradient.Node.Scale = new Vector2(0.5f);
        Assert.Equal(SKRectI.Create(150, 110, 100, 20), Ink());
    }

    [Fact]
    public void Drawing_only_what_changed_gives_the_pixels_of_drawing_everything()
    {
        // Smoothed shapes off whole pixels, under and over what changes, so that the changed areas cut through them.
        Show(new Gradient { TopColor = SKColors.Navy, BottomColor = SKColors.Purple }.On(Area(0, 0, Width, Height)));

        // One beneath the panel's inside, one beneath its edge.
        var under = Show(new Box { Color = SKColors.Orange, Radius = 6 }.On(Area(100.3f, 200.2f, 60, 40)));
        // Reaches from 5.2 to 35.2 across, so the panel's left edge at 10.4 runs through it.
        var astride = Show(new Box { Color = SKColors.Orange, Radius = 6 }.On(Area(5.2f, 250.4f, 30, 30)));
        // The fourth graphic shown, hence the sibling index of 3 that later puts it back in its
        // old place.
        var panel = Show(new Box { Color = SKColors.DarkSlateBlue, Radius = 40 }.On(Area(10.4f, 20.7f, 380, 500)));
        var card = Show(new Box { Color = SKColors.Teal, Radius = 30, OutlineColor = SKColors.White, OutlineWidth = 4 }.On(Area(20.3f, 40.6f, 200, 150)));
        var label = Show(new Label { Text = "Twenty-eight", Size = 40 }.On(Area(15.5f, 180.2f, 300, 60)));
        var bar = Show(new Box { Color = SKColors.Gold, Radius = 8 }.On(Area(30.2f, 300.5f, 340, 16)));
        var sparks = Show(new Particles { Colors = [SKColors.Orange, SKColors.White] }.On(Area(150.5f, 400.5f, 40, 40)));
        // With the first row these make nine, each 70.3 high with its margin. That is over 620 in
        // a view of 200, which leaves room for a scroll to 400.
        var rows = Enumerable.Range(0, 8).Select(row => new Box { Color = SKColors.Coral, Radius = 12 }.On(new Node().Sized(200, 60).Margined(bottom: 10.3f)));

        // The first row holds a badge that hangs below it and a halo that reaches above it.
        var badge = new Box { Color = SKColors.Lime, Radius = 4 }.On(new Node().Sized(50, 30).At(0, -120.4f));
        // At a scroll of 75.5 the lower edge of this box lies 35.5 above the view. That is between
        // the first glow of 30 and the later one of 40, so a reach remembered from before the glow
        // grew would wrongly leave the halo out.
        var halo = new Box { Color = SKColors.Coral, OutlineColor = SKColors.Yellow, Glow = 30 }.On(new Node().Sized(200, 20));
        var first = new Box { Color = SKColors.Coral }.On(new Node(badge, halo).Sized(200, 60).Margined(bottom: 10.3f));
        var list = Show(new ScrollView().On(Area(40.6f, 560.2f, 300, 200).Holding(new Node([first, .. rows]) { Layout = new Column() })));
        // Hidden at first, so that showing it has to mark an area where it has not been drawn
        // before.
        var cover = Show(new Box { Color = SKColors.Black.WithAlpha(200), Radius = 20 }.On(Area(100.1f, 100.1f, 120, 90).Hidden()));
        // Lies at 250.4 to 310.4 across and 60.6 to 100.6 down, wholly behind the shade until the
        // holder moves.
        var beneath = Show(new Box { Color = SKColors.Orchid, Radius = 6 }.On(Area(250.4f, 60.6f, 60, 40)));
        // Wider than its holder and starting 10.3 below the holder's top, so what it really covers
        // is the part of it that the clip leaves.
        var shade = new Gradient { TopColor = SKColors.Olive, BottomColor = SKColors.Maroon }.On(Area(-20.6f, 10.3f, 150, 400));
        // The clip's left edge is at 230.7. Moved by 30.3 it comes to 261, which uncovers the
        // first 10.6 of the orchid box.
        var holder = Show(Area(230.7f, 50.2f, 120.6f, 300).Holding(shade).Change(node => node.Clips = true));

        // Outlines that come to lie all but a pixel's width beyond the right edge of the window, and of a clipping node.
        var edge = Show(Outline().On(Area(Width + 10, 600.3f, 400, 107.3f)));
        // Starts 10 beyond the right edge of its clipping node, which is 200 wide, and so out of
        // sight.
        var inner = Outline().On(Area(210, 20.3f, 400, 107.3f));
        Show(Area(100, 620, 200, 160).Holding(inner).Change(node => node.Clips = true));

        // Draws the starting picture, so that the first change is already drawn as a change. The
        // list below runs from top to bottom on the same stage, and later entries rely on the
        // state that earlier ones leave: the old order undoes the new one, and the halo grows
        // while its row is scrolled away.
        Rig.Frame();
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
            ("the old order again", () => panel.Node.SiblingIndex = 3),
            ("a change beneath an opaque picture", () => beneath.Color = SKColors.Lime),
            ("a change beneath an opaque box", () => (under.Color, astride.Color) = (SKColors.Lime, SKColors.Lime)),
            ("an opaque picture moved off what it hid", () => holder.X += 30.3f),
            ("an opaque picture faded", () => shade.Node.Opacity = 0.7f),
            ("an opaque picture turned", () => (shade.Node.Opacity, holder.Rotation) = (1, 10)),
            ("a scroll", () => list.Offset = 47.5f),
            ("a scroll that leaves a row above the view and what it holds in it", () => list.Offset = 130.2f),
            ("a change to what a row out of view holds", () => badge.Color = SKColors.Red),
            ("a halo grown while out of view", () => (list.Offset, halo.Glow) = (400, 40)),
            ("a scroll that leaves a row above the view and its halo in it", () => list.Offset = 75.5f),
            ("an outline almost wholly past the window's right edge", () => edge.Node.X = Width - 0.975f),
            ("an outline almost wholly past a clip's right edge", () => inner.Node.X = 199.025f),
            ("a burst", sparks.Play),
            ("a node gone", card.Node.Destroy),
        ];
        foreach (var (what, change) in changes)
        {
            // The rig draws each frame only where it changed, and compares that with a drawing of everything.
            Rig.Do(change);
            // The comparison throws inside the rig. Catching it here lets the message name the
            // change at fault. The tenth of a second also gives the burst time to move.
            var differs = Record.Exception(() => Rig.Advance(0.1));
            Assert.True(differs is null, $"After {what}: {differs?.Message}");
        }

        // Without a fill only the ring is drawn, so what shows at an edge is the outline alone.
        static Box Outline() => new() { Color = SKColors.Empty, OutlineColor = SKColors.White, OutlineWidth = 2.4f, Radius = 20 };
    }

    [Fact]
    public void A_row_scrolled_out_of_view_still_shows_what_it_draws_beyond_itself()
    {
        // Hangs 120 below the centre of its row, which is 60 high, and so lies wholly outside it.
        var badge = new Box { Color = SKColors.Lime }.On(new Node().Sized(50, 30).At(0, -120));
        var halo = new Box { Color = SKColors.Empty, OutlineColor = SKColors.Yellow, Glow = 40 }.On(new Node().Sized(200, 60));
        var rest = Enumerable.Range(0, 8).Select(_ => new Node().Sized(200, 60));
        var list = Show(new ScrollView().On(Area(0, 100, 200, 200).Holding(new Node([new Node(badge, halo).Sized(200, 60), .. rest]) { Layout = new Column() })));

        // The row now spans -30 to 30, above the view that begins at 100. Its centre is at 0, so
        // the badge's is at 120 and its top at 105, inside the view.
        Rig.Do(() => list.Offset = 130);
        Assert.Equal(SKRectI.Create(75, 105, 50, 30), Ink(SKColors.Lime));

        // The row now spans 30 to 90, still above the view. The pixel at 102 is 12 below the row,
        // where only the glow of 40 can reach.
        Rig.Do(() => (list.Offset, badge.Node.Active) = (70, false));
        Assert.NotEqual(SKColors.Black, PixelAt(100, 102));
    }

    [Fact]
    public void A_small_change_draws_a_small_area_a_still_frame_nothing_and_a_large_change_or_a_lost_picture_everything()
    {
        Show(new Gradient { TopColor = SKColors.Navy, BottomColor = SKColors.Purple }.On(Area(0, 0, Width, Height)));
        var panel = Show(new Box { Color = SKColors.DarkSlateBlue, Radius = 40 }.On(Area(10.4f, 420.7f, 380, 300)));
        var clock = Show(new Label { Text = "30", Size = 40 }.On(Area(150, 100, 100, 60)));
        var score = Show(new Label { Text = "12", Size = 40 }.On(Area(150, 500, 100, 60)));
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        var all = SKRectI.Create(Width, Height);

        // The first draw has to fill the whole window. By the second nothing has changed, so it
        // has no areas to return.
        Assert.Equal([all], Stage.DrawChanges(surface.Canvas, kept: true));
        Assert.Empty(Stage.DrawChanges(surface.Canvas, kept: true));

        // The label, with half its size around it where glyphs may reach, and a pixel for smoothing.
        clock.Text = "29";
        Assert.Equal([SKRectI.Create(150 - 21, 100 - 21, 100 + 42, 60 + 42)], Stage.DrawChanges(surface.Canvas, kept: true));

        // Inside the panel's edges as well: the panel comes out the same cut there, and what lies beneath it is not seen.
        score.Text = "13";
        Assert.Equal([SKRectI.Create(150 - 21, 500 - 21, 100 + 42, 60 + 42)], Stage.DrawChanges(surface.Canvas, kept: true));

        // Where it was and where it is take up more than half of the window, which is still drawn and sent alone; three
        // quarters of it are drawn whole, at once.
        Rig.Do(() => panel.Node.Y += 150);
        Assert.Equal([SKRectI.Create(9, 269, 383, 453)], Stage.DrawChanges(surface.Canvas, kept: true));
        // The panel now stretches from 0.7 past the bottom of the window. That makes 383 by 800,
        // about 96% and well over three quarters.
        Rig.Do(() => (panel.Node.Y, panel.Node.Height) = (panel.Node.Y + 270, Height));
        Assert.Equal([all], Stage.DrawChanges(surface.Canvas, kept: true));

        // Nothing has changed, but a surface that has not kept its picture needs all of it again.
        Assert.Equal([all], Stage.DrawChanges(surface.Canvas, kept: false));
    }

    [Fact]
    public void What_an_opaque_picture_hides_whole_is_not_drawn()
    {
        // Lies wholly within the cover, which spans 30.4 to 230.4 across and 30.6 to 230.6 down.
        var beneath = Show(new Counter().On(Area(40, 40, 100, 100)));
        // Reaches to 250 and so out from under the cover. It must be drawn in each case, which
        // shows that drawing took place at all.
        var partly = Show(new Counter().On(Area(150, 40, 100, 100)));
        var cover = Show(new Gradient { TopColor = SKColors.Navy, BottomColor = SKColors.Purple }.On(Area(30.4f, 30.6f, 200, 200)));
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));

        (string What, Action Change, bool Drawn)[] cases =
        [
            ("hidden whole", () => beneath.Color = SKColors.Red, false),
            ("faded over", () => cover.Node.Opacity = 0.99f, true),
            ("hidden again", () => cover.Node.Opacity = 1, false),
            ("scaled over", () => cover.Node.Scale = new Vector2(1.01f), true),
        ];
        // Only a cover that is fully opaque and unscaled counts as hiding. At a scale of 1.01 it
        // would still reach over the whole box, yet the box is expected to be drawn. The third
        // case restores the opacity, so that the fourth differs by its scale alone.
        foreach (var (what, change, drawn) in cases)
        {
            // Draws once before the counts are cleared, so that they hold only the draw after the
            // change. Passing kept as false has everything drawn, whether changed or not.
            Stage.DrawChanges(surface.Canvas, kept: false);
            (beneath.Draws, partly.Draws) = (0, 0);
            Rig.Do(change);
            Stage.DrawChanges(surface.Canvas, kept: false);
            Assert.True((drawn ? 1 : 0, 1) == (beneath.Draws, partly.Draws), what);
        }
    }

    [Fact]
    public void Only_a_visible_change_asks_for_a_draw()
    {
        var label = Show(new Label { Text = "Shown" }.On(new Node()));
        var hidden = Show(new Label().On(new Node().Hidden()));

        // These are the values the label already has, so setting them is no change.
        Assert.False(Redraws(() => (label.Text, label.Node.X, label.Active) = ("Shown", 0, true)));
        // The values are new, but the node is hidden and nothing on the screen differs.
        Assert.False(Redraws(() => (hidden.Text, hidden.Node.X, hidden.Color) = ("Unseen", 5, SKColors.Red)));
        Assert.True(Redraws(() => label.Text = "Changed"));
        Assert.True(Redraws(() => label.Color = SKColors.Red));
        Assert.True(Redraws(() => label.Node.X = 5));
        Assert.True(Redraws(() => Stage.Scaler.Display = new SKSizeI(300, 600)));
        // Comes last, as the label is gone afterwards.
        Assert.True(Redraws(label.Node.Destroy));

        // Draws first to clear what is still pending, so that Drew speaks of this change alone.
        bool Redraws(Action change)
        {
            Rig.Draw();
            change();
            Rig.Frame();
            return Rig.Drew;
        }
    }

    [Fact]
    public void A_still_screen_allocates_nothing()
    {
        var probe = new Probe().On(new Node());
        var label = new Label { Text = "Still" }.On(new Node());
        var page = new Node(label, NotingButton("go", new Node()), new TextField().On(new Node()), probe);
        Show(new ScrollView().On(new Node(page).Filling()));
        // Stays pending through all the measured frames, so that waiting calls are covered by the
        // test too.
        probe.Invoke(Note("much later"), 1000);
        Rig.Frame();
        // A field takes the focus by itself in the first frame, so the focus can be cleared only
        // after that frame.
        Stage.Keyboard.Focused = null;
        // Lets whatever starts up or settles do so before measuring.
        Rig.Advance(1);
        Rig.Draw();

        var allocated = 0L;
        for (var frame = 0; frame < 100; frame++)
        {
            Rig.Clock.Advance(Rig.FrameTime);
            // Reads the counter around the frame alone, so that moving the clock is not counted.
            // The counter is that of this thread, which keeps out what other threads allocate.
            var before = GC.GetAllocatedBytesForCurrentThread();
            Stage.Frame();
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.Equal(0, allocated);
        Assert.False(Stage.NeedsDraw);
    }

    /// <summary>Counts the times that it is drawn.</summary>
    private sealed class Counter : Graphic
    {
        public int Draws { get; set; }

        /// <summary>
        /// Paints nothing, so the counting cannot disturb the pixels.
        /// </summary>
        protected override void Draw(Brush brush, SKRect area) => Draws++;
    }
}
