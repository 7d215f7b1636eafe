namespace Tavelo.App.Scripts;

/// <summary>A dialog over everything else. A new message replaces the one that is up.</summary>
public class PopupScreen : Component
{
    public required Label title;
    public required Label message;
    public required Label button;

    private PopupData? data;

    public void Show(PopupData popup)
    {
        data = popup;
        (title.Text, message.Text, button.Text) = (popup.title, popup.message, popup.btn);
        message.Active = popup.message.Length > 0;
        Active = true;
    }

    public void Close()
    {
        // First, so that a dialog which the action opens stays open.
        Active = false;
        data?.callback?.Invoke();
    }
}

public sealed class ErrorScreen : PopupScreen;
