namespace Tavelo.Engine;

[Flags]
internal enum TweenProperty { X = 1, Y = 2, Scale = 4, Rotation = 8, Opacity = 16, Value = 32, All = ~0 }

/// <summary>A value on its way from one state to another.</summary>
public sealed class Tween : Job
{
    private readonly float seconds;
    private readonly Easing ease;
    private readonly Action<float> apply;
    private Action? completed;
    private bool loops;
    private bool returns;

    internal Tween(object target, TweenProperty property, float seconds, Easing ease, Action<float> apply)
    {
        (Target, Property) = (target, property);
        (this.seconds, this.ease, this.apply) = (seconds, ease, apply);
    }

    internal object Target { get; }

    internal TweenProperty Property { get; }

    /// <summary>Runs an action at the end, unless the tween is replaced or stopped first.</summary>
    public Tween Then(Action action)
    {
        completed = action;
        return this;
    }

    /// <summary>Starts again at each end.</summary>
    public Tween Loop()
    {
        loops = true;
        return this;
    }

    /// <summary>Goes forwards and backwards without end.</summary>
    public Tween PingPong()
    {
        returns = true;
        return Loop();
    }

    internal override void Step(double elapsed)
    {
        var progress = seconds > 0 ? elapsed / seconds : 1;
        if (loops)
        {
            apply(ease((float)(returns ? 1 - Math.Abs(progress % 2 - 1) : progress % 1)));
        }
        else if (progress < 1)
        {
            apply(ease((float)progress));
        }
        else
        {
            Dispose();
            apply(1);
            completed?.Invoke();
        }
    }
}
