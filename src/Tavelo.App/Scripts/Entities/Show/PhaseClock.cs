/*
 * Works out the time left from the moment Run was called, so uneven frames add no drift. Run
 * starts it and Update refreshes it until Stop or Rewind.
 */
namespace Tavelo.App.Scripts;

/// <summary>Counts a phase down: whole seconds as a number, and a bar that empties.</summary>
public sealed class PhaseClock : Component
{
    public required Label timer;
    public required Box timerBar;

    private double startedAt;
    private int duration;
    private int? secondsShown;
    private bool running;

    /// <summary>Fills the bar and waits.</summary>
    public void Rewind() => (running, timerBar.FillAmount, timer.Text) = (false, 1, "");

    public void Run(int seconds)
    {
        (running, startedAt, duration, secondsShown) = (true, Stage.Now, seconds, null);
        Update();
    }

    public void Stop() => (running, timerBar.FillAmount, timer.Text) = (false, 0, "0");

    protected override void Update()
    {
        if (!running) return;

        var passed = Stage.Now - startedAt;
        timerBar.FillAmount = duration > 0 ? (float)(1 - passed / duration) : 0;
        var left = Math.Max(0, duration - (int)passed);
        // With a duration of 10 and 3.7 seconds passed, the bar stands at 0.63 and the number at
        // 10 - 3 = 7. Run's null forces the first write.
        if (left != secondsShown) timer.Text = (secondsShown = left).Value.ToText();
    }
}
