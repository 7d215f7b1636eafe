namespace Tavelo.App.Scripts;

/// <summary>The ordering game: put three items in the right order, by dropping one on another or with the switch buttons.</summary>
public sealed class SortSlot : QuestionGameSlot, ISortGame
{
    public required IReadOnlyList<SortItem> answers;

    /// <summary>Lies over the items and takes every touch while it is shown.</summary>
    public required Node blockPanel;

    /// <summary>Each exchanges the items in two places, and is shown only while both hold an item in play.</summary>
    public required IReadOnlyList<SortSwitchButton> switches;

    /// <summary>The place in which each item must end, for the current question.</summary>
    private readonly int[] correctOrder = [0, 0, 0];

    private SortItem? itemSelected;

    protected override int AnswerCount => answers.Count;

    protected override bool IsAnsweredCorrectly => SortItem.InOrder(answers, correctOrder);

    /// <summary>The game that a node is part of.</summary>
    public static SortSlot Holding(Node node) => node.Lineage().Select(each => each.Get<SortSlot>()).First(game => game is not null)!;

    /// <summary>Whether an item is held or on its way.</summary>
    public bool IsBusy => itemSelected is not null || answers.Any(item => item.IsMoving);

    public IReadOnlyList<SortItem> Cards => answers;

    public SortItem? GetSelectedItem() => itemSelected;

    public void Block(bool covered) => blockPanel.Active = covered;

    /// <summary>A swap takes the time of the answer, as the switch buttons do.</summary>
    public void Released(bool swapping)
    {
        if (swapping) GetScoreTimer();
    }

    public void Arrived() { }

    /// <summary>Picks up an item, unless one is picked up already.</summary>
    public void SelectItem(SortItem pSelection) => itemSelected ??= pSelection.Lift();

    public void ClearSelection()
    {
        itemSelected?.Put();
        itemSelected = null;
    }

    /// <summary>The item that lies in a place.</summary>
    public SortItem ItemAt(int order) => answers.First(item => item.currentOrder == order);

    protected override async Task CacheData()
    {
        await CacheElements("mobilebg_1", "manswerbg_1", "manswerbg_2", "manswerbg_3");
        Services.Colors.ApplyGameColors(data, answers.Select(item => item.answer));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ClearSelection();
        foreach (var (index, item) in answers.Index())
        {
            item.SetPositions();
            item.picture.Picture = Cached(index + 1);
        }
    }

    /// <summary>Items that the question does not offer are out of play, and so are the switches to their places. A held item is let go.</summary>
    protected override void ShowAnswers(IReadOnlyList<SubElementData> offered)
    {
        ClearSelection();
        foreach (var (index, item) in answers.Index()) correctOrder[index] = item.Offer(offered.ElementAtOrDefault(index));
        foreach (var switcher in switches) switcher.Active = ItemAt(switcher.switchPos_1).Active && ItemAt(switcher.switchPos_2).Active;
    }

    protected override void OnAnswering(bool open) => blockPanel.Active = !open;
}
