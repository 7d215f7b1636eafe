namespace Tavelo.Engine;

/// <summary>Arranges a node's active children. This one gives each of them the whole room.</summary>
public class Layout
{
    public static readonly Layout Overlay = new();

    private protected Layout() { }

    internal virtual float MeasureWidth(Node node, float room) =>
        Members(node).Select(child => OuterWidth(child, room)).DefaultIfEmpty().Max();

    internal virtual float MeasureHeight(Node node, float width) =>
        Members(node).Select(child => child.OuterHeightIn(width)).DefaultIfEmpty().Max();

    internal virtual void Arrange(Node node, SKRect room)
    {
        foreach (var child in Members(node)) child.PlaceIn(room);
    }

    private protected static IEnumerable<Node> Members(Node node) => node.Children.Where(child => child.Active);

    private protected static float OuterWidth(Node child, float room) =>
        child.MeasureWidth(room - child.Margin.Horizontal) + child.Margin.Horizontal;

    /// <summary>Shares the length that the other members leave among those that fill, by weight.</summary>
    private protected static float[] Distribute(Node[] members, float length, Func<Node, float> weight, Func<Node, float> natural)
    {
        var sizes = Array.ConvertAll(members, member => weight(member) > 0 ? 0 : natural(member));
        var (left, weights) = (Math.Max(0, length - sizes.Sum()), members.Sum(weight));
        for (var i = 0; i < members.Length; i++)
            if (weight(members[i]) > 0) sizes[i] = left * weight(members[i]) / weights;
        return sizes;
    }
}
