namespace Tavelo.Engine;

/// <summary>Steps the stage's jobs once a frame, in the order in which they were given.</summary>
internal sealed class Scheduler
{
    // Sums of frame times fall a hair short of round delays.
    public const double Tolerance = 1e-6;

    private readonly List<Job> jobs = [];
    private double now;

    public T Add<T>(T job, Component? owner) where T : Job
    {
        job.Owner = owner;
        job.StartedAt = now;
        jobs.Add(job);
        return job;
    }

    public void StopTweens(object target, TweenProperty properties)
    {
        foreach (var job in jobs)
            if (job is Tween tween && tween.Target == target && (tween.Property & properties) != 0) tween.Dispose();
    }

    /// <summary>Sets the time of a new frame, and returns how many jobs are older than it.</summary>
    public int BeginFrame(double time)
    {
        now = time;
        jobs.RemoveAll(static job => job.IsOver);
        return jobs.Count;
    }

    public void Step(int count)
    {
        for (var i = 0; i < count; i++) Step(jobs[i]);
    }

    public void Step(Job job)
    {
        if (job.Owner is { Node.IsDestroyed: true }) job.Dispose();
        if (job.IsOver) return;

        if (!Log.Guard(static step => step.job.Step(step.elapsed), (job, elapsed: now - job.StartedAt + Tolerance)))
            job.Dispose();
    }
}
