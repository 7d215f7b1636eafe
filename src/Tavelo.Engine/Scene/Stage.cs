namespace Tavelo.Engine;

/// <summary>The running scene. Its host feeds it frames and input, and draws it when it has changed.</summary>
public sealed class Stage : IDisposable
{
    public const float FixedDeltaTime = 1 / 50f;

    // After a long stall, physics skips ahead rather than freezing the app to catch up.
    private const double MostFixedBacklog = 0.5;

    private readonly List<Component> running = [];
    private readonly Painter painter = new();
    private readonly long startedAt;
    private double fixedTime;

    public Stage(Host host, SKSizeI display)
    {
        Host = host;
        startedAt = host.Clock.GetTimestamp();
        Network = new Network(MainThread, host.Http);
        Pointer = new Pointer(this);
        Keyboard = new Keyboard(this);
        Scaler = new CanvasScaler(Root) { Display = display };
        Root.Enter(this);
    }

    public Host Host { get; }

    public Node Root { get; } = new Node().Filling();

    public CanvasScaler Scaler { get; }

    public MainThread MainThread { get; } = new();

    public Network Network { get; }

    public Pointer Pointer { get; }

    public Keyboard Keyboard { get; }

    /// <summary>For what lasts as long as the app, such as the subscriptions of services.</summary>
    public Lifetime Lifetime { get; } = new();

    /// <summary>Raised by the host: true as the app goes to the background, false as it comes back. Frames go on meanwhile.</summary>
    public Signal<bool> Paused { get; } = new();

    /// <summary>Raised by the host when the window has the keyboard again.</summary>
    public Signal FocusGained { get; } = new();

    /// <summary>Seconds from the stage's start to this frame's.</summary>
    public double Now { get; private set; }

    /// <summary>Seconds since the stage's start at this very moment.</summary>
    public double RealTime => Host.Clock.GetElapsedTime(startedAt).TotalSeconds;

    public float DeltaTime { get; private set; }

    public Random Random => Host.Random;

    /// <summary>Whether anything visible has changed since the last <see cref="Draw"/>.</summary>
    public bool NeedsDraw { get; internal set; } = true;

    internal Scheduler Scheduler { get; } = new();

    /// <summary>Runs app code from outside a frame, so that its awaits resume on the main thread and its failure is logged.</summary>
    public void Run(Action action)
    {
        using var scope = MainThread.Enter();
        Log.Guard(action);
    }

    /// <summary>A delay on the stage's clock.</summary>
    public Task Delay(float seconds)
    {
        var elapsed = new TaskCompletionSource();
        Scheduler.Add(new TimedCall(seconds, null, elapsed.SetResult), null);
        return elapsed.Task;
    }

    /// <summary>One frame: arrivals from other threads, fixed steps, jobs, then every shown component's frame step.</summary>
    public void Frame()
    {
        using var scope = MainThread.Enter();
        var now = RealTime;
        (DeltaTime, Now) = ((float)(now - Now), now);
        var jobs = Scheduler.BeginFrame(now);

        MainThread.RunArrivals();
        for (fixedTime = Math.Max(fixedTime, now - MostFixedBacklog); fixedTime + FixedDeltaTime <= now; fixedTime += FixedDeltaTime)
            StepComponents(isFixed: true);
        Scheduler.Step(jobs);
        StepComponents(isFixed: false);

        running.RemoveAll(static component => !(component.IsListed = component.IsRunning));
        LayOut();
        Keyboard.Settle();
    }

    /// <summary>Brings every <see cref="Node.Bounds"/> up to date. Frames do this by themselves.</summary>
    public void LayOut() => Root.PlaceIn(SKRect.Create(Scaler.Canvas), Scaler.PixelsPerUnit);

    public void Draw(SKCanvas canvas)
    {
        LayOut();
        NeedsDraw = false;
        painter.Paint(canvas, Root);
    }

    /// <summary>
    /// Draws on a canvas that still shows what the last call drew there (if <paramref name="kept"/>; otherwise everything) only
    /// what has changed since, and tells where. The same pixels as <see cref="Draw"/>, for a fraction of its work.
    /// </summary>
    public IReadOnlyList<SKRectI> DrawChanges(SKCanvas canvas, bool kept)
    {
        LayOut();
        NeedsDraw = false;
        return painter.PaintChanges(canvas, Root, kept);
    }

    public void Dispose()
    {
        Run(Root.Destroy);
        Lifetime.End();
        MainThread.Stop();
    }

    internal void Enlist(Component component)
    {
        if (!component.IsListed) running.Add(component);
        component.IsListed = true;
    }

    private void StepComponents(bool isFixed)
    {
        for (var i = 0; i < running.Count; i++) running[i].Step(isFixed);
    }
}
