namespace Tavelo.Engine;

/// <summary>A piece of behaviour or looks on a node. It is activated and deactivated as its node is shown and hidden.</summary>
public abstract class Component : IElement
{
    private Node? node;
    private Lifetime? whileShown;
    private bool created;
    private bool started;

    public Node Node => node ?? throw new InvalidOperationException($"This {GetType().Name} is on no node.");

    public Stage Stage => Node.Stage ?? throw new InvalidOperationException($"This {GetType().Name} is on no stage.");

    /// <summary>The node's own flag.</summary>
    public bool Active { get => Node.Active; set => Node.Active = value; }

    public bool IsShown => node is { IsShown: true };

    /// <summary>Between activation and deactivation.</summary>
    internal bool IsRunning { get; private set; }

    /// <summary>Whether the stage has it in its list of components to step.</summary>
    internal bool IsListed { get; set; }

    /// <summary>Tweens go on while the component is hidden and end when it is destroyed.</summary>
    protected Tweens Tween => new(this);

    /// <summary>Once, as the component is put on its node.</summary>
    protected virtual void OnAttach() { }

    /// <summary>Once, before the first activation.</summary>
    protected virtual void Awake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first frame step.</summary>
    protected virtual void Start() { }

    protected virtual void Update() { }

    /// <summary>Every <see cref="Stage.FixedDeltaTime"/> seconds.</summary>
    protected virtual void FixedUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Once, after the node was hidden for good, whether or not it was ever shown.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>Handles a signal until the component is hidden.</summary>
    protected void Listen<THandler>(SignalBase<THandler> signal, THandler handler) where THandler : Delegate =>
        UntilHidden(signal.Subscribe(handler));

    /// <summary>Runs a timed sequence until the component is hidden. Each step yields the seconds to wait; the first runs at once.</summary>
    protected Job Play(IEnumerable<float> steps)
    {
        var sequence = UntilHidden(Stage.Scheduler.Add(new Sequence(steps.GetEnumerator()), this));
        Stage.Scheduler.Step(sequence);
        return sequence;
    }

    /// <summary>Calls an action in a later frame, even if the component is hidden by then.</summary>
    protected Job Invoke(Action action, float seconds) => Stage.Scheduler.Add(new TimedCall(seconds, null, action), this);

    protected Job InvokeRepeating(Action action, float seconds, float interval) =>
        Stage.Scheduler.Add(new TimedCall(seconds, interval, action), this);

    /// <summary>Ends a job, or anything else, when the component is hidden.</summary>
    protected T UntilHidden<T>(T member) where T : IDisposable
    {
        if (IsShown) (whileShown ??= new Lifetime()).Add(member);
        else member.Dispose();
        return member;
    }

    /// <summary>Undoes, when the component is next hidden, something that was done for the time it is shown.</summary>
    protected void WhenHidden(Action undo) => UntilHidden(new Undo(undo));

    private protected void InvalidateLayout() => node?.InvalidateLayout();

    internal void Attach(Node owner)
    {
        if (node is not null) throw new InvalidOperationException($"This {GetType().Name} is on a node already.");
        node = owner;
        OnAttach();
    }

    /// <summary>Catches up with the node. Any of the calls made here may show or hide the node again.</summary>
    internal void Follow()
    {
        if (IsShown && !created)
        {
            created = true;
            Log.Guard(static self => self.Awake(), this);
        }

        // Its node was shown before its turn came here, so it may have begun things without ever being activated.
        if (!IsShown) whileShown?.End();
        if (IsShown == IsRunning) return;

        IsRunning = IsShown;
        if (IsRunning)
        {
            Stage.Enlist(this);
            Log.Guard(static self => self.OnEnable(), this);
        }
        else
        {
            Log.Guard(static self => self.OnDisable(), this);
        }
    }

    internal void Step(bool isFixed)
    {
        if (IsRunning && !started)
        {
            started = true;
            Log.Guard(static self => self.Start(), this);
        }

        if (!IsRunning) return;

        if (isFixed) Log.Guard(static self => self.FixedUpdate(), this);
        else Log.Guard(static self => self.Update(), this);
    }

    internal void Destroy() => Log.Guard(static self => self.OnDestroy(), this);

    private sealed class Undo(Action action) : IDisposable
    {
        public void Dispose() => Log.Guard(action);
    }
}
