namespace Tavelo.App.Scripts;

/// <summary>
/// Covers a news card while the player's registration level is at most its own, and says in a popup what the player
/// must do to unlock it.
/// </summary>
public class RegisterLockEntity : Component
{
    public required Picture lockImage;

    public virtual int lockLevel => 1;

    protected static int Level => Services.Player.data.registered;

    public virtual void OpenRegisterPopup()
    {
        var push = Level == 0
            ? Popup("pe_registeredusersonly", "pe_registerforunlock", "[register]", "pe_registernowbutton")
            : Popup("pe_registeredusersonly", "pe_validateemail", "", "gl_gotit");
        EventsService.OnInternalPushLoaded.Raise(push);
    }

    protected PushData Popup(string title, string message, string link, string button) =>
        new() { img = lockImage, title = Localized(title), message = Localized(message), link = link, btnText = Localized(button) };

    protected override void OnEnable()
    {
        if (lockLevel < Level) Active = false;
    }
}

public sealed class FullRegisterLockEntity : RegisterLockEntity
{
    public override int lockLevel => 2;

    public override void OpenRegisterPopup() => EventsService.OnInternalPushLoaded.Raise(
        Popup("pe_completeprofileocktitle", "pe_completeprofilelockmesg", "[profile]", "pe_completeprofilelockbtn"));
}
