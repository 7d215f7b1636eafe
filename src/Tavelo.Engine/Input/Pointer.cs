/*
 * Turns pointer positions into hover, press, click, drag and wheel calls on scene nodes. Press and
 * Release go through Move first, so position, hover and a waiting drag are up to date before the
 * button state changes. Once a press has travelled far enough, a drag handler is sought a single
 * time, and it may take the press over.
 */
namespace Tavelo.Engine;

/// <summary>Routes the mouse or a finger to the scene. Positions are pixels of the display.</summary>
public sealed class Pointer
{
    /// <summary>How many canvas units a press may wander before it is a drag.</summary>
    private const float DragThreshold = 24;

    private readonly Stage stage;
    /// <summary>
    /// Set only while a press may still become a drag; cleared once a handler has been sought,
    /// found or not.
    /// </summary>
    private Node? pressedNode;
    private Vector2 pressedAt;
    private IPressHandler? pressed;
    private IDragHandler? dragged;
    private IHoverHandler? hovered;

    internal Pointer(Stage stage) => this.stage = stage;

    public Vector2 Position { get; private set; }

    public bool IsDown { get; private set; }

    /// <summary>The topmost shown node that catches touches at a point.</summary>
    public Node? NodeAt(Vector2 point)
    {
        stage.LayOut();
        return NodeAt(stage.Root, point);
    }

    public void Move(Vector2 position) => stage.Run(() =>
    {
        var pointer = new PointerEvent(position, position - Position);
        Position = position;
        if (dragged is null) TryBeginDrag(pointer);
        else if (Takes(dragged)) dragged.OnDrag(pointer);
        Hover(Nearest<IHoverHandler>(NodeAt(position)));
    });

    public void Press(Vector2 position)
    {
        // A second press without a release ends the first at the last known position.
        if (IsDown) Release(Position);
        Move(position);
        stage.Run(() =>
        {
            (IsDown, pressedAt, pressedNode) = (true, position, NodeAt(position));
            pressed = Nearest<IPressHandler>(pressedNode);
            pressed?.OnPointerDown(new PointerEvent(position, default));
        });
    }

    public void Release(Vector2 position)
    {
        Move(position);
        // Copied and cleared before the handlers run, so one that reads IsDown finds the press
        // over.
        var (press, drag, pointer) = (pressed, dragged, new PointerEvent(position, default));
        (IsDown, pressed, dragged, pressedNode) = (false, null, null, null);
        stage.Run(() =>
        {
            if (drag is { Node.IsShown: true }) drag.OnEndDrag(pointer);
            if (press is not { Node.IsShown: true }) return;

            // Looked up before OnPointerUp, which may change the scene. A drag on the press's own
            // node leaves the press in place, so a click can still follow it.
            var isClick = Nearest<IPressHandler>(NodeAt(position)) == press;
            press.OnPointerUp(pointer);
            if (isClick) press.OnClick();
        });
    }

    public void Wheel(float notches) => stage.Run(() => Nearest<IWheelHandler>(NodeAt(Position))?.OnWheel(notches));

    /// <summary>The pointer has left the window.</summary>
    public void Leave() => stage.Run(() => Hover(null));

    private static Node? NodeAt(Node node, Vector2 inParent)
    {
        if (!node.IsShown || !node.TakesInput || !Matrix3x2.Invert(node.ToParent, out var toNode)) return null;

        var point = Vector2.Transform(inParent, toNode);
        var inside = SKRect.Create(node.Bounds.Size).Contains(point.X, point.Y);
        // Only a clipping node rules out its children here; others may have children that reach
        // beyond their bounds.
        if (node.Clips && !inside) return null;

        for (var i = node.Children.Count - 1; i >= 0; i--)
            if (NodeAt(node.Children[i], point) is { } hit) return hit;
        return inside && (node.CatchesTouches || node.IsCover) ? node : null;
    }

    private static T? Nearest<T>(Node? node, Func<T, bool>? accepts = null) where T : class =>
        node?.Lineage().Select(each => each.Get<T>()).FirstOrDefault(handler => handler is not null && accepts?.Invoke(handler) != false);

    private static bool Takes(IElement handler) => handler.Node.IsShown && handler.Node.Lineage().All(node => node.TakesInput);

    private void TryBeginDrag(PointerEvent pointer)
    {
        // At 2 pixels per unit the threshold is 48 pixels: a travel of (30, 40) is 50 long and
        // starts a vertical drag. Equal parts also count as vertical.
        var travel = pointer.Position - pressedAt;
        if (pressedNode is null || travel.Length() < DragThreshold * stage.Scaler.PixelsPerUnit) return;

        var axis = Math.Abs(travel.X) > Math.Abs(travel.Y) ? Axis.Horizontal : Axis.Vertical;
        dragged = Nearest<IDragHandler>(pressedNode, handler => Takes(handler) && handler.TakesDrag(axis));
        pressedNode = null;
        if (dragged is null) return;

        if (pressed is not null && pressed.Node != dragged.Node)
        {
            pressed.OnPointerUp(pointer);
            pressed = null;
        }

        // The drag begins where the press was, and its first step carries the whole travel, so the
        // distance below the threshold is not lost.
        dragged.OnBeginDrag(new PointerEvent(pressedAt, default));
        dragged.OnDrag(pointer with { Delta = travel });
    }

    private void Hover(IHoverHandler? handler)
    {
        if (handler == hovered) return;

        var left = hovered;
        hovered = handler;
        if (left is { Node.IsShown: true }) left.OnPointerExit();
        handler?.OnPointerEnter();
    }
}
