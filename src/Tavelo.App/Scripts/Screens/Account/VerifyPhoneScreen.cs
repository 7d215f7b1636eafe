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

    // Replies carry nothing that names their request, so they are matched to the requests in order.
    private int sent, answered, mine;

    public void OnEdit() => errorBlock.Active = false;

    public void ValidateSMSCode()
    {
        if (data is not null && int.TryParse(inputCode.Text, out var code) && code == data.code) EventsService.OnPhoneValidationCompleted.Raise();
        else errorBlock.Active = true;
    }

    /// <summary>Every reply to "validate_phone", whether or not the panel is still open.</summary>
    public void Answered(ValidatePhoneData reply)
    {
        if (answered++ == mine && IsShown && reply.ok) data = reply;
    }

    /// <summary>A request that failed on the way will have no reply.</summary>
    public void Failed() => answered = Math.Min(answered + 1, sent);

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(EventsService.OnPhoneValidationCompleted, Close);
        (inputCode.Text, errorBlock.Active, data, mine) = ("", false, null, sent++);
        Services.Server.SendMessageToServer<ValidatePhoneData>(new ValidatePhoneMessage(Services.Keys.DeviceId, prefix, phone, Services.Keys.LangCode));
    }

    protected override void Update() => validateBtn.Enabled = inputCode.Text.Length > 0;

    protected override void OnDisable() => prefix = phone = "";
}
