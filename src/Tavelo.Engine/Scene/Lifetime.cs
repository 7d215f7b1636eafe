namespace Tavelo.Engine;

/// <summary>Things that end together, such as the subscriptions of a component while it is shown.</summary>
public sealed class Lifetime
{
    private readonly Stack<IDisposable> members = [];

    public void Add(IDisposable member) => members.Push(member);

    public void Listen<THandler>(SignalBase<THandler> signal, THandler handler) where THandler : Delegate =>
        Add(signal.Subscribe(handler));

    internal void End()
    {
        while (members.TryPop(out var member)) member.Dispose();
    }
}
