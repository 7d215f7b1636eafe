namespace Tavelo.App.Scripts;

/// <summary>Saves the player's nationality, a country id of the global data.</summary>
public sealed class SelectNationalityScreen : CountryPickerPanel
{
    private const int Spain = 724;

    private int idSelected;

    public void Save() => SendUpdate(ProfileValue.nationality, idSelected.ToText());

    protected override void OnEnable()
    {
        MakeCountryRows(country => country.country, (country, _) => () => EventsService.OnCountrySelected.Raise(country.id));
        base.OnEnable();
        Listen(EventsService.OnCountrySelected, SelectById);
        Listen(EventsService.OnServerReply, OnServerReplied);
        SelectById(Player.nationality != 0 ? Player.nationality : Spain);
    }

    /// <summary>An id that no row has checks nothing and keeps the last one.</summary>
    private void SelectById(int id)
    {
        if (CheckWhere((row, _) => row.data!.id == id)) idSelected = id;
    }

    private void OnServerReplied(IServerData response)
    {
        if (!TakeReply(response, ProfileValue.nationality)) return;
        Player.nationality = idSelected;
        Saved(ProfileValue.nationality);
    }
}
