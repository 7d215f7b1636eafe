/*
 * Marks itself as selected and announces its index, while an event shared by the tiles keeps the
 * choice to one.
 */
namespace Tavelo.App.Scripts;

/// <summary>One tile of the avatar list.</summary>
public sealed class AvatarSelectorEntity : Component
{
    public required int index;
    public required Image avatar;
    public required Node selected;

    public void SelectAvatar()
    {
        // Must come first: this tile hears it too and would lose its own mark.
        EventsService.onUnselectAvatars.Raise();
        selected.Active = true;
        EventsService.onSelectAvatar.Raise(index, null, "");
    }

    protected override void OnEnable() => Listen(EventsService.onUnselectAvatars, () => selected.Active = false);
}
