namespace Tavelo.App.Scripts;

/// <summary>
/// The event ordering game: three cards to put in their right places, by dropping one on another to swap them. A
/// right order counts and brings the next question; a wrong one is only marked, and the swapping goes on.
/// </summary>
public sealed class SortEventSlot : EventGameSlot, ISortGame
{
    public required IReadOnlyList<SortItem> answers;

    /// <summary>Stops touches while two cards change places.</summary>
    public required Node blockPanel;

    private readonly int[] correctOrder = new int[3];
    private SortItem? itemSelected;
    private int swapsDone;
    private int totalSwaps;

    protected override string GameType => "sort_event";

    protected override IEnumerable<string> MorePictures => ["manswerbg_1", "manswerbg_2", "manswerbg_3"];

    public static bool IsCorrect(int[] pCorrectOrder, IReadOnlyList<SortItem> pPlayerOrder) => SortItem.InOrder(pPlayerOrder, pCorrectOrder);

    public IReadOnlyList<SortItem> Cards => answers;

    public SortItem? GetSelectedItem() => itemSelected;

    public void Block(bool covered) => blockPanel.Active = covered;

    public void Released(bool swapping) => SetSwaps(swapping ? 2 : 1);

    /// <summary>Each card says so when its move ends; the order is checked once both of a swap have.</summary>
    public void Arrived() => EventsService.OnSortEventSwapped.Raise();

    /// <summary>Takes the card that the finger holds, unless another is held.</summary>
    public void SelectItem(SortItem pSelection) => itemSelected ??= pSelection.Lift();

    public void ClearSelection()
    {
        itemSelected?.Put();
        itemSelected = null;
    }

    /// <summary>How many card moves end before the order is checked: two for a swap, one for a card that goes back.</summary>
    public void SetSwaps(int values) => (totalSwaps, swapsDone) = (values, 0);

    /// <summary>A card that was going back may arrive during a swap: the order is checked once every card has arrived.</summary>
    public void SwapCompleted()
    {
        if (++swapsDone < totalSwaps || answers.Any(card => card.IsMoving)) return;

        swapsDone = 0;
        if (totalSwaps == 2) SelectAnswer();
    }

    /// <summary>Checks the order after a swap.</summary>
    public void SelectAnswer()
    {
        var right = IsCorrect(correctOrder, answers);
        Judge(right);
        if (right)
        {
            Record(right);
            AfterASecond(NextQuestion);
        }
        else
        {
            AfterASecond(HideResultPanel);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(EventsService.OnSortEventSwapped, SwapCompleted);
        (blockPanel.Active, itemSelected, swapsDone, totalSwaps) = (false, null, 0, 0);
        foreach (var (index, card) in answers.Index())
        {
            card.SetPositions();
            card.picture.Picture = Cached(index + 3);
        }
    }

    protected override IServerMessage ResultsMessage(string device, string pin, string sessionId, EventAnswerData[] answers) =>
        new SortOverEventMessage(device, pin, sessionId, answers);

    protected override void ShowAnswers(ElementData question)
    {
        blockPanel.Active = false;
        var offered = AtMost(answers.Count, question.sub_elements, "cards");
        foreach (var (index, card) in answers.Index()) correctOrder[index] = card.Offer(offered.ElementAtOrDefault(index));
    }

    protected override void PaintAnswers(IReadOnlyList<SKColor> colors)
    {
        foreach (var (card, color) in answers.Zip(colors)) card.answer.Color = color;
    }
}
