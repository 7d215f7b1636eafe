namespace Tavelo.App.Scripts;

/// <summary>Greets the new player, then logs them in.</summary>
public sealed class ProfileCreatedScreen : TaveloScreen
{
    public required Label message;

    public void Continue()
    {
        Services.Login.LogInWithStoredAccount();
        DoTransitionToScreen(Screens.GetScreen("[connecting]"));
    }

    protected override void OnEnable()
    {
        var user = Services.Keys.GetKeyString(Services.Keys.GetUserNameKey(), encrypted: true);
        message.Text = Services.Text.ReplaceDataValue(Localized("rg_endtitle"), "<user>", user);
    }
}
