namespace Tavelo.App.Scripts;

/// <summary>A password field with the eye that unmasks it. It is masked again each time it is shown.</summary>
public sealed class PasswordEntity : Component
{
    public required TextField input;
    public required Button eye;
    public required Image eyeIcon;
    public required Picture showPass;
    public required Picture hidePass;

    public string Text { get => input.Text; set => input.Text = value; }

    public void SwitchShowPass() => Mask(!input.IsMasked);

    protected override void OnEnable() => Mask(true);

    protected override void Update() => eye.Enabled = Text.Length > 0;

    private void Mask(bool masked) => (input.IsMasked, eyeIcon.Picture) = (masked, masked ? showPass : hidePass);
}
