/*
 * Each clock check looks for an action that starts at exactly that tenth and opens the first
 * match, after which playingAction turns further checks away until the close. Opening starts the
 * buzzing and the closing timer. CloseAction is the common end for the timer, the close event, a
 * stopped or cancelled show and a registration, and it undoes what opening did.
 */
namespace Tavelo.App.Scripts;

/// <summary>
/// Opens a call to action at the tenth when it starts, while the show runs: the phone buzzes each second until the panel
/// closes by itself, is closed, or is taken up, which is reported once. The panel closes with its show.
/// </summary>
public sealed class CallToActionManager : Component
{
    private const float SlideSeconds = 0.5f, ShownY = 10;

    public required CallToActionEntity callToAction;

    /// <summary>
    /// Read once in Awake, before any slide has moved the panel; every close puts the panel back
    /// here.
    /// </summary>
    private Vector2 originalPos;
    private int currentAction;
    private bool playingAction;
    private Job? vibrating, closing;

    protected override void Awake() => originalPos = callToAction.Node.Position;

    protected override void OnEnable()
    {
        Listen(EventsService.OnCheckCallToActionTime, OnCheckActionTime);
        Listen(EventsService.OnCloseCallToAction, CloseAction);
        Listen(EventsService.OnRegisterCallToAction, RegisterAction);
        Listen(EventsService.OnStopShow, _ => CloseAction());
        Listen(EventsService.OnCancelShow, CloseAction);
    }

    private void OnCheckActionTime(TimeData now)
    {
        // An action whose tenth passes while another is open is skipped, not queued, since the
        // test below needs an exact match.
        if (playingAction) return;

        var actions = Services.CallToAction;
        for (var i = 0; i < actions.Count; i++)
        {
            if (!Services.Time.IsEqual(actions.GetCallToActionData(i).startTime, now)) continue;

            OpenAction(i);
            return;
        }
    }

    private void OpenAction(int index)
    {
        currentAction = index;
        var panel = callToAction.Node;
        // Registering shrinks the panel to scale 0 and CloseAction restores only the position, so
        // without this the next action would open invisible.
        panel.Scale = Vector2.One;
        vibrating = InvokeRepeating(Stage.Host.Device.Vibrate, 0, 1);
        playingAction = true;
        var data = Services.CallToAction.GetCallToActionData(index);
        callToAction.Setup(data);
        callToAction.Active = true;
        Tween.MoveY(panel, ShownY, SlideSeconds);
        closing = Invoke(CloseAction, data.duration);
    }

    /// <summary>
    /// May run with nothing open, because a stopping or cancelled show calls it too; the jobs are
    /// then null or already disposed.
    /// </summary>
    private void CloseAction()
    {
        vibrating?.Dispose();
        closing?.Dispose();
        playingAction = false;
        // The slide must end before the position is reset, or it would go on moving the panel.
        Tween.Stop(callToAction.Node);
        callToAction.Node.Position = originalPos;
        callToAction.Active = false;
    }

    private void RegisterAction()
    {
        var data = Services.CallToAction.GetCallToActionData(currentAction);
        if (data.registered) return;

        // Set on the shared data before the shrinking starts, so a second tap in that half second
        // sends nothing.
        data.registered = true;
        var session = Services.Timeline.GetSessionData();
        Services.Server.SendMessageToServer(new ExecuteActionMessage(Services.Keys.DeviceId, data.action_id, session?.session_id ?? ""));
        Tween.Scale(callToAction.Node, 0, SlideSeconds, Ease.InBack).Then(CloseAction);
    }
}
