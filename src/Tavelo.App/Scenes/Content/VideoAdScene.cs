/*
 * Builds the dialog that offers an advert and joins it to its behaviour. Labels, buttons and card
 * come first, because the popup entity takes references to them. The dialog then goes on the
 * advert layer, and its node becomes the manager's panel. The clicks are joined last, as they need
 * the popup and the manager.
 */
namespace Tavelo.App.Scenes;

/// <summary>The offer of an event's advert.</summary>
public static class VideoAdScene
{
    public static void Build(Layers layers)
    {
        var (title, message) = (Kit.Heading().Colored(EventScenes.Text).Lines(3), Kit.Body().Colored(EventScenes.Text).Lines(8));
        var (watch, watchFace, watchLabel) = EventScenes.Button("ad_watch", null);
        var (skip, skipFace, skipLabel) = EventScenes.OutlinedButton("ad_skip", null);
        skip.Shortcut = Key.Escape;
        var card = Kit.Card(Kit.Emblem(Icons.Screen, Palette.Action, Sizes.Button), title, message, watch.Margined(top: Sizes.SmallGap), skip)
            .Padded(Sizes.Margin, Sizes.Margin);
        (card.Color, card.OutlineColor, card.OutlineWidth) = (EventScenes.Background, EventScenes.Text, Sizes.Line);

        // One box carries both fill and outline, so the card serves as background and as border.
        var popup = new VideoAdPopupEntity
        {
            bg = card,
            border = card,
            title = title,
            message = message,
            watchVideoBg = watchFace,
            watchVideoText = watchLabel,
            dontWatchVideoBg = skipFace,
            dontWatchVideoText = skipLabel,
        };
        var panel = layers.AdvertPopup.Add(Kit.Dialog(popup, card));
        var manager = layers.Manage(new EventVideoAdPlayerManager { videoAdPanel = panel.Node, popup = popup, player = layers.Video });
        watch.Clicked += popup.PlayVideAd;
        skip.Clicked += manager.SkipVideoAd;
    }
}
