namespace Tavelo.App.Scripts;

/// <summary>Opens the phone verification for the phone editor, and hands it every reply to its requests.</summary>
public sealed class VerifyPhoneManager(VerifyPhoneScreen verifyPhone) : Component
{
    protected override void OnEnable()
    {
        Listen(EventsService.OnVerifyPhone, (prefix, phone) =>
        {
            (verifyPhone.prefix, verifyPhone.phone) = (prefix, phone);
            verifyPhone.Open();
        });
        Listen(EventsService.OnServerReply, response =>
        {
            if (response is ValidatePhoneData reply) verifyPhone.Answered(reply);
        });
        Listen(EventsService.OnServerReplyError, _ => verifyPhone.Failed());
    }
}
