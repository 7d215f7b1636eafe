namespace Tavelo.App.Scripts;

/// <summary>The main screen outside a show.</summary>
public sealed class HomeScreen : TaveloScreen
{
    public required Label welcomeMessage;

    public void GoToPIN() => Open(Screens.GetScreen("[pin]"));

    public void ClickOnProfile() => Open(Screens.GetScreen(Services.Player.data.registered != 0 ? "[profile]" : "[register]"));

    protected override void OnEnable()
    {
        base.OnEnable();
        welcomeMessage.Text = Services.Text.ReplaceDataValue(Localized("hm_title"), "{user}", Services.Player.UserName);
        Listen(EventsService.OnLaunchShowFromQR, LaunchShowFromQR);
        RunSimulator();
    }

    /// <summary>Joins the show of a scanned code, without measuring the clock again.</summary>
    private void LaunchShowFromQR(string pPin)
    {
        Services.Keys.SaveKeyString(KeysService.pin, pPin.PadLeft(EnterPINScreen.Length, '0'), encrypted: false);
        EventsService.OnSynchroCompleted.Raise();
        DoTransitionToScreen(Screens.GetScreen("[syncing]"));
    }

    private static void RunSimulator()
    {
        if (!UsersSimulatorManager.Exists || UsersSimulatorManager.Instance is not { active: true } simulator) return;

        if (simulator.createUsers) simulator.GenerateNewUsers();
        if (simulator.deleteUsers) simulator.DeleteSimulatedUsers();
    }
}
