/*
 * Answers hub events with the one avatar list: it opens it, closes it along with the screens, and
 * replies to a picture request by raising OnUserAvatarSend.
 */
namespace Tavelo.App.Scripts;

/// <summary>Hands out the built-in avatars and opens their list.</summary>
public sealed class AvatarSelectorManager(AvatarListEntity avatarList) : Component
{
    protected override void OnEnable()
    {
        Listen(EventsService.OnOpenAvatarSelectorList, (index, mediaOption, _) => avatarList.Init(index, mediaOption));
        Listen(EventsService.OnUserAvatarRequest, index => EventsService.OnUserAvatarSend.Raise(avatarList.PictureOf(index)));
        Listen(EventsService.OnCloseAllScreens, avatarList.Close);
    }
}
