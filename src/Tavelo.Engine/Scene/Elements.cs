/*
 * Builds node trees in chained calls: On puts a component on a node, and the other words end in
 * Change, which alters the element's node at once. A component must be attached before the rest of
 * its chain, since its Node throws until then.
 */
namespace Tavelo.Engine;

/// <summary>The words that scenes are written in. Each returns what it was called on, so they chain.</summary>
public static class Elements
{
    /// <summary>Puts a component on a node.</summary>
    public static T On<T>(this T component, IElement element) where T : Component => element.Node.Attach(component);

    extension<T>(T element) where T : IElement
    {
        public T With(params IEnumerable<Component> components) =>
            element.Change(node => components.ToList().ForEach(component => node.Attach(component)));

        // Later children draw on top. One that has a parent already throws, leaving those before
        // it added.
        public T Holding(params IEnumerable<IElement> children) =>
            element.Change(node => children.ToList().ForEach(child => node.Add(child)));

        public T Named(string name) => element.Change(node => node.Name = name);

        // Used before the node joins a stage, it holds back Awake until the node is first shown.
        public T Hidden() => element.Change(node => node.Active = false);

        public T Wide(Extent width) => element.Change(node => node.Width = width);

        public T Tall(Extent height) => element.Change(node => node.Height = height);

        public T Sized(Extent width, Extent height) => element.Wide(width).Tall(height);

        public T Sized(float side) => element.Sized(side, side);

        public T Filling() => element.Sized(Extent.Fill, Extent.Fill);

        public T Anchored(Anchor anchor) => element.Change(node => node.Anchor = anchor);

        /// <summary>Offsets it from its place, y upwards.</summary>
        public T At(float x, float y) => element.Change(node => node.Position = new Vector2(x, y));

        // Sides left out become 0, so a second call replaces the first.
        public T Margined(float left = 0, float top = 0, float right = 0, float bottom = 0) =>
            element.Change(node => node.Margin = new Edges(left, top, right, bottom));

        // Each number counts on both sides: Padded(10, 5) takes 20 from the width and 10 from the
        // height.
        public T Padded(float horizontal, float vertical) =>
            element.Change(node => node.Padding = new Edges(horizontal, vertical, horizontal, vertical));

        /// <summary>Sets anything else on the node.</summary>
        public T Change(Action<Node> change)
        {
            change(element.Node);
            return element;
        }
    }
}
