namespace Tavelo.App.Scripts;

/// <summary>Opens the phone verification for the phone editor.</summary>
public sealed class VerifyPhoneManager(VerifyPhoneScreen verifyPhone) : Component
{
    protected override void OnEnable() => Listen(EventsService.OnVerifyPhone, (prefix, phone) =>
    {
        (verifyPhone.prefix, verifyPhone.phone) = (prefix, phone);
        verifyPhone.Open();
    });
}
