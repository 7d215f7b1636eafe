namespace Tavelo.App.Scripts;

/// <summary>One letter tile of the word game.</summary>
public sealed class LetterCheck : Component
{
    private const float Popped = 1.15f, PopSeconds = 0.3f;

    /// <summary>A tile was tapped. It is the tiles' own event, heard by the game that is on.</summary>
    public static readonly Signal<LetterCheck> OnLetterPressed = new();

    public required Label letter;

    /// <summary>Bound to the tap on the tile.</summary>
    public void LetterPressed()
    {
        Stage.Host.Device.Vibrate();
        Node.Scale = new Vector2(Popped);
        Tween.Scale(Node, 1, PopSeconds, Ease.OutElastic);
        OnLetterPressed.Raise(this);
    }

    /// <summary>Takes taps again.</summary>
    public void ResetLetter() => Node.TakesInput = true;

    /// <summary>Takes no more taps until it is reset.</summary>
    public void Disable() => Node.TakesInput = false;
}
