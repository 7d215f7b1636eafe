namespace Tavelo.Engine;

/// <summary>An event. Handlers run at once, in the order in which they subscribed; one that fails fails alone.</summary>
public abstract class SignalBase<THandler> where THandler : Delegate
{
    // Replaced, never changed, so that a raise goes on undisturbed while its handlers subscribe.
    private Subscription[] subscriptions = [];

    public bool HasListeners => subscriptions.Length > 0;

    /// <summary>Adds a handler until the result is disposed. <see cref="Lifetime"/> does that for its owner.</summary>
    public IDisposable Subscribe(THandler handler)
    {
        var subscription = new Subscription(this, handler);
        subscriptions = [.. subscriptions, subscription];
        return subscription;
    }

    protected void Call<TArguments>(Action<(THandler Handler, TArguments Arguments)> invoke, TArguments arguments)
    {
        foreach (var subscription in subscriptions)
            if (subscription.Handler is { } handler) Log.Guard(invoke, (handler, arguments));
    }

    private sealed class Subscription(SignalBase<THandler> signal, THandler handler) : IDisposable
    {
        public THandler? Handler { get; private set; } = handler;

        public void Dispose()
        {
            Handler = null;
            signal.subscriptions = Array.FindAll(signal.subscriptions, other => other != this);
        }
    }
}

public sealed class Signal : SignalBase<Action>
{
    public void Raise() => Call(static call => call.Handler(), default(ValueTuple));
}

public sealed class Signal<T> : SignalBase<Action<T>>
{
    public void Raise(T value) => Call(static call => call.Handler(call.Arguments), value);
}

public sealed class Signal<T1, T2> : SignalBase<Action<T1, T2>>
{
    public void Raise(T1 a, T2 b) => Call(static call => call.Handler(call.Arguments.a, call.Arguments.b), (a, b));
}

public sealed class Signal<T1, T2, T3> : SignalBase<Action<T1, T2, T3>>
{
    public void Raise(T1 a, T2 b, T3 c) =>
        Call(static call => call.Handler(call.Arguments.a, call.Arguments.b, call.Arguments.c), (a, b, c));
}

public sealed class Signal<T1, T2, T3, T4> : SignalBase<Action<T1, T2, T3, T4>>
{
    public void Raise(T1 a, T2 b, T3 c, T4 d) =>
        Call(static call => call.Handler(call.Arguments.a, call.Arguments.b, call.Arguments.c, call.Arguments.d), (a, b, c, d));
}
