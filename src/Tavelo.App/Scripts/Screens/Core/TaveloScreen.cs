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
        Listen(EventsService.OnTransitionCurrentScreen, FollowSwitch);
        Listen(EventsService.OnCloseAllScreens, CloseScreen);
    }

    /// <summary>
    /// A screen on its way out leaves a switch to the one that replaces it. Where that one takes no part in switches, a
    /// slot for instance, nothing switches, as when it is at rest.
    /// </summary>
    private void FollowSwitch(TaveloScreen to)
    {
        if (!IsLeaving) DoTransitionToScreen(to);
    }

    /// <summary>
    /// A slide from rest sends the current screen one display width out and brings the new one in from one width beyond.
    /// A switch during a slide keeps two screens moving: the one it leads to and, of the others, the one most in view,
    /// which leaves; the rest close at once. Of the two, the one more in view keeps its place and the other is put one
    /// display width beside it, on the side where it was. Both then move on one curve, so that they stay side by side and
    /// some screen always covers the window: on the two curves of a slide from rest they would drift apart.
    /// </summary>
    private void Slide(TaveloScreen to, float distance)
    {
        var current = Screens.Current;
        Screens.Current = to;
        var start = to.IsShown ? to.Node.X : distance;
        if (current != to)
        {
            var leaving = Screens.screens.Values.Where(screen => screen != to && screen.IsShown && (screen == current || screen.IsLeaving)).ToList();
            var partner = leaving.MinBy(screen => Math.Abs(screen.Node.X));
            foreach (var other in leaving.Where(screen => screen != partner))
            {
                other.StopSliding();
                other.CloseScreen();
            }

            if (partner is not null)
            {
                Easing ease = partner.Node.X == 0 ? Ease.OutCubic : Ease.OutSine;
                var side = to.IsShown && to.Node.X != partner.Node.X ? to.Node.X - partner.Node.X : distance;
                var beside = MathF.CopySign(Math.Abs(distance), side);
                if (to.IsShown && Math.Abs(to.Node.X) < Math.Abs(partner.Node.X)) partner.Node.X = to.Node.X - beside;
                else start = partner.Node.X + beside;
                partner.Leave(-beside, ease);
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
