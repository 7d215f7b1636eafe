/*
 * Turns the protected side of a component into something that a test can watch and call. Each
 * lifecycle override passes a fixed word to the optional callback, and the public members forward
 * to the protected ones of the same name. Tests compare those words literally, so changing one
 * here breaks their expectations.
 */
namespace Tavelo.Engine.Tests;

/// <summary>A component that tells of each call it gets, and lends a test what only a component may do.</summary>
public sealed class Probe(Action<string>? called = null) : Component
{
    public new Tweens Tween => base.Tween;

    public void Listen(Signal signal, Action handler) => base.Listen(signal, handler);

    public new Job Play(IEnumerable<float> steps) => base.Play(steps);

    public new Job Invoke(Action action, float seconds) => base.Invoke(action, seconds);

    public new Job InvokeRepeating(Action action, float seconds, float interval) => base.InvokeRepeating(action, seconds, interval);

    protected override void Awake() => called?.Invoke("awake");

    protected override void OnEnable() => called?.Invoke("enable");

    protected override void Start() => called?.Invoke("start");

    protected override void Update() => called?.Invoke("update");

    protected override void FixedUpdate() => called?.Invoke("fixed");

    protected override void OnDisable() => called?.Invoke("disable");

    protected override void OnDestroy() => called?.Invoke("destroy");
}
