/*
 * Setup copies one action's colours, text and picture onto the panel's widgets. The two buttons
 * only raise events: neither Close nor Register hides the panel or passes the action along, so a
 * listener gets no record with the event.
 */
namespace Tavelo.App.Scripts;

/// <summary>The panel of a call to action, painted in the show's colours.</summary>
public sealed class CallToActionEntity : Component
{
    public required Box bg;
    public required Image image;
    public required Label message;

    public CallToActionData data = new();

    public void Setup(CallToActionData action)
    {
        data = action;
        var colors = Services.Colors;
        bg.OutlineColor = colors.LoadColor(action.border_color);
        message.Color = colors.LoadColor(action.text_color);
        bg.Color = colors.LoadColor(action.bg_color);
        message.Text = action.text;
        image.Picture = action.img;
    }

    public void Close() => EventsService.OnCloseCallToAction.Raise();

    public void Register() => EventsService.OnRegisterCallToAction.Raise();
}
