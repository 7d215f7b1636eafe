namespace Tavelo.App.Scenes;

// Whole screens, dialogs and panels. Each comes hidden, with its behaviour on it.
public static partial class Kit
{
    /// <summary>A page stays as it is in a window down to this height, and shrinks in a lower one.</summary>
    private const float LowestPage = 2400;

    /// <summary>A screen with a header: the way back, and the title of a text key, if it has them.</summary>
    public static T Page<T>(T screen, string? title, Action? back, params IEnumerable<IElement> content) where T : Component =>
        Screen(screen, Sheet([Header(title, back), .. content]));

    /// <summary>A screen of layers, back to front.</summary>
    public static T Screen<T>(T screen, params IEnumerable<IElement> layers) where T : Component => screen.On(Layer(layers).Hidden());

    /// <summary>A screen's column: within the margins, as wide as a phone at most, and whole in a window of any shape.</summary>
    public static Node Sheet(params IEnumerable<IElement> content) =>
        Fitted(LowestPage, Column(content).Filling().Change(node => node.Padding = new Edges(Sizes.Margin, Sizes.Gap, Sizes.Margin, Sizes.Margin)));

    /// <summary>
    /// A screen's column across the whole window, for a piece that uses the window's width, such as a carousel. Its other
    /// pieces keep to a phone's column, as on a <see cref="Sheet"/>, with <see cref="Narrow"/>.
    /// </summary>
    public static Node WideSheet(params IEnumerable<IElement> content) =>
        Layer(Column(content).Filling().Change(node => node.Padding = new Edges(0, Sizes.Gap, 0, Sizes.Margin)))
            .Change(node => node.Layout = new ShrinkToFit(Sizes.PhoneWidth, LowestPage));

    public static T Narrow<T>(this T element) where T : IElement =>
        element.Change(node => (node.MaxWidth, node.Margin) = (Sizes.PhoneWidth - 2 * Sizes.Margin, node.Margin with { Left = Sizes.Margin, Right = Sizes.Margin }));

    /// <summary>Gives layers a room as wide as a phone and at least the given height, shrinking them where the window has less.</summary>
    public static Node Fitted(float height, params IEnumerable<IElement> layers) =>
        Layer(Layer(layers).Change(node => node.MaxWidth = Sizes.PhoneWidth)).Change(node => node.Layout = new ShrinkToFit(Sizes.PhoneWidth, height));

    public static Node Header(string? title, Action? back)
    {
        var header = Row(Sizes.SmallGap).Tall(Sizes.Touch);
        if (back is not null) header.Add(BackButton(back).Margined(left: -Sizes.Gap));
        return header.Holding(Strong(title).Left().Lines(2));
    }

    /// <summary>A screen that only has something to say, under the stage lights.</summary>
    public static T Notice<T>(T screen, IElement emblem, Label title, Label message, params IEnumerable<IElement> footer) where T : Component =>
        Screen(screen, Spotlights(), Sheet([Spacer(2), emblem.Margined(bottom: Sizes.Gap), title, message, Spacer(3), .. footer]));

    /// <summary>A card that bounces in over a shade, which stops all input behind it.</summary>
    public static T Dialog<T>(T behaviour, params IEnumerable<IElement> content) where T : Component =>
        Dialog(behaviour, Card(content).Padded(Sizes.Margin, Sizes.Margin));

    /// <summary>A card of one's own, such as one that its script paints, that bounces in over a shade.</summary>
    public static T Dialog<T>(T behaviour, Box card) where T : Component =>
        behaviour.On(Cover(Shape(Palette.Shade, 0).Filling(), Fitted(LowestPage, new Node(card.With(new PopupEntity())).Padded(Sizes.Margin, Sizes.Margin))).Hidden());

    /// <summary>A panel that rises from the bottom. A tap beside it, Escape or its cross run <paramref name="close"/>.</summary>
    public static T Panel<T>(T behaviour, string? title, Action close, params IEnumerable<IElement> content) where T : SlideUpPanel
    {
        var head = Row(Heading(title).Left().Lines(2), CloseButton(close).Margined(right: -Sizes.Gap));

        // The lower corners hang below the screen's edge.
        var sheet = Card([head, .. content]).Anchored(Anchor.Bottom).Margined(top: Sizes.Touch, bottom: -Sizes.Corner)
            .Change(node => (node.Padding, node.CatchesTouches) = (new Edges(Sizes.Margin, Sizes.Gap, Sizes.Margin, Sizes.Margin + Sizes.Corner), true));
        behaviour.panel = Fitted(LowestPage, sheet);
        behaviour.shade = Shape(Palette.Shade, 0).Filling().With(new Outside(close)).Node;
        return behaviour.On(Cover(behaviour.shade, behaviour.panel).Hidden());
    }

    /// <summary>Hears a tap on the shade around a panel.</summary>
    internal sealed class Outside(Action tapped) : Component, IPressHandler
    {
        public void OnClick() => tapped();

        protected override void OnAttach() => Node.CatchesTouches = true;
    }
}
