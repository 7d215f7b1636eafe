namespace Tavelo.App.Scripts;

/// <summary>Chooses the phone prefix for the phone editor, which saves it with the number.</summary>
public sealed class SelectPrefixScreen : CountryPickerPanel
{
    private const int Spain = 34;

    private int idSelected = -1;

    /// <summary>How the phone editor and the rows show a country's prefix.</summary>
    public static string Display(CountryData country) => $"( +{country.prefix.ToText()} )  {country.country}";

    public void Save()
    {
        if (idSelected != -1 && Services.GlobalData.GetCountryDataByPrefix(idSelected) is { } country)
        {
            Services.Keys.SaveKeyInt(KeysService.tmpPrefix, idSelected);
            EventsService.OnPrefixSaved.Raise(country);
        }

        Close();
    }

    protected override void OnEnable()
    {
        MakeCountryRows(Display, (_, i) => () => EventsService.OnPrefixSelected.Raise(i));
        base.OnEnable();
        Listen(EventsService.OnPrefixSelected, SelectByIndex);

        var keys = Services.Keys;
        if (!keys.Exist(KeysService.tmpPrefix)) keys.SaveKeyInt(KeysService.tmpPrefix, Player.prefix);
        var prefix = keys.GetKeyInt(KeysService.tmpPrefix) is var chosen and not 0 ? chosen : Spain;

        // Countries that share a prefix are all checked.
        if (CheckWhere((row, _) => row.data!.prefix == prefix)) idSelected = prefix;
    }

    private void SelectByIndex(int index)
    {
        CheckWhere((_, i) => i == index);
        idSelected = rows[index].data!.prefix;
    }
}
