namespace Tavelo.App.Scripts;

/// <summary>One card of the memory game, which turns over when told to.</summary>
public sealed class MemoryCardController : Component
{
    /// <summary>The state of a card that shows its product.</summary>
    public const string FaceUp = "Turn_Product";

    private const float HalfTurn = 0.14f;

    public required Image backCard;
    public required Image cardImg;

    /// <summary>The glows that say whether a tap on it was right.</summary>
    public required Node rightMark;
    public required Node wrongMark;

    /// <summary>The product it now shows, from 1.</summary>
    public int originalOrder;

    /// <summary>Found in an earlier round; it stays face up.</summary>
    public bool answered;

    public string State { get; private set; } = "";

    /// <summary>Bound to the tap on the card.</summary>
    public void CheckCard()
    {
        var slot = Node.Lineage().Select(node => node.Get<MemorySlot>()).OfType<MemorySlot>().First();
        if (!slot.canPress) return;

        SetTrigger("on");
        slot.CheckCorrectCard(this);
        slot.canPress = false;
    }

    /// <summary>"on" turns it face up, "off" face down. The state changes at once, and the card turns after the delay.</summary>
    public void SetTrigger(string trigger, float delay = 0)
    {
        var state = trigger == "on" ? FaceUp : "";
        if (state == State) return;

        State = state;
        if (state != FaceUp) Mark(null);
        if (delay > 0) Invoke(Turn, delay);
        else Turn();
    }

    /// <summary>Shows the side that its state says, halfway through.</summary>
    private void Turn() => Tween.Scale(Node, new Vector2(0, 1), HalfTurn, Ease.InOutSine).Then(() =>
    {
        (cardImg.Active, backCard.Active) = (State == FaceUp, State != FaceUp);
        Tween.Scale(Node, Vector2.One, HalfTurn, Ease.OutCubic);
    });

    /// <summary>Lights its edge for a right (true) or wrong (false) tap, or puts it out (null).</summary>
    public void Mark(bool? right) => (rightMark.Active, wrongMark.Active) = (right == true, right == false);
}
