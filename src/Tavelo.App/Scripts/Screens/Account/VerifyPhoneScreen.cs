namespace Tavelo.App.Scripts;

/// <summary>Has the server text a code to the new number, and lets the phone editor save it once the player types that code.</summary>
public sealed class VerifyPhoneScreen : SlideUpPanel
{
    public required TextField inputCode;
    public required Button validateBtn;
    public required Label errorBlock;

    public string prefix = "", phone = "";

    /// <summary>The accepted reply to this opening's request; until it comes, no code verifies.</summary>
    private ValidatePhoneData? data;

    /// <summary>Counts the openings, so that the reply to an earlier one is not taken for this one's.</summary>
    private int openings;

    public void OnEdit() => errorBlock.Active = false;

    public void ValidateSMSCode()
    {
        if (data is not null && int.TryParse(inputCode.Text, out var code) && code == data.code) EventsService.OnPhoneValidationCompleted.Raise();
        else errorBlock.Active = true;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(EventsService.OnPhoneValidationCompleted, Close);
        (inputCode.Text, errorBlock.Active, data) = ("", false, null);
        AskForCode(++openings).Forget();
    }

    protected override void Update() => validateBtn.Enabled = inputCode.Text.Length > 0;

    protected override void OnDisable() => prefix = phone = "";

    private async Task AskForCode(int opening)
    {
        var reply = await Services.Server.WaitResponseFromServerAsync<ValidatePhoneData>(
            new ValidatePhoneMessage(Services.Keys.DeviceId, prefix, phone, Services.Keys.LangCode));
        if (opening == openings && IsShown && reply is { ok: true }) data = reply;
    }
}
