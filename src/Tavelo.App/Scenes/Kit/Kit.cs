namespace Tavelo.App.Scenes;

/// <summary>The ready-made pieces that scenes are put together from. By default a piece fills the width and fits its height.</summary>
public static partial class Kit
{
    public static Node Column(params IEnumerable<IElement> children) => Column(Sizes.Gap, children);

    public static Node Column(float gap, params IEnumerable<IElement> children) => new(children) { Layout = new Column(gap) };

    public static Node Row(params IEnumerable<IElement> children) => Row(Sizes.Gap, children);

    public static Node Row(float gap, params IEnumerable<IElement> children) => new(children) { Layout = new Row(gap) };

    public static Node Grid(int columns, float gap, IEnumerable<IElement> cells, float aspect = 1, bool centred = false) =>
        new(cells.Select(cell => cell.Filling())) { Layout = new Grid(columns, gap, aspect, centred) };

    /// <summary>Children on top of each other, filling the parent.</summary>
    public static Node Layer(params IEnumerable<IElement> children) => new Node(children).Filling();

    /// <summary>Takes a share of a column's spare height.</summary>
    public static Node Spacer(float weight = 1) => new() { Height = Extent.Share(weight) };

    /// <summary>A filled shape, which may hold children.</summary>
    public static Box Shape(SKColor color, float radius = Sizes.Corner) => new Box { Color = color, Radius = radius }.On(new Node());

    /// <summary>A column on a rounded surface.</summary>
    public static Box Card(params IEnumerable<IElement> children) =>
        new Box { Color = Palette.Surface, Radius = Sizes.Corner }.On(Column(children).Padded(Sizes.Gap * 1.5f, Sizes.Gap * 1.5f));

    /// <summary>A column that takes the height left to it, and scrolls.</summary>
    public static ScrollView Scroll(params IEnumerable<IElement> children) => new ScrollView().On(Layer(Column(children).Anchored(Anchor.Top)));

    /// <summary>Keeps pointer and keyboard from all that lies behind it.</summary>
    public static Node Cover(params IEnumerable<IElement> children) => new Node(children) { IsCover = true }.Filling();

    public static Image Image(Picture? picture = null, ImageFit fit = ImageFit.Inside, float radius = 0) =>
        new Image { Picture = picture, Fit = fit, Radius = radius }.On(Layer());

    public static Image Icon(Picture icon, float size = Sizes.Icon) => Image(icon).Sized(size);

    /// <summary>An icon on a disc, to head a message.</summary>
    public static Box Emblem(Picture icon, SKColor color, float size = Sizes.Emblem) =>
        Shape(color, Box.Round).Sized(size).Holding(Icon(icon, size * 0.55f).Colored(Palette.DarkText));

    /// <summary>A round avatar or photo.</summary>
    public static Image Avatar(float size = Sizes.Portrait) => Image(null, ImageFit.Cover, Box.Round).Sized(size);

    public static Label Wordmark(float size) => Number(size).Saying("tavelo");

    public static Node Spotlights() => Layer(Image(Art.Spotlights, ImageFit.Stretch).Sized(Sizes.PhoneWidth, 1920).Anchored(Anchor.Top));

    public static Gradient Backdrop() => new Gradient { TopColor = Palette.BackgroundTop, BottomColor = Palette.BackgroundBottom }.On(Layer());

    /// <summary>Shades the pixels of a backdrop that fills a display of <paramref name="size"/> pixels, on any thread.</summary>
    public static void PrepareBackdrop(SKSizeI size) => Gradient.Prepare(size, Palette.BackgroundTop, Palette.BackgroundBottom);

    /// <summary>A bar on its track. Place its node; its script sets the <see cref="Box.FillAmount"/>.</summary>
    public static Box ProgressBar() => new Box { Color = Palette.Action, Radius = Box.Round }.On(Shape(Palette.Glass, Box.Round).Tall(40));

    /// <summary>Three dots that say "wait".</summary>
    public static Node Dots() =>
        Row(Palette.Confetti.Take(3).Select(color => Shape(color, Box.Round).Sized(Sizes.Gap))).Tall(Sizes.Icon).With(new DotsManager());

    /// <summary>A burst of confetti from its centre, each time it is played.</summary>
    public static Particles Burst() => new Particles { Colors = Palette.Confetti }.On(Layer());
}
