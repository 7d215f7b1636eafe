using System.Collections.Concurrent;

namespace Tavelo.Engine;

/// <summary>Brings the results of other threads to the main one, between two frames.</summary>
public sealed class MainThread : SynchronizationContext
{
    private readonly ConcurrentQueue<Action> posted = new();
    private readonly CancellationTokenSource stopping = new();
    private int inFlight;

    /// <summary>How many background operations have yet to land.</summary>
    public int InFlight => Volatile.Read(ref inFlight);

    /// <summary>Whether something has landed and waits for the next frame.</summary>
    public bool HasArrivals => !posted.IsEmpty;

    internal CancellationToken Stopping => stopping.Token;

    /// <summary>Whether the calling code runs on this thread, where background work may start.</summary>
    internal bool IsCurrent => Current == this;

    /// <summary>Runs an action at the start of the next frame. Any thread may call this.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    public override void Post(SendOrPostCallback d, object? state) => Post(() => d(state));

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Does work on another thread. The task completes in a later frame, or never if the app stops first.</summary>
    public Task<T> InBackground<T>(Func<CancellationToken, Task<T>> work)
    {
        if (!IsCurrent) throw new InvalidOperationException("Start this from a frame, an input or Stage.Run.");

        var result = new TaskCompletionSource<T>();
        Interlocked.Increment(ref inFlight);
        Task.Run(() => work(Stopping)).ContinueWith(
            finished =>
            {
                Post(() => result.SetFromTask(finished));
                Interlocked.Decrement(ref inFlight);
            },
            TaskScheduler.Default);
        return result.Task;
    }

    public Task<T> InBackground<T>(Func<T> work) => InBackground(_ => Task.FromResult(work()));

    /// <summary>Runs what had arrived before the call; what arrives meanwhile waits for the next one.</summary>
    internal void RunArrivals()
    {
        for (var count = posted.Count; count > 0 && posted.TryDequeue(out var action); count--) Log.Guard(action);
    }

    internal void Stop() => stopping.Cancel();

    /// <summary>Makes awaits resume here until the scope is disposed.</summary>
    internal Scope Enter()
    {
        var scope = new Scope(Current);
        SetSynchronizationContext(this);
        return scope;
    }

    internal readonly struct Scope(SynchronizationContext? previous) : IDisposable
    {
        public void Dispose() => SetSynchronizationContext(previous);
    }
}
