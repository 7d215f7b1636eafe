namespace Tavelo.App.Scripts;

/// <summary>Takes an e-mail address and a password, and leaves the reply to the connecting screen.</summary>
public sealed class LoginScreen : TaveloScreen
{
    public required TextField emailInput;
    public required PasswordEntity passInput;
    public required ToogleEntity bases;
    public required Button loginBtn;

    public void Login()
    {
        Services.Login.LogInWith(new TemporalLoginData(emailInput.Text, passInput.Text));
        DoTransitionToScreen(Screens.GetScreen("[connecting]"));
    }

    public void GoToRegister() => Open(Screens.GetScreen("[register]"));

    public void GoBack() => DoTransitionBack(0);

    public void OpenBases() => Services.Urls.OpenBases();

    public void OpenForgotPass() => Services.Urls.OpenForgotPass();

    protected override void OnEnable() => Clear();

    protected override void Update() => loginBtn.Enabled = bases.IsToggled() && emailInput.Text.Length > 0 && passInput.Text.Length > 0;

    protected override void OnDisable() => Clear();

    private void Clear()
    {
        emailInput.Text = passInput.Text = "";
        bases.SetStatus(false);
    }
}
