namespace Tavelo.App.Scripts;

/// <summary>One row of a picker: a gender, a nationality or a phone prefix. A checked row is marked and painted green.</summary>
public sealed class ChoiceEntity : Component
{
    private static readonly SKColor CheckedColor = new(0, 255, 0);

    public required Node check;
    public required Label label;
    public required Image mark;

    /// <summary>The country of a nationality or prefix row.</summary>
    public CountryData? data;

    /// <summary>The value that a gender row sends.</summary>
    public string value = "";

    /// <summary>What a tap on the row raises.</summary>
    public Action? selected;

    public void Selected() => selected?.Invoke();

    public void SetChecked(bool status)
    {
        check.Active = status;
        label.Color = mark.Color = status ? CheckedColor : SKColors.White;
    }
}
