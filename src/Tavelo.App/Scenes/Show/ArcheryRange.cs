namespace Tavelo.App.Scenes;

/// <summary>The 3D range behind the archery slot, and the counters over it. It is made once and shown while the slot is up.</summary>
public sealed record ArcheryRange(Node View, BowController Bow, IReadOnlyList<Shape> Fletching, IReadOnlyList<Image> Quiver, Image ReloadIcon)
{
    private const int Zones = 20;

    // The bow is small and near, the zones large and far, in the proportions that the shot's sums expect: a full pull
    // draws the string 0.0045 units back. The bow is narrow enough to stay inside a phone's window, with a margin.
    private const float BowHalfWidth = 0.0042f, GripDepth = 0.0035f, AimDepth = 0.012f, AimRise = 0.0019f;
    private const float ArrowLength = 0.012f, Ground = -0.012f;
    private const float ZoneDepth = 20, ZoneWidth = 0.7f, TargetDepth = 22;
    private const float TimeBetweenArrows = 1.2f;

    /// <summary>How far below the middle the closing cards lie.</summary>
    private const float FinalCardDrop = -480;

    private static readonly SKColor Wood = 0xFFD9A066, DarkWood = 0xFF8A5A2B, Grip = 0xFF5B3A1E, Shaft = 0xFFF2E6D0, Steel = 0xFFD8D8E0;
    private static readonly SKColor Grass = 0xFF174A3C, LightLane = 0xFF1E5A4A, DarkLane = 0xFF19503F, Stand = 0xFF6B4423;
    private static readonly SKColor SkyTop = 0xFF2B1C63, SkyHorizon = 0xFFE46FA5;
    private static readonly SKColor Lit = Palette.Teal.Faded(0.85f);

    /// <summary>A vertical arrow in white, to be tinted with the team's colour.</summary>
    private static readonly Picture ArrowIcon = new(12, 48, canvas =>
    {
        canvas.Stroke("M6 10V40", SKColors.White, 2.5f);
        canvas.Fill("M6 1L11 11H1Z", SKColors.White);
        canvas.Fill("M6 36L1 42V47L6 42L11 47V42Z", SKColors.White);
    });

    public static ArcheryRange Build()
    {
        var world = new World();
        world.Add(new SpaceObject { Shape = new Polygon(new(-80, Ground, -1), new(80, Ground, -1), new(80, Ground, 80), new(-80, Ground, 80)) { Color = Grass, Layer = -3 } });
        var glows = Enumerable.Range(0, Zones).Select(Zone).ToDictionary(zone => world.Add(zone), zone => zone.Children[0]);
        world.Add(Target());

        // The string rests at the origin, where the feathers wait to be taken. Dragged, they slide over the ground just
        // behind the bow, or sideways only over the wider quiver around it.
        var origin = world.Add(new SpaceObject { Name = "origin" });
        var tensor = world.Add(new SpaceObject { Name = "tensor" });
        var aim = world.Add(new SpaceObject { Name = "aim", LocalPosition = new(0, AimRise, AimDepth) });
        world.Add(Handle("Plumas", "plumas", new(0, 0, -0.001f), new(0.008f, 0.004f, 0.008f)));
        world.Add(Handle("suelo", "suelo", new(0, -0.0005f, -0.002f), new(0.012f, 0.001f, 0.006f)));
        world.Add(Handle("carcaj", "carcaj", new(0, -0.0015f, 0), new(0.012f, 0.001f, 0.06f)));

        var (left, right) = (new SpaceObject { LocalPosition = new(-BowHalfWidth, 0, -GripDepth) }, new SpaceObject { LocalPosition = new(BowHalfWidth, 0, -GripDepth) });
        var bow = world.Add(new SpaceObject(Limb(DarkWood, 0.0009f), Limb(Wood, 0.0006f), Grasp(), left, right) { Name = "bow", LocalPosition = new(0, 0, GripDepth) });
        var rope = new Line(left.Position, Vector3.Zero, right.Position) { Width = 0.00012f, Color = SKColors.White };
        world.Add(new SpaceObject { Name = "rope", Shape = rope });
        var (arrow, fletching, trail) = Arrow();
        world.Add(arrow);

        var camera = world.Add(new SpaceCamera { FieldOfView = 75, Near = 0.002f, LocalPosition = new(0, 0.009f, -0.012f) });
        camera.LookAt(new Vector3(0, -0.002f, 0.03f));
        var view = new SpaceView { World = world, Camera = camera, SkyTop = SkyTop, SkyHorizon = SkyHorizon };

        var quiver = Enumerable.Range(0, BowController.Reserve).Select(_ => Kit.Image(ArrowIcon).Sized(36, 144)).ToList();
        var (score, total, reloadIcon) = (Kit.Number(Sizes.Huge).Colored(Palette.Action), Kit.Number(Sizes.Title), Kit.Image(ArrowIcon).Sized(28, 112));
        var reloading = Pill(Kit.Row(Sizes.SmallGap, reloadIcon, Kit.Strong("ar_reloading").Wide(Extent.Fit)), Box.Round).Hidden();
        var sparks = Kit.Burst();
        var scoring = new Node(sparks, Pill(Kit.Column(0, score.Wide(Extent.Fit), Kit.Strong("ar_points").Wide(Extent.Fit)), Sizes.Corner))
            .With(new BurstOnShow { burst = sparks }).Hidden();
        var (final, timeUp) = (EndCard("ar_final"), EndCard("ar_timeup"));

        var controller = new BowController
        {
            camara = view,
            arrowController = arrow,
            targetAim = aim,
            tensor = tensor,
            origin = origin,
            bowRef = bow,
            LRopeConnector = left,
            RRopeConnector = right,
            rope = rope,
            timeBetweenArrows = TimeBetweenArrows,
            arrowList = [.. quiver.Select(icon => icon.Node)],
            canvasReloading = reloading,
            canvasFinal = final,
            canvasTimeUp = timeUp,
            scoring = scoring,
            scoreText = score,
            totalScoreText = total,
        };
        var hud = Kit.Board(
            Kit.Row(Kit.Column(0, Kit.Caption("ar_total").Left(), total.Left()), Kit.Row(Sizes.SmallGap, quiver).Wide(Extent.Fit)),
            Kit.Caption("ar_hint").Left(),
            Kit.Spacer(2.2f),
            scoring,
            Kit.Spacer(3),
            reloading);
        var glow = new AimGlow { bow = controller, glows = glows };
        var flight = new ArrowFlight { bow = controller, trail = trail, stopsAt = TargetDepth };
        var node = Kit.Layer(hud, final, timeUp).With(view, controller, glow, flight).Change(layer => layer.CatchesTouches = true).Hidden();
        return new ArcheryRange(node, controller, fletching, quiver, reloadIcon);
    }

    /// <summary>The card that says the game is over for this player, clear of the last score, over the bow that is done.</summary>
    private static Node EndCard(string title) =>
        Kit.Card(Kit.Title(title), Kit.Body("ar_finalmsg")).Margined(left: Sizes.Margin, right: Sizes.Margin).At(0, FinalCardDrop).With(new PopupEntity()).Hidden().Node;

    /// <summary>
    /// A wedge of ground from the bow to the zone's stretch of the far line, which stops the aim there. Its only child is
    /// its glow, which is drawn over it while it is aimed at, leaving the backdrop as it is.
    /// </summary>
    private static DirectionController Zone(int index)
    {
        var x = (index - (Zones - 1) / 2f) * ZoneWidth;
        Vector3[] wedge = [new(-x, Ground, -ZoneDepth), new(-ZoneWidth / 2, Ground, 0), new(ZoneWidth / 2, Ground, 0)];
        return new DirectionController(new SpaceObject { Active = false, Shape = new Polygon(wedge) { Color = Lit } })
        {
            index = index,
            Name = $"zone {index}",
            LocalPosition = new(x, 0, ZoneDepth),
            Collider = new BoxCollider { Tag = "zone", Size = new(ZoneWidth, 40, 1) },
            Shape = new Polygon(wedge) { Color = index % 2 == 0 ? LightLane : DarkLane, Layer = -2 },
        };
    }

    /// <summary>The big screen's target, on its stand beyond the zones.</summary>
    private static SpaceObject Target()
    {
        var rings = new Disc((2.2f, SKColors.White), (1.75f, 0xFF3B82F6), (1.25f, 0xFFEF4B5F), (0.7f, Palette.Action)) { Pivot = new(0, 0, -0.1f), Layer = -1 };
        return new SpaceObject(Leg(-1), Leg(1), new SpaceObject { LocalPosition = new(0, 2.6f, 0), Shape = rings })
        {
            Name = "target",
            LocalPosition = new(0, 0, TargetDepth),
        };

        static SpaceObject Leg(float side) =>
            new() { Shape = new Line(new(side * 1.3f, Ground, 0.5f), new(side * 0.3f, 1.6f, 0)) { Width = 0.25f, Color = Stand, Layer = -1 } };
    }

    /// <summary>The arrow, pointing along its z axis from the nock; its feathers and the streak that it leaves take the team's colour.</summary>
    private static (SpaceObject Arrow, Shape[] Fletching, SpaceObject Trail) Arrow()
    {
        var streak = new Line(new(0, 0, -0.03f), new(0, 0, -0.002f)) { Width = 0.0012f };
        Shape[] feathers = [Vane(-1, 0), Vane(1, 0), Vane(0, 1), new Line(new(0, 0, -0.0002f), new(0, 0, 0.0003f)) { Width = 0.0004f }];
        var head = new Polygon(new(-0.0007f, 0, ArrowLength - 0.0006f), new(0, 0, ArrowLength + 0.0016f), new(0.0007f, 0, ArrowLength - 0.0006f)) { Color = Steel };
        var trail = new SpaceObject { Shape = streak, Active = false };
        var arrow = new SpaceObject(
        [
            trail,
            Part(new Line(new(0, 0, 0.0004f), new(0, 0, ArrowLength)) { Width = 0.00028f, Color = Shaft }),
            Part(head),
            .. feathers.Select(Part),
        ])
        { Name = "arrow" };
        return (arrow, [.. feathers, streak], trail);

        static SpaceObject Part(Shape shape) => new() { Shape = shape };

        static Polygon Vane(float side, float up) =>
            new(new(0, 0, 0.0002f), new(side * 0.0006f, up * 0.0006f, -0.0001f), new(side * 0.0006f, up * 0.0006f, 0.001f), new(0, 0, 0.0024f));
    }

    private static SpaceObject Limb(SKColor color, float width) => new()
    {
        Shape = new Line([.. Enumerable.Range(-6, 13).Select(i => i / 6f).Select(u => new Vector3(u * BowHalfWidth, 0, -GripDepth * u * u))])
        {
            Width = width,
            Color = color,
        },
    };

    private static SpaceObject Grasp() => new() { Shape = new Line(new(-0.0005f, 0, 0), new(0.0005f, 0, 0)) { Width = 0.0009f, Color = Grip } };

    /// <summary>An unseen box that a touch can land on.</summary>
    private static SpaceObject Handle(string name, string tag, Vector3 center, Vector3 size) =>
        new() { Name = name, Collider = new BoxCollider { Tag = tag, Center = center, Size = size } };

    /// <summary>A short message that bounces in over the range.</summary>
    private static Node Pill(Node content, float radius) =>
        Kit.Shape(Palette.Surface.Faded(0.9f), radius).Wide(Extent.Fit).Padded(Sizes.Margin, Sizes.SmallGap)
            .Holding(content.Wide(Extent.Fit)).With(new PopupEntity()).Node;
}
