/*
 * Builds the slots that only show something: waiting, information, extra, spot and trailer. The
 * plain notices come ready from Kit.Notice, while spot and trailer share the layout in Card. No
 * taps are wired here; what changes on screen is left to the slot objects and to components such
 * as WaitingTimerEntity.
 */
namespace Tavelo.App.Scenes;

/// <summary>The slots that have no game in them.</summary>
public static class SimpleSlotScenes
{
    public static WaitingSlot Waiting()
    {
        var (avatar, message) = (Kit.Avatar(), Kit.Title().Lines(2));
        // The avatar is given both as a control and as its node, contentAvatar, so that the slot
        // can reach either.
        return Kit.Screen(new WaitingSlot { avatar = avatar, contentAvatar = avatar.Node, message = message }, Kit.Spotlights(), Kit.Sheet(
            Kit.Spacer(),
            avatar,
            message,
            Kit.Column(0, Kit.Body("was_startsin"), Kit.Number().Rich().With(new WaitingTimerEntity())),
            Kit.Spacer(2)));
    }

    public static PreWaitingSlot PreWaiting() =>
        Kit.Notice(new PreWaitingSlot(), Kit.Emblem(Icons.Clock, Palette.Teal), Kit.Title("sl_pretitle"), Kit.Body("sl_premsg"), Kit.Dots());

    public static InfoSlot Info()
    {
        // In a variable because the slot needs the node of the emblem that is also shown in the
        // notice.
        var icon = Kit.Emblem(Icons.Screen, Palette.Action, Sizes.Portrait);
        return Kit.Notice(new InfoSlot { icon = icon.Node }, icon, Kit.Title("sl_infotitle"), Kit.Body("sl_infomsg"));
    }

    public static ExtraSlot Extra() =>
        Kit.Notice(new ExtraSlot(), Kit.Emblem(Icons.Star, Palette.Pink), Kit.Title("sl_extratitle"), Kit.Body("sl_extramsg"));

    public static SpotSlot Spot() => Card((bg, message) => new SpotSlot { bg = bg, msgText = message });

    /// <summary>
    /// TrailerSlot derives from SpotSlot, so it can pass through Card and be returned as one.
    /// </summary>
    public static SpotSlot Trailer() => Card((bg, message) => new TrailerSlot { bg = bg, msgText = message });

    private static SpotSlot Card(Func<Image, Label, SpotSlot> create)
    {
        var (bg, message) = (Kit.SlotBackground(), Kit.Title().Lines(6));
        // The spacers share the free room four to one, which puts the message low on the picture.
        // The background comes first so that it lies beneath.
        return Kit.Screen(create(bg, message), bg, Kit.Board(Kit.Spacer(4), message, Kit.Spacer()));
    }
}
