/*
 * Checks when fixed steps, delayed calls, sequences, tweens and awaits take effect. A default
 * frame lasts 20 milliseconds, and Timed notes the stage's time along with a name, so an expected
 * note such as "step 220" names the very frame. The constructor shows a silent probe, on which
 * most tests start their work.
 */
namespace Tavelo.Engine.Tests;

public sealed class TimingTests : StageTests
{
    private readonly Probe probe;

    public TimingTests() => probe = Show(new Probe().On(new Node()));

    /// <summary>
    /// Steps are 20 milliseconds apart. The first two cases both add up to one second, with frames
    /// shorter and longer than a step; the minute's stall is cut to 25 steps, or half a second.
    /// </summary>
    [Theory]
    [InlineData(8, 125, 50)]
    [InlineData(100, 10, 50)]
    [InlineData(60_000, 1, 25)]
    public void Fixed_steps_run_fifty_a_second_and_skip_a_long_stall(int milliseconds, int frames, int steps)
    {
        Show(new Probe(Notes.Add).On(new Node()));

        for (var frame = 0; frame < frames; frame++) Rig.Frame(TimeSpan.FromMilliseconds(milliseconds));

        Assert.Equal(steps, Notes.Count(call => call == "fixed"));
    }

    [Fact]
    public void Calls_and_sequences_fall_on_the_frame_that_they_are_due_in()
    {
        probe.Invoke(Timed("soon"), 0);
        probe.Invoke(Timed("cancelled"), 0.1f).Dispose();
        probe.InvokeRepeating(Timed("repeat"), 0.3f, 0.4f);
        probe.Play(Steps());
        // The first step runs inside Play itself, before any frame.
        AssertNoted("step 0");

        Rig.Advance(1);

        // Waiting 0 seconds still takes one frame, hence 220 after 200. The next repeat would be
        // due at 1100, after the end.
        AssertNoted("soon 20", "step 100", "step 200", "step 220", "repeat 300", "repeat 700");

        IEnumerable<float> Steps()
        {
            foreach (var wait in new[] { 0.1f, 0.1f, 0, 5 })
            {
                Timed("step")();
                yield return wait;
            }
        }
    }

    [Fact]
    public void A_long_frame_loses_no_repeated_call()
    {
        probe.InvokeRepeating(Note("tick"), 1, 1);

        Rig.Frame(TimeSpan.FromSeconds(3.5));

        // The calls due at 1, 2 and 3 seconds all come in the one frame of 3.5.
        AssertNoted("tick", "tick", "tick");
    }

    [Fact]
    public void A_new_tween_replaces_the_running_one_of_that_property_only()
    {
        probe.Tween.MoveX(probe, 100, 1).Then(Timed("replaced"));
        probe.Tween.MoveY(probe, 100, 1).Then(Timed("y"));
        Rig.Advance(0.5);

        // Started by another probe but on the same node, so it is the property that decides what
        // is replaced. It goes from 50 to 0 and is at 25 halfway.
        Show(new Probe().On(new Node())).Tween.MoveX(probe, 0, 1).Then(Timed("x"));
        Rig.Advance(0.5);
        Assert.Equal(25, probe.Node.X, tolerance: 0.01f);

        Rig.Advance(1);
        Assert.Equal(new Vector2(0, 100), probe.Node.Position);
        AssertNoted("y 1000", "x 1500");
    }

    [Fact]
    public void Endless_tweens_start_again_or_turn_back_until_they_are_stopped()
    {
        probe.Tween.MoveX(probe, 100, 1).Loop();
        probe.Tween.MoveY(probe, 100, 1).PingPong();

        Rig.Advance(1.2);
        probe.Tween.Stop(probe.Node);
        Rig.Advance(0.5);

        // At 1.2 seconds the loop is a fifth into its second round, at 20, and the other is a
        // fifth of the way back, at 80. The half second after the stop changes neither.
        Assert.Equal(new Vector2(20, 80), Vector2.Round(probe.Node.Position));
    }

    [Fact]
    public void Every_curve_goes_from_0_to_1_without_a_jump()
    {
        // Reflection takes in each public static method of Ease, so a new curve is tested without
        // being listed; one that does not fit Easing makes CreateDelegate throw.
        foreach (var ease in typeof(Ease).GetMethods().Where(method => method.IsStatic).Select(method => method.CreateDelegate<Easing>()))
        {
            // The added 0 and 1 make a wrong start or end count as a jump.
            float[] values = [0, .. Enumerable.Range(0, 2001).Select(step => ease(step / 2000f)), 1];
            Assert.True(values.Zip(values.Skip(1), (a, b) => Math.Abs(a - b)).Max() < 0.01f, ease.Method.Name);
        }
    }

    [Fact]
    public void Awaits_resume_on_the_main_thread_in_a_later_frame()
    {
        var main = Environment.CurrentManagedThreadId;

        Rig.Do(() => Work().Forget());
        Rig.Advance(1);

        // Each await costs a frame, even the delay of 0 and the address that is refused, so the
        // notes are 20 milliseconds apart.
        AssertNoted("background 20", "delay 40", "Not a web address 60");

        async Task Work()
        {
            Assert.NotEqual(main, await Stage.MainThread.InBackground(() => Environment.CurrentManagedThreadId));
            Assert.Equal(main, Environment.CurrentManagedThreadId);
            Timed("background")();
            await Stage.Delay(0);
            Timed("delay")();
            Timed((await Stage.Network.Get("file:///etc/hostname")).Error!)();
        }
    }

    /// <summary>
    /// Rounded to whole milliseconds so that small errors in the summed time do not show in the
    /// notes.
    /// </summary>
    private Action Timed(string what) => () => Notes.Add($"{what} {Math.Round(Stage.Now * 1000)}");
}
