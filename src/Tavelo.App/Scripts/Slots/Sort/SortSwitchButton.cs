namespace Tavelo.App.Scripts;

/// <summary>Exchanges the items in two neighbouring places. It pulses and spins to be noticed.</summary>
public sealed class SortSwitchButton : Component
{
    public required int switchPos_1;
    public required int switchPos_2;

    private SortSlot _sortGame => field ??= SortSlot.Holding(Node);

    /// <summary>Does nothing while an item is held or on its way, whose place is not settled yet.</summary>
    public void SwitchItems()
    {
        if (_sortGame.IsBusy) return;

        _sortGame.Block(true);
        var (item1, item2) = (_sortGame.ItemAt(switchPos_1), _sortGame.ItemAt(switchPos_2));
        _sortGame.GetScoreTimer();
        var (position1, order1) = (item1.currentPos, item1.currentOrder);
        item1.MoveTo(item2.currentPos, item2.currentOrder);
        item2.MoveTo(position1, order1);
    }

    protected override void Awake()
    {
        Tween.Scale(Node, 1.3f, 1, Ease.OutBounce).PingPong();
        Spin();
    }

    private void Spin() => Tween.Turn(Node, -360, 2, Ease.InOutSine).Then(Spin);
}
