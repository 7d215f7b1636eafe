namespace Tavelo.App.Scripts;

/// <summary>
/// A full-screen view, shown by activating it. A screen whose activation leaves out the base's keeps the navigation bar
/// as it was and follows neither the switch event nor the close-all event.
/// </summary>
public class TaveloScreen : Component
{
    private const float SlideSeconds = 0.5f;

    /// <summary>Where it leads. By custom entry 0 is the way back and entry 1 the way on.</summary>
    public readonly Transitions transition = new();

    public bool useNavBar;

    /// <summary>Sliding out: it still hears events, but takes no input.</summary>
    public bool IsLeaving => !Node.TakesInput;

    protected static ScreensManager Screens => ScreensManager.Instance;

    /// <summary>The display's width in canvas units, in the whole numbers that the slides have always used.</summary>
    private int SlideDistance => Math.Max(1, Stage.Scaler.Display.Width * 2820 / Math.Max(1, Stage.Scaler.Display.Height * 2820 / 2960));

    public void DoTransition(int screen) => DoTransitionToScreen(transition[screen]);

    public void DoTransitionBack(int screen) => DoTransitionBackToScreen(transition[screen]);

    public virtual void DoTransitionToScreen(TaveloScreen to) => Slide(to, SlideDistance);

    public virtual void DoTransitionBackToScreen(TaveloScreen to) => Slide(to, -SlideDistance);

    /// <summary>Slides to a screen whose way back then leads here.</summary>
    public void Open(TaveloScreen to)
    {
        to.transition[0] = this;
        DoTransitionToScreen(to);
    }

    public void CloseScreen() => Active = false;

    /// <summary>Runs the activation of a shown screen again.</summary>
    public void Reopen()
    {
        if (!IsShown || IsLeaving) return;
        Active = false;
        Active = true;
    }

    internal void Center()
    {
        StopSliding();
        Node.X = 0;
    }

    protected override void OnEnable()
    {
        if (useNavBar) EventsService.OnShowNavbar.Raise(this);
        else EventsService.OnCloseNavBar.Raise();
        Listen(EventsService.OnTransitionCurrentScreen, DoTransitionToScreen);
        Listen(EventsService.OnCloseAllScreens, CloseScreen);
    }

    /// <summary>
    /// A switch during a slide keeps only the screen most in view on its way out, and closes the others at once. The new
    /// screen comes in beside that one, one display width away, and the two keep that distance to the end on the same
    /// curve, so that some screen always covers the window: on their own curves they would drift apart. A screen called
    /// back while it leaves, and more in view than the one going, returns from where it is instead.
    /// </summary>
    private void Slide(TaveloScreen to, float distance)
    {
        var current = Screens.Current;
        Screens.Current = to;
        var start = distance;
        if (current != to)
        {
            var sliding = Screens.screens.Values.Where(screen => screen != to && screen.IsShown && (screen == current || screen.IsLeaving)).ToList();
            var inView = sliding.MinBy(screen => Math.Abs(screen.Node.X));
            foreach (var other in sliding.Where(screen => screen != inView))
            {
                other.StopSliding();
                other.CloseScreen();
            }

            var returning = to.IsShown && to.IsLeaving && (inView is null || Math.Abs(to.Node.X) < Math.Abs(inView.Node.X));
            if (returning) start = to.Node.X;
            if (inView is not null && returning)
            {
                inView.Leave(inView.Node.X - start, Ease.OutSine);
            }
            else if (inView is not null)
            {
                start = inView.Node.X + distance;
                inView.Leave(-distance, start == distance ? Ease.OutCubic : Ease.OutSine);
            }
        }

        if (this != to) SlideOut(-distance);
        if (!to.IsShown || to.IsLeaving) to.SlideIn(start);
    }

    private void SlideOut(float x)
    {
        if (IsShown && !IsLeaving) Leave(x, Ease.OutCubic);
    }

    private void Leave(float x, Easing ease)
    {
        Node.TakesInput = false;
        SlideTo(x, ease).Then(CloseScreen);
    }

    private void SlideIn(float x)
    {
        Node.X = x;
        StopSliding();

        // Before the activation, which may itself send this screen away again.
        SlideTo(0, Ease.OutSine);
        Active = true;
    }

    /// <summary>Slides in shares of the display's width, so that a screen stays in step when the window is resized.</summary>
    private Tween SlideTo(float x, Easing ease)
    {
        var distance = SlideDistance;
        return Tween.Value(Node, Node.X / distance, x / distance, SlideSeconds, share => Node.X = share * SlideDistance, ease);
    }

    /// <summary>A screen that is called back while it leaves is closed first, so that it opens afresh.</summary>
    private void StopSliding()
    {
        Tween.Stop(Node);
        if (IsLeaving) CloseScreen();
        Node.TakesInput = true;
    }
}
