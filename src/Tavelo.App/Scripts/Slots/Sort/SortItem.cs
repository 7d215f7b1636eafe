namespace Tavelo.App.Scripts;

/// <summary>
/// One item of an ordering game, live or event. Dropped on another item, the two change places; dropped elsewhere, it goes back.
/// Places are numbered from 1 at the top, and an item's position is that of its place.
/// </summary>
public sealed class SortItem : Component, IPressHandler, IDragHandler, IHoverHandler
{
    private const float Lifted = 1.1f, MoveSeconds = 0.25f;

    public required Label answer;
    public required Image picture;
    public required int originalOrder;

    public Vector2 originPosition, currentPos, targetPos;
    public int currentOrder, targetOrder;

    private bool moving, travelling;
    private SortItem? swapItem;
    private int silbing;

    /// <summary>The game that the item is part of.</summary>
    private ISortGame _sortGame => field ??= Node.Lineage().Select(each => each.Get<ISortGame>()).First(game => game is not null)!;

    private bool IsSelected => _sortGame.GetSelectedItem() == this;

    /// <summary>Whether the item is on its way to a place, or about to set off.</summary>
    public bool IsMoving => moving || travelling;

    public void SetPositions() => (originPosition, currentPos, targetPos, currentOrder, targetOrder) =
        (Node.Position, Node.Position, Node.Position, originalOrder, originalOrder);

    public void ResetPos()
    {
        Tween.Stop(Node);
        (Node.Position, Node.Scale, moving, travelling, swapItem) = (originPosition, Vector2.One, false, false, null);
        (currentPos, targetPos, currentOrder, targetOrder) = (originPosition, originPosition, originalOrder, originalOrder);
    }

    /// <summary>
    /// Every item goes back to its own place for a question, so that the places stay one for each item: in play with the
    /// answer that the question offers it, or out of play (neither shown, taken nor a target) when it offers none.
    /// Returns the place in which the item must end, 0 out of play.
    /// </summary>
    public int Offer(SubElementData? offered)
    {
        ResetPos();
        Active = offered is not null;
        if (offered is not null) answer.Text = offered.text;
        return offered?.value ?? 0;
    }

    /// <summary>Whether each item in play lies in its right place; those out of play are not judged.</summary>
    public static bool InOrder(IReadOnlyList<SortItem> items, int[] places) =>
        items.Index().All(item => !item.Item.Active || item.Item.currentOrder == places[item.Index]);

    /// <summary>Picks it up. It no longer catches the finger, so that the items under it hear the finger instead.</summary>
    public SortItem Lift()
    {
        Stage.Host.Device.Vibrate();
        Log.Info(answer.Text ?? "");
        Node.CatchesTouches = false;
        return this;
    }

    public void Put() => Node.CatchesTouches = true;

    /// <summary>Makes this item the one that the selected item will change places with.</summary>
    public void CheckTarget(SortItem selected)
    {
        Log.Info($"{currentOrder}");
        (selected.targetPos, selected.targetOrder, selected.swapItem) = (currentPos, currentOrder, this);
        (targetPos, targetOrder) = (selected.currentPos, selected.currentOrder);
    }

    public void RemoveTarget(SortItem selected)
    {
        (selected.targetPos, selected.targetOrder, selected.swapItem) = (selected.currentPos, selected.currentOrder, null);
        (targetPos, targetOrder) = (currentPos, currentOrder);
    }

    /// <summary>Sends the item to another place, as the switch buttons do.</summary>
    public void MoveTo(Vector2 position, int order)
    {
        (targetPos, targetOrder) = (position, order);
        moving = true;
    }

    public void ChangePos()
    {
        _sortGame.Released(swapping: true);
        Log.Info($"Cambiando Posicion a{targetPos}");
        swapItem!.moving = true;
        _sortGame.Block(true);
        moving = true;
        _sortGame.ClearSelection();
    }

    /// <summary>
    /// An item on its way is neither taken nor a target, since it takes its target's place when it arrives: the places
    /// stay one for each item.
    /// </summary>
    public void OnPointerDown(PointerEvent pointer)
    {
        if (IsMoving) return;

        Tween.Scale(Node, Lifted, 0.1f);
        Node.SiblingIndex = 5;
        _sortGame.SelectItem(this);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (IsSelected) Node.Position = Node.PositionOver(Node.DisplayBounds.Center() + pointer.Delta);
    }

    public void OnPointerEnter()
    {
        if (!IsMoving && _sortGame.GetSelectedItem() is { } selected && selected != this) CheckTarget(selected);
    }

    public void OnPointerExit()
    {
        if (_sortGame.GetSelectedItem() is { } selected && selected != this && selected.swapItem == this) RemoveTarget(selected);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (!IsSelected) return;

        if (swapItem is not null)
        {
            ChangePos();
            return;
        }

        _sortGame.Released(swapping: false);
        _sortGame.ClearSelection();
        targetOrder = currentOrder;
        targetPos = currentPos;
        moving = true;
    }

    protected override void OnAttach() => Node.CatchesTouches = true;

    protected override void OnEnable()
    {
        SetPositions();
        silbing = Node.SiblingIndex;
    }

    protected override void Update()
    {
        if (!moving) return;

        (moving, travelling) = (false, true);
        Tween.Stop(Node);
        Tween.Scale(Node, 1, MoveSeconds);
        Tween.Move(Node, targetPos, MoveSeconds).Then(Arrive);
    }

    /// <summary>The last item to arrive lifts the cover, so that none still on its way is taken or sent.</summary>
    private void Arrive()
    {
        (Node.Position, currentPos, currentOrder, swapItem, travelling) = (targetPos, targetPos, targetOrder, null, false);
        if (!_sortGame.Cards.Any(item => item.IsMoving)) _sortGame.Block(false);
        Node.SiblingIndex = silbing;
        _sortGame.Arrived();
    }
}
