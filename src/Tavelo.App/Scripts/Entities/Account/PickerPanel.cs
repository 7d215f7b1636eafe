namespace Tavelo.App.Scripts;

/// <summary>What the gender, nationality and prefix pickers share: a list of rows of which one is checked.</summary>
public abstract class PickerPanel : SlideUpPanel
{
    public required ScrollView scroll;

    public List<ChoiceEntity> rows = [];

    protected static PlayerData Player => Services.Player.data.player;

    /// <summary>Checks the rows that match and unchecks the others; returns whether any matched.</summary>
    protected bool CheckWhere(Func<ChoiceEntity, int, bool> matches)
    {
        var any = false;
        for (var i = 0; i < rows.Count; i++)
        {
            var hit = matches(rows[i], i);
            rows[i].SetChecked(hit);
            any |= hit;
        }

        return any;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Invoke(scroll.ScrollToStart, 0.1f);
    }

    /// <summary>Takes an update of this picker's value: true once it is saved. The picker closes whatever the outcome.</summary>
    protected bool TakeReply(IServerData response, ProfileValue field)
    {
        if (response is not UpdateProfileValueData reply || reply.field != field.ToString()) return false;

        if (!reply.ok)
        {
            EventsService.OnUpdatedProfileValue.Raise(false, field, reply.error);
            Log.Warning("ERROR UPDATING FIELD");
        }

        Active = false;
        return reply.ok;
    }

    /// <summary>Ends a save: the profile shows the new value and the popup says so.</summary>
    protected static void Saved(ProfileValue field)
    {
        EventsService.OnUpdateProfileData.Raise();
        EventsService.OnUpdatedProfileValue.Raise(true, field, "");
    }

    protected static void SendUpdate(ProfileValue field, string value) =>
        Services.Server.SendMessageToServer<UpdateProfileValueData>(new UpdateProfileValueMessage(Services.Keys.DeviceId, field.ToString(), value));
}
