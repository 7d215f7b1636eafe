/*
 * Fills the player's name into the localized greeting and slides the avatar from Y -1190 to 0 in
 * 0.35 s, afresh each time the slot is enabled.
 */
namespace Tavelo.App.Scripts;

/// <summary>Greets the player before the show starts.</summary>
public sealed class WaitingSlot : TaveloSlot
{
    public required Image avatar;
    public required Node contentAvatar;
    public required Label message;

    protected override void OnEnable()
    {
        message.Text = Services.Text.ReplaceDataValue(Localized("was_congrats"), "<user>", Services.Player.UserName);
        avatar.Picture = Services.Player.playerAvatar;
        contentAvatar.Y = -1190;
        Tween.MoveY(contentAvatar, 0, 0.35f);
    }
}
