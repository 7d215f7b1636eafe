namespace Tavelo.App.Plugins;

/// <summary>Pads a carousel's strip so that its first and last cards can settle in the middle of a window of any width.</summary>
public sealed class CentredCards : Component
{
    public required ScrollView carousel;
    public required float cardWidth;

    protected override void Update()
    {
        var side = Math.Max(0, (carousel.Node.Bounds.Width - cardWidth) / 2);
        if (carousel.Content.Padding.Left != side) carousel.Content.Padding = new Edges(side, 0, side, 0);
    }
}
