namespace Tavelo.App.Scripts;

/// <summary>A picker with a row for each country of the global data, made the first time it opens.</summary>
public abstract class CountryPickerPanel : PickerPanel
{
    /// <summary>Makes a row, which the picker puts into the scroll view's content.</summary>
    public required Func<ChoiceEntity> rowTemplate;

    /// <summary>Makes one row a country, with the text that the picker gives it, the first time the picker opens.</summary>
    protected void MakeCountryRows(Func<CountryData, string> text, Func<CountryData, int, Action> selected)
    {
        if (rows.Count > 0) return;
        foreach (var (country, i) in Services.GlobalData.GetData().countries.Select((country, i) => (country, i)))
        {
            var row = rowTemplate();
            (row.data, row.label.Text, row.selected) = (country, text(country), selected(country, i));
            row.SetChecked(false);
            scroll.Content.Add(row);
            rows.Add(row);
        }
    }
}
