namespace Tavelo.App.Scripts;

/// <summary>The ways in for a device that nobody is logged in on.</summary>
public sealed class WelcomeScreen : TaveloScreen
{
    public void GoToPIN() => Open(Screens.GetScreen("[pin]"));

    public void GoToRegister() => Open(Screens.GetScreen("[register]"));

    public void GoToLogin() => Open(Screens.GetScreen("[login]"));

    protected override void OnEnable() { }
}
