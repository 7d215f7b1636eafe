namespace Tavelo.App.Scripts;

/// <summary>The registration's password, typed twice.</summary>
public sealed class RegisterPasswordScreen : TaveloScreen
{
    public required PasswordEntity pass1Field;
    public required PasswordEntity pass2Field;
    public required Label errorText;
    public required Button nextBtn;

    private bool edit;

    public void EditPass()
    {
        edit = true;
        Validate();
    }

    public void Continue()
    {
        Services.Registration.AddPassword(pass1Field.Text);
        DoTransition(1);
    }

    public void GoBack() => DoTransitionBack(0);

    // In place of the base's, like every step after the first.
    protected override void OnEnable()
    {
        if (Services.Keys.TakeFlag(KeysService.accountDeleted)) pass1Field.Text = pass2Field.Text = "";
        errorText.Text = Localized("gl_passerror");
        errorText.Active = false;
        nextBtn.Enabled = false;
    }

    protected override void Update()
    {
        if (edit) Validate();
    }

    private void Validate()
    {
        var (first, second) = (pass1Field.Text, pass2Field.Text);
        var matching = first.Length > 0 && second.Length > 0 && first == second;
        errorText.Active = !matching;
        nextBtn.Enabled = matching;
    }
}
