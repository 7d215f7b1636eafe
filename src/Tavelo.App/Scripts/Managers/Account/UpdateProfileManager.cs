/*
 * Turns profile events into what the player sees: a popup, an error or the delete confirmation.
 */
namespace Tavelo.App.Scripts;

/// <summary>Says whether a profile value was saved, and asks before the account is deleted.</summary>
public sealed class UpdateProfileManager(DeleteAccountScreen deleteAccountPopup) : Component
{
    protected override void OnEnable()
    {
        Listen(EventsService.OnUpdatedProfileValue, OnUpdatedProfileValue);
        Listen(EventsService.OnDeleteAccountPressed, () => deleteAccountPopup.Active = true);
    }

    /// <summary>
    /// A saved email adds a message under the title, while other values leave it empty; a failure
    /// shows the given error text instead.
    /// </summary>
    private static void OnUpdatedProfileValue(bool correctly, ProfileValue val, string error)
    {
        if (correctly)
            EventsService.OnShowPopup.Raise(new PopupData(Localized("po_fieldsavedtitle"), val == ProfileValue.email ? Localized("po_fieldsavedmailmsg") : ""));
        else
            EventsService.OnShowError.Raise(new ErrorData(Localized("pe_fieldnotsaved"), error));
    }
}
