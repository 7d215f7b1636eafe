namespace Tavelo.App.Plugins;

/// <summary>
/// Lets a scroll view settle on whole pages. A quick flick moves one page on or back, a slower drag settles on the page
/// where it was let go. The page in view grows to its full size and the others shrink, and a dot for each page tells
/// which one it is.
/// </summary>
public sealed class scroll_snap : Component
{
    private const float Pull = 0.1f, Shrunk = 0.7f, Flick = 0.03f, QuickPress = 0.5f;
    private const int SettlingFrames = 10;

    /// <summary>Near enough to stop moving, so that a settled view is not drawn again.</summary>
    private const float Close = 0.001f;

    public required ScrollView sr;
    public required Node dots_p;

    /// <summary>Makes one dot.</summary>
    public required Func<Image> dot;

    public required Picture in_sp, out_sp;
    public int start_index;

    private readonly List<Image> dots = [];
    private float[] pos = [];
    private int in_drag, frames_to_10;
    private float distance, mouse_down_time, on_down_value, last_value;
    private bool ok_to_lerp, is_mouse_down;

    /// <summary>The selected page.</summary>
    public int Page => in_drag;

    private IReadOnlyList<Node> Pages => sr.Content.Children;

    public void next()
    {
        if (in_drag < pos.Length - 1) in_drag++;
    }

    public void back()
    {
        if (in_drag > 0) in_drag--;
    }

    protected override void OnAttach()
    {
        sr.HasInertia = false;
        sr.Dragging += dragged => (dragged ? (Action)BeginDrag : EndDrag)();
        sr.WheelOverride = notches => (notches > 0 ? (Action)next : back)();
    }

    protected override void Start()
    {
        var count = Pages.Count;

        // One page alone stands at the start.
        distance = 1f / Math.Max(1, count - 1);
        pos = [.. Enumerable.Range(0, count).Select(page => distance * page)];
        foreach (var _ in Pages)
        {
            var made = dots_p.Add(dot());
            made.Picture = out_sp;
            dots.Add(made);
        }

        if (start_index >= 0 && start_index < count) in_drag = start_index;

        Stage.LayOut();
        sr.Value = pos[in_drag];
        PaintDots();
        frames_to_10 = 0;
        ok_to_lerp = true;
    }

    protected override void Update()
    {
        if (is_mouse_down)
        {
            mouse_down_time += Stage.DeltaTime;
            last_value = sr.Value;
        }

        if (ok_to_lerp && frames_to_10 > SettlingFrames)
        {
            sr.Value = Approach(sr.Value, pos[in_drag]);
            PaintDots();
        }

        var shown = PageAt(sr.Value);
        for (var page = 0; page < Pages.Count; page++)
            Pages[page].Scale = new Vector2(Approach(Pages[page].Scale.X, page == shown ? 1 : Shrunk));

        last_value = sr.Value;
        if (frames_to_10 <= SettlingFrames) frames_to_10++;
    }

    /// <summary>A drag that the view's hiding cut short settles like any other.</summary>
    protected override void OnDisable()
    {
        if (is_mouse_down) EndDrag();
    }

    private static float Approach(float from, float to) => Math.Abs(to - from) < Close ? to : from + (to - from) * Pull;

    private void BeginDrag() => (ok_to_lerp, on_down_value, mouse_down_time, is_mouse_down) = (false, sr.Value, 0, true);

    private void EndDrag()
    {
        var page = PageAt(last_value);
        if (page != in_drag) in_drag = page;
        else if (mouse_down_time <= QuickPress && Math.Abs(last_value - on_down_value) > Flick) in_drag = Math.Clamp(in_drag + Math.Sign(last_value - on_down_value), 0, pos.Length - 1);

        // Settles in every case, not only after a flick, so that no drag leaves the view between two pages.
        (ok_to_lerp, is_mouse_down) = (true, false);
    }

    /// <summary>The page whose band, half a page to either side of it, holds the value.</summary>
    private int PageAt(float value) => Math.Clamp((int)MathF.Round(value / distance), 0, pos.Length - 1);

    private void PaintDots()
    {
        for (var page = 0; page < dots.Count; page++) dots[page].Picture = page == in_drag ? in_sp : out_sp;
    }
}
