using System.Globalization;

namespace Tavelo.App.Scripts;

/// <summary>
/// Where a developer picks the environment and sets up the virtual users. It keeps the navigation bar as it was and
/// leads on by itself: to the home screen once the player's data is in, to the welcome screen for a device without a login.
/// </summary>
public sealed class SelectEnvironmentScreen : TaveloScreen
{
    /// <summary>The environment in use, which each choice replaces.</summary>
    public string enviro = "";

    public required Label currentEnviro;

    /// <summary>The mark of each environment, by its name: shown on the one in use.</summary>
    public required IReadOnlyDictionary<string, Node> inUse;
    public required TextField initUsers, totalUsers;
    public required ToogleEntity create, activateVirtualUsers;
    public required Node virtualPanel;

    /// <summary>What the last save did.</summary>
    public required Label savedUsers;

    public void SelectEnviro(string pEnviro)
    {
        Services.Keys.sessionType = pEnviro;
        Services.Urls.SetEnvironment(pEnviro);
        var changed = pEnviro != enviro;
        enviro = pEnviro;
        SayEnviro();

        // The player of the environment that was left must not play in the shows of this one.
        if (changed) Services.Player.DeletePlayerData();
        EventsService.OnEnvironmentSelected.Raise(changed);
    }

    /// <summary>Goes on in the environment that is in use.</summary>
    public void Continue() => SelectEnviro(enviro);

    public void ShowVirtualMenu()
    {
        virtualPanel.Active = activateVirtualUsers.IsToggled();
        EventsService.OnSimulatedUsersActivate.Raise(virtualPanel.Active);
    }

    public void SaveVirtualUsers()
    {
        savedUsers.Active = true;
        if (!int.TryParse(initUsers.Text, CultureInfo.InvariantCulture, out var init) || !int.TryParse(totalUsers.Text, CultureInfo.InvariantCulture, out var total))
        {
            savedUsers.Text = Localized("ev_notnumbers");
            return;
        }

        EventsService.OnSaveVirtualUsers.Raise(init, total, create.IsToggled());
        savedUsers.Text = Localized("ev_saved").Replace("{count}", Math.Max(0, (long)total - init + 1).ToString(CultureInfo.InvariantCulture));
    }

    protected override void OnEnable()
    {
        enviro = Services.Urls.environment;
        SayEnviro();
        Listen(EventsService.OnLangChanged, SayEnviro);
        Listen(EventsService.OnDeviceIDReady, () => DoTransition(1));
        Listen(EventsService.OnInfoPlayerReceived, _ => DoTransition(0));
        initUsers.Text = totalUsers.Text = "0";
        savedUsers.Active = false;
    }

    private void SayEnviro()
    {
        currentEnviro.Text = Localized("ev_current").Replace("{env}", enviro);
        foreach (var (name, mark) in inUse) mark.Active = name == enviro;
    }
}
