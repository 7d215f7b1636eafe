/*
 * Mirrors one text field in a row of cells and acts on each edit. EditPIN compares the text with
 * the previous one, redraws the cells and, at full length, moves on and starts the
 * synchronisation. Activation empties the field and sets the first cell blinking.
 */
namespace Tavelo.App.Scripts;

/// <summary>Takes a show's PIN. The fourth character starts the joining: there is no button to confirm.</summary>
public sealed class EnterPINScreen : TaveloScreen
{
    public const int Length = 4;

    private static readonly SKColor digitBoxOff = new(51, 51, 51);

    public required IReadOnlyList<Label> digits;
    public required IReadOnlyList<Box> digitBox;
    public required TextField PINField;
    public required Node removableSpace;

    private string prevPIN = "";

    /// <summary>The player has typed or deleted.</summary>
    public void EditPIN()
    {
        var pin = PINField.Text;
        removableSpace.Active = false;
        // Only growth pops a cell: from "12" to "123" it is digits[2]. This must come before
        // ShowPIN, which overwrites prevPIN.
        if (pin.Length > prevPIN.Length) Pop(digits[pin.Length - 1]);
        ShowPIN(pin);
        if (pin.Length < Length) return;

        // The next screen is activated, and so listening, before Init runs below.
        DoTransition(1);
        Services.Keys.SaveKeyString(KeysService.pin, pin, encrypted: false);
        Stage.Host.Location.Stop();
        Services.Synchro.Init();
    }

    public void GoBack()
    {
        Services.Keys.SaveKeyInt(KeysService.openFromTrailersOrPrizesOrBackground, 1);
        DoTransitionBack(0);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Also resets prevPIN, and must precede the blink, which ShowPIN stops.
        ShowPIN(PINField.Text = "");
        removableSpace.Active = true;
        var first = digitBox[0];
        UntilHidden(Tween.Value(first, 0, 1, 0.5f, share => first.Color = SKColors.White.Towards(SKColors.Black, share)).PingPong());
    }

    private void ShowPIN(string pin)
    {
        // A blink still running would paint over the colour set below.
        Tween.Stop(digitBox[0]);
        for (var i = 0; i < Length; i++)
            (digits[i].Text, digitBox[i].Color) = i < pin.Length ? (pin[i..(i + 1)], SKColors.White) : ("", digitBoxOff);
        prevPIN = pin;
    }

    private void Pop(Label cell) => Tween.Scale(cell, 1.5f, 0.2f).Then(() => Tween.Scale(cell, 1, 0.2f));
}
