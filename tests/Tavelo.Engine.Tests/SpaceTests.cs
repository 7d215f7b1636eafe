/*
 * Checks the small 3D world: ray casts, turning and moving objects, the camera's projection, and
 * what a view draws of polygons, discs and lines. The first tests work on a World alone, the later
 * ones show a SpaceView over the whole stage and measure the screenshot. Those sizes follow from
 * one rule: with a field of view of 90 degrees and a height of 800, one unit at depth d covers 400
 * / d pixels, and the camera's axis meets the screen at (200, 400).
 */
namespace Tavelo.Engine.Tests;

public sealed class SpaceTests : StageTests
{
    private static readonly SKRect Viewport = SKRect.Create(Width, Height);

    [Fact]
    public void A_ray_stops_at_the_nearest_enabled_collider_of_a_shown_object_and_never_where_it_starts()
    {
        var world = new World();
        var near = world.Add(Crate("near", z: 5));
        // The crate takes its place and size from its parent. Scaled by 2 around z = 9, its front
        // face is at 8, whereas the near crate's is at 5 - 0.5 = 4.5.
        var far = world.Add(new SpaceObject(Crate("far", z: 0)) { LocalPosition = new(0, 0, 9), LocalScale = new(2) });
        var ahead = new Ray(Vector3.Zero, Vector3.UnitZ);

        Assert.Equal(("near", 4.5f), (world.Raycast(ahead)?.Tag, world.Raycast(ahead)!.Value.Distance));
        // The far crate is out of reach as well, so a limit below 4.5 leaves nothing to hit.
        Assert.Null(world.Raycast(ahead, maxDistance: 4));

        near.Collider!.Enabled = false;
        Assert.Equal(("far", 8f), (world.Raycast(ahead)?.Tag, world.Raycast(ahead)!.Value.Distance));
        // The collider itself stays enabled here; hiding the parent is what takes it out of the
        // cast.
        far.Active = false;
        Assert.Null(world.Raycast(ahead));

        // Enabled again so that the next ray really starts inside a collider. With the far crate
        // hidden, nothing else could be hit.
        near.Collider.Enabled = true;
        Assert.Null(world.Raycast(new Ray(new(0, 0, 5), Vector3.UnitZ)));
        Assert.Null(world.Raycast(new Ray(Vector3.Zero, -Vector3.UnitZ)));
    }

    [Fact]
    public void An_object_turned_to_look_at_a_place_moves_towards_it_on_its_own_axis_also_under_a_turned_parent()
    {
        var parent = new World().Add(new SpaceObject { LocalRotation = Quaternion.CreateFromYawPitchRoll(1, 0.3f, 0), LocalPosition = new(1, 2, 3) });
        var arrow = parent.Add(new SpaceObject { LocalPosition = new(0.5f, 0, 0) });
        // Position is in world space while LocalPosition is relative to the turned parent. The
        // start is kept here because Translate changes it.
        var (from, target) = (arrow.Position, new Vector3(-4, 6, 10));

        arrow.LookAt(target);
        // Translate moves along the arrow's own axes and LookAt has pointed its z axis at the
        // target, so half the distance must end at the midpoint.
        arrow.Translate(new Vector3(0, 0, Vector3.Distance(from, target) / 2));

        AssertNear(Vector3.Lerp(from, target, 0.5f), arrow.Position);
        AssertNear(Vector3.Normalize(target - from), arrow.Forward);
    }

    [Fact]
    public void The_camera_casts_through_a_screen_point_the_ray_on_which_places_appear_there()
    {
        var camera = new World().Add(new SpaceCamera { FieldOfView = 75, LocalPosition = new(0, 1, -2) });
        camera.LookAt(new Vector3(0.5f, 0, 4));
        var place = new Vector3(-0.7f, 0.4f, 3);

        // The place goes to the screen and back. Depth is lost on the way, so only the direction
        // of the ray can be compared, not a point on it.
        var point = camera.WorldToScreenPoint(place, Viewport);
        var ray = camera.ScreenPointToRay(point, Viewport);

        AssertNear(Vector3.Normalize(place - camera.Position), ray.Direction);
        // What the camera looks at appears in the middle of the viewport.
        AssertNear(new Vector2(Width / 2f, Height / 2f), camera.WorldToScreenPoint(new Vector3(0.5f, 0, 4), Viewport));
    }

    [Fact]
    public void A_view_draws_what_is_in_front_of_its_camera_over_its_sky_and_again_only_after_a_change()
    {
        var world = new World();
        var camera = world.Add(new SpaceCamera { FieldOfView = 90 });
        var square = world.Add(new SpaceObject { LocalPosition = new(0, 0, 2), Shape = new Polygon(new(-1, -1, 0), new(1, -1, 0), new(1, 1, 0), new(-1, 1, 0)) { Color = SKColors.Red } });
        // This disc lies behind the camera and must leave no green on the screen.
        world.Add(new SpaceObject { LocalPosition = new(0, 0, -2), Shape = new Disc((5, SKColors.Lime)) });
        // With the same colour above and at the horizon, the sky has one shade that PixelAt can
        // compare exactly.
        Show(new SpaceView { World = world, Camera = camera, SkyTop = SKColors.Blue, SkyHorizon = SKColors.Blue }.On(Area(0, 0, Width, Height)));
        Rig.Frame();

        // At a depth of 2 a unit is 200 pixels, so the square of 2 units is 400 wide. At 4 and 8
        // it shrinks to 200 and 100 around the same centre.
        Assert.Equal(SKRectI.Create(0, 200, 400, 400), Ink(SKColors.Red));
        Assert.Equal(SKColors.Blue, PixelAt(5, 5));
        Assert.Equal(default, Ink(SKColors.Lime));

        // Nothing has changed since the last frame, so this one must not draw.
        Rig.Frame();
        Assert.False(Rig.Drew);
        square.LocalPosition = new(0, 0, 4);
        Rig.Frame();
        Assert.True(Rig.Drew);
        Assert.Equal(SKRectI.Create(100, 300, 200, 200), Ink(SKColors.Red));

        // Moved by a component that steps after the view, the square is drawn after that very frame.
        Show(new Probe(call =>
        {
            if (call == "update") square.LocalPosition = new(0, 0, 8);
        }).On(new Node()));
        Rig.Frame();
        Assert.True(Rig.Drew);
        Assert.Equal(SKRectI.Create(150, 350, 100, 100), Ink(SKColors.Red));
    }

    [Fact]
    public void Ground_that_reaches_behind_the_camera_is_drawn_only_where_it_lies_ahead()
    {
        var world = new World();
        var camera = world.Add(new SpaceCamera { FieldOfView = 90, Near = 0.1f });
        world.Add(new SpaceObject { Shape = new Polygon(new(-50, -1, -50), new(50, -1, -50), new(50, -1, 50), new(-50, -1, 50)) { Color = SKColors.Red } });
        Show(new SpaceView { World = world, Camera = camera, SkyTop = SKColors.Blue, SkyHorizon = SKColors.Blue }.On(Area(0, 0, Width, Height)));

        // The horizon lies across the middle; beyond 50 units the ground ends a little below it.
        var ground = Ink(SKColors.Red);
        Assert.Equal((0, Width, Height), (ground.Left, ground.Right, ground.Bottom));
        // One unit below the camera, at a depth of 50, is 400 / 50 = 8 pixels below the middle.
        Assert.InRange(ground.Top, Height / 2 + 1, Height / 2 + 12);
        Assert.Equal(SKColors.Blue, PixelAt(Width / 2, Height / 2 - 10));
    }

    [Fact]
    public void A_line_is_as_thick_as_its_depth_makes_it_with_round_ends_and_drawn_only_where_it_lies_ahead()
    {
        var world = new World();
        var camera = world.Add(new SpaceCamera { FieldOfView = 90, Near = 0.1f });

        // 100 pixels a unit at a depth of 4: from 100 to 300 across, 10 thick, and half that beyond each end.
        world.Add(new SpaceObject { Shape = new Line(new(-1, 1, 4), new(1, 1, 4)) { Width = 0.1f, Color = SKColors.Red } });

        // Its middle lies behind the camera, which would throw it over the top half if it were drawn.
        world.Add(new SpaceObject { Shape = new Line(new(-0.1f, -1, 2), new(0, -1, -2), new(0.1f, -1, 2)) { Width = 0.02f, Color = SKColors.Lime } });
        Show(new SpaceView { World = world, Camera = camera }.On(Area(0, 0, Width, Height)));

        var bar = Ink(SKColors.Red);
        // The bar is 100 pixels above the middle, at 300, and 5 to each side of that. Its round
        // ends reach 95 and 305, but Ink counts pure red only, and the outermost column of each is
        // blended with the background.
        Assert.Equal((96, 295, 304, 305), (bar.Left, bar.Top, bar.Right, bar.Bottom));
        var ahead = Ink(SKColors.Lime);
        Assert.False(ahead.IsEmpty);
        // At a depth of 2, one unit down is 200 pixels, which puts the line at 600, or 3/4 of the
        // height. Half its thickness of 4 pixels and one more for the edge make the 3. Nearer
        // parts lie further down.
        Assert.True(ahead.Top >= Height * 3 / 4 - 3, $"Drawn from {ahead.Top}");
    }

    /// <summary>
    /// The box is one unit wide, so its faces are half a unit before and behind z.
    /// </summary>
    private static SpaceObject Crate(string tag, float z) =>
        new() { LocalPosition = new(0, 0, z), Collider = new BoxCollider { Tag = tag, Size = Vector3.One } };

    private static void AssertNear(Vector3 expected, Vector3 actual) => Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"{expected} but {actual}");

    /// <summary>
    /// The tolerance is in pixels here, and so coarser than the one for places in the world.
    /// </summary>
    private static void AssertNear(Vector2 expected, Vector2 actual) => Assert.True(Vector2.Distance(expected, actual) < 1e-2f, $"{expected} but {actual}");
}
