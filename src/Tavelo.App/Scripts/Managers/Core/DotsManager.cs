namespace Tavelo.App.Scripts;

/// <summary>Pulses its node's children one after another, without end.</summary>
public sealed class DotsManager : Component
{
    private const float Seconds = 0.35f;

    protected override void Start() => Pulse(0);

    private void Pulse(int currentDot)
    {
        var dots = Node.Children;
        Tween.Scale(dots[currentDot], 1.5f, Seconds).Then(() =>
            Tween.Scale(dots[currentDot], 1, Seconds).Then(() => Pulse((currentDot + 1) % dots.Count)));
    }
}
