/*
 * Builds the two message dialogs from one layout, differing in icon, colour and screen type. Build
 * makes the labels and the button, hands them to the caller's factory, and wires the button only
 * afterwards, because its click needs the finished dialog's Close.
 */
namespace Tavelo.App.Scenes;

public static class Dialogs
{
    public static PopupScreen Popup() =>
        Build(Icons.Info, Palette.Teal, (title, message, button) => new PopupScreen { title = title, message = message, button = button });

    public static ErrorScreen Error() =>
        Build(Icons.Alert, Palette.Pink, (title, message, button) => new ErrorScreen { title = title, message = message, button = button });

    private static T Build<T>(Picture icon, SKColor color, Func<Label, Label, Label, T> create) where T : PopupScreen
    {
        var (title, message, close) = (Kit.Heading().Lines(4), Kit.Body().Lines(14), Kit.MainButton(null));
        var dialog = create(title, message, close.Label);
        return Kit.Dialog(dialog, Kit.Emblem(icon, color, Sizes.Button), title, message, close.Does(dialog.Close).Margined(top: Sizes.SmallGap));
    }
}
