/*
 * Checks the order in which components get their lifecycle calls, and what becomes of
 * subscriptions, timed calls, tweens and sequences when a node is hidden or destroyed or a
 * callback throws. Probes and callbacks write into the inherited Notes list while the rig advances
 * time. AssertNoted compares that list in order and then clears it, so a check covers only what
 * came since the one before, and moving a statement across a check changes what is tested.
 */
namespace Tavelo.Engine.Tests;

public sealed class LifecycleTests : StageTests
{
    [Fact]
    public void Calls_come_in_order_and_before_the_setter_returns()
    {
        var parent = Show(Noting("parent").Holding(Noting("child"), Noting("hidden").Hidden()).Hidden());
        Rig.Frame();
        AssertNoted();

        // The calls are checked before any frame runs, so they must come from within the setter.
        // The second assignment changes nothing and must add no notes.
        parent.Active = true;
        parent.Active = true;
        AssertNoted("parent awake", "parent enable", "child awake", "child enable");

        Rig.Frame();
        AssertNoted("parent start", "parent fixed", "child start", "child fixed", "parent update", "child update");

        parent.Active = false;
        parent.Active = true;
        // One millisecond is too short for a fixed step to fall due, so only updates follow. Awake
        // and start are missing too, as they come once in a component's life.
        Rig.Frame(TimeSpan.FromMilliseconds(1));
        AssertNoted("parent disable", "child disable", "parent enable", "child enable", "parent update", "child update");

        parent.Node.Destroy();
        parent.Active = true;
        Rig.Frame();
        // The hidden node was never shown, so it gets its destroy without an awake or a disable
        // before it.
        AssertNoted("parent disable", "child disable", "parent destroy", "child destroy", "hidden destroy");
        Assert.Empty(Stage.Root.Children);
    }

    [Fact]
    public void A_node_that_hides_itself_as_it_is_shown_never_wakes_its_children()
    {
        var node = new Node(Noting("child"));
        // The probe sits on the parent, whose enable comes before the children are reached. Hiding
        // the node there must stop the walk down to the child.
        Show(When("enable", () => node.Active = false).On(node));
        Rig.Frame();

        AssertNoted();
    }

    [Fact]
    public void A_node_that_destroys_itself_as_it_is_hidden_is_destroyed_once()
    {
        var node = Noting("node").Node;
        // The second probe calls Destroy again from inside the first Destroy, at the moment of the
        // disable call. The nested call must not lead to a second "node destroy".
        Show(When("disable", node.Destroy).On(node));

        node.Destroy();

        AssertNoted("node awake", "node enable", "node disable", "node destroy");
    }

    [Theory]
    [InlineData("shown", "signal tween call sequence")]
    [InlineData("hidden", "tween call")]
    [InlineData("shown again", "tween call")]
    [InlineData("destroyed", "")]
    public void Hiding_ends_subscriptions_and_sequences_and_destroying_ends_the_rest(string fate, string survivors)
    {
        var (probe, signal) = (new Probe().On(new Node()), new Signal());
        // The parent is hidden or destroyed, not the probe's own node, so the effect has to reach
        // down the tree.
        var parent = Show(new Node(probe));
        probe.Listen(signal, Note("signal"));
        probe.Tween.Fade(probe, 0, 0.1f).Then(Note("tween"));
        probe.Invoke(Note("call"), 0.2f);
        probe.Play(After(0.3f, Note("sequence")));

        if (fate == "destroyed") parent.Destroy();
        else if (fate != "shown") parent.Active = false;
        if (fate == "shown again") parent.Active = true;
        // The signal is raised before time moves on and the others fall due at 0.1, 0.2 and 0.3
        // seconds, which gives the order of the survivors. In the "shown again" case the
        // subscription and the sequence stay ended.
        signal.Raise();
        Rig.Advance(1);

        Assert.Equal(survivors, string.Join(' ', Notes));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_parent_can_set_its_child_going_before_the_childs_own_activation(bool staysShown)
    {
        var (child, signal) = (new Probe().On(new Node()), new Signal());
        // The parent's enable runs while the child has yet to be activated. What the child starts
        // then must outlast its own activation, but must end if the child is hidden before that
        // comes.
        Show(When("enable", () =>
        {
            child.Listen(signal, Note("signal"));
            child.Play(After(0.1f, Note("sequence")));
            child.Active = staysShown;
        }).On(new Node(child)));

        signal.Raise();
        Rig.Advance(1);

        AssertNoted(staysShown ? ["signal", "sequence"] : []);
    }

    [Fact]
    public void A_raise_skips_who_left_during_it_and_who_joined_during_it()
    {
        var signal = new Signal();
        IDisposable? leaver = null;
        signal.Subscribe(() =>
        {
            // The leaver was subscribed after this handler, so its turn is still to come in the
            // raise that is under way. The joiner would be heard only in a later raise.
            leaver!.Dispose();
            signal.Subscribe(Note("joiner"));
        });
        leaver = signal.Subscribe(Note("leaver"));
        signal.Subscribe(Note("stayer"));

        signal.Raise();

        AssertNoted("stayer");
    }

    [Theory]
    [InlineData("enable")]
    [InlineData("start")]
    [InlineData("signal")]
    [InlineData("call")]
    [InlineData("sequence")]
    [InlineData("tween")]
    [InlineData("await")]
    public void A_failure_is_logged_with_its_stack_and_ends_that_callback_alone(string where)
    {
        var signal = new Signal();
        var failures = Rig.Expecting(() => Rig.Do(() =>
        {
            // The failing callback is set up first, so "the other" is noted only if the failure
            // stops neither the setup nor the callbacks after it.
            Begin(() => throw new FormatException());
            Begin(Note("the other"));
            signal.Raise();
        })).ToList();
        // Ten frames of 20 milliseconds reach 0.2 seconds, past the 0.1 at which the delayed cases
        // fall due.
        for (var frame = 0; frame < 10; frame++) failures.AddRange(Rig.Expecting(() => Rig.Frame()));

        Assert.NotNull(Assert.IsType<FormatException>(Assert.Single(failures)).StackTrace);
        AssertNoted("the other");

        void Begin(Action action)
        {
            // Only "enable" and "start" are calls that a probe reports, so in the other cases the
            // action given here stays idle and one of the lines below sets it going.
            var probe = Stage.Root.Add(When(where, action).On(new Node()));
            if (where == "signal") probe.Listen(signal, action);
            if (where == "call") probe.Invoke(action, 0.1f);
            if (where == "sequence") probe.Play(After(0.1f, action));
            if (where == "tween") probe.Tween.Fade(probe, 0, 0.1f).Then(action);
            if (where == "await") Later(action).Forget();
        }

        async Task Later(Action action)
        {
            await Stage.Delay(0.1f);
            action();
        }
    }

    [Fact]
    public void A_log_listener_that_fails_takes_nothing_with_it()
    {
        // Disposed at the end of the test, because the log is static and the listener would
        // otherwise go on failing in later tests.
        using var broken = Log.Written.Subscribe(_ => throw new IOException());

        var failures = Rig.Expecting(() =>
        {
            Stage.Run(() => throw new FormatException("first"));
            Stage.Run(() => throw new FormatException("second"));
        });

        // The listener's own IOException must not be among the failures, and its first failure
        // must not keep the second message from being logged.
        Assert.Equal(["first", "second"], failures.Select(failure => failure.Message));
    }

    private static Probe When(string call, Action action) => new(made =>
    {
        if (made == call) action();
    });

    /// <summary>
    /// A sequence yields the seconds to wait, so the action runs when the stage asks for the next
    /// step after that wait.
    /// </summary>
    private static IEnumerable<float> After(float seconds, Action action)
    {
        yield return seconds;
        action();
    }

    private Probe Noting(string name) => new Probe(call => Notes.Add($"{name} {call}")).On(new Node());
}
