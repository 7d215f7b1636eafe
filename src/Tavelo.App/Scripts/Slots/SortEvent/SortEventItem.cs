/*
 * Turns touches on one card into moves that the game counts. A press selects the card through the
 * game, and while it is dragged, entering another card writes each one's place into the other's
 * target fields. Release only sets moving; the next Update starts the tween to the target, and
 * Arrived makes that target the current place and raises OnSortEventSwapped.
 */
namespace Tavelo.App.Scripts;

/// <summary>
/// A card of the ordering game. Held, it follows the finger; dropped on another card, the two swap places; dropped
/// elsewhere, it goes back. Each card says when its move has ended.
/// </summary>
public sealed class SortEventItem : Component, IPressHandler, IDragHandler, IHoverHandler
{
    private const float Lifted = 1.1f, LiftSeconds = 0.1f, MoveSeconds = 0.25f;

    // Any index past the other cards draws it above them.
    private const int OnTop = 5;

    public required Label answer;
    public required Image picture;

    /// <summary>Its place, counted from 1 at the top.</summary>
    public required int originalOrder;

    public SortEventSlot? _sortGame;
    public Vector2 originPosition, currentPos, targetPos;
    public int currentOrder, targetOrder;
    public bool moving, isTarget, dragging;
    public SortEventItem? swapItem;
    public int silbing;

    private SortEventSlot Game => _sortGame ?? throw new InvalidOperationException("The card belongs to no ordering game.");

    public void SetPositions()
    {
        originPosition = currentPos = targetPos = Node.Position;
        currentOrder = originalOrder;
    }

    public void ResetPos()
    {
        Tween.Stop(Node);
        (Node.Scale, Node.Position, currentPos, targetPos) = (Vector2.One, originPosition, originPosition, originPosition);
        (currentOrder, targetOrder, swapItem, isTarget, moving) = (originalOrder, originalOrder, null, false, false);
    }

    /// <summary>The held card is over this one: the two would swap.</summary>
    public void CheckTarget()
    {
        // Only prepares the swap: with the held card from place 1 over this one in place 3, the
        // held card's targetOrder becomes 3 and this one's 1, while both keep their currentOrder
        // until Arrived.
        if (Game.GetSelectedItem() is not { dragging: true } held || held == this) return;

        Log.Info($"{currentPos}");
        (held.targetPos, held.targetOrder, held.swapItem) = (currentPos, currentOrder, this);
        (targetPos, targetOrder, isTarget) = (held.currentPos, held.currentOrder, true);
    }

    public void RemoveTarget()
    {
        // ChangePos clears both isTarget and the selection, so an exit that comes after the
        // release cannot undo the targets of a swap under way.
        if (!isTarget || Game.GetSelectedItem() is not { } held) return;

        Log.Info("(0, 0, 0)");
        (held.targetPos, held.targetOrder, held.swapItem) = (held.currentPos, held.currentOrder, null);
        (targetPos, targetOrder, isTarget) = (currentPos, currentOrder, false);
    }

    /// <summary>Sends the held card and the one under it to each other's place.</summary>
    public void ChangePos()
    {
        Log.Info($"Cambiando Posicion a{targetPos}");
        (swapItem!.moving, swapItem.isTarget, Game.blockPanel.Active, moving) = (true, false, true, true);
        Game.ClearSelection();
    }

    void IPressHandler.OnPointerDown(PointerEvent pointer)
    {
        Tween.Scale(Node, Lifted, LiftSeconds);
        Node.SiblingIndex = OnTop;
        Game.SelectItem(this);
        // SelectItem keeps an earlier selection, so a second card pressed meanwhile does not count
        // as dragged.
        dragging = Game.GetSelectedItem() == this;
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (Game.GetSelectedItem() == this) Node.Position = Node.PositionOver(Node.DisplayBounds.Center() + pointer.Delta);
    }

    void IPressHandler.OnPointerUp(PointerEvent pointer)
    {
        if (Game.GetSelectedItem() != this) return;

        dragging = false;
        if (swapItem is not null)
        {
            // Set before the moves start, because each arrival counts towards this number, and
            // only a total of 2 leads to a check of the order.
            Game.SetSwaps(2);
            ChangePos();
            return;
        }

        Game.SetSwaps(1);
        Game.ClearSelection();
        (targetPos, targetOrder, moving) = (currentPos, currentOrder, true);
    }

    void IHoverHandler.OnPointerEnter() => CheckTarget();

    void IHoverHandler.OnPointerExit() => RemoveTarget();

    protected override void OnAttach() => Node.CatchesTouches = true;

    protected override void OnEnable()
    {
        SetPositions();
        (silbing, dragging) = (Node.SiblingIndex, false);
    }

    protected override void Update()
    {
        if (!moving) return;

        // Cleared at once, so that one request starts one tween and not another in each frame.
        moving = false;
        Tween.Stop(Node);
        Tween.Scale(Node, 1, MoveSeconds);
        Tween.Move(Node, targetPos, MoveSeconds).Then(Arrived);
    }

    private void Arrived()
    {
        Game.blockPanel.Active = false;
        (Node.Position, currentPos, currentOrder, swapItem) = (targetPos, targetPos, targetOrder, null);
        Node.SiblingIndex = silbing;
        // Raised last, so that a check of the order reads the place just set.
        EventsService.OnSortEventSwapped.Raise();
    }
}
