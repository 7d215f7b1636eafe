namespace Tavelo.Engine;

/// <summary>Something that goes on over several frames: a delayed call, a timed sequence or a tween. Disposing ends it.</summary>
public abstract class Job : IDisposable
{
    public bool IsOver { get; private set; }

    /// <summary>The component whose destruction ends the job.</summary>
    internal Component? Owner { get; set; }

    /// <summary>The stage's time when the job was given.</summary>
    internal double StartedAt { get; set; }

    public void Dispose() => IsOver = true;

    /// <summary>Called once a frame with the seconds since the job was given.</summary>
    internal abstract void Step(double elapsed);
}

/// <summary>A call after a delay, and then at every interval if there is one. A long frame loses no call.</summary>
internal sealed class TimedCall(double due, double? interval, Action action) : Job
{
    internal override void Step(double elapsed)
    {
        while (!IsOver && elapsed >= due)
        {
            if (interval > 0) due += interval.Value;
            else Dispose();
            action();
        }
    }
}

/// <summary>Steps that each yield the seconds to wait before the next.</summary>
internal sealed class Sequence(IEnumerator<float> steps) : Job
{
    private double due;

    internal override void Step(double elapsed)
    {
        if (elapsed < due) return;

        if (steps.MoveNext()) due = elapsed - Scheduler.Tolerance + steps.Current;
        else Dispose();
    }
}
