namespace Tavelo.App.Scripts;

/// <summary>Saves the player's gender: "m", "f" or "o".</summary>
public sealed class SelectGenderScreen : PickerPanel
{
    private int selected;

    public void Save() => SendUpdate(ProfileValue.sex, rows[selected].value);

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(EventsService.OnGenderSelected, Select);
        Listen(EventsService.OnServerReply, OnServerReplied);
        Select(Player.sex switch { "f" => 1, "o" => 2, _ => 0 });
    }

    private void Select(int index)
    {
        selected = index;
        CheckWhere((_, i) => i == index);
    }

    private void OnServerReplied(IServerData response)
    {
        if (!TakeReply(response, ProfileValue.sex)) return;
        Player.sex = rows[selected].value;
        Saved(ProfileValue.sex);
    }
}
