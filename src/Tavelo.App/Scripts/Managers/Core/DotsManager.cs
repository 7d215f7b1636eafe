namespace Tavelo.App.Scripts;

/// <summary>Pulses its node's children one after another, while it is shown.</summary>
public sealed class DotsManager : Component
{
    private const float Seconds = 0.35f;

    protected override void OnEnable() => Play(Pulse());

    private IEnumerable<float> Pulse()
    {
        for (var currentDot = 0; ; currentDot = (currentDot + 1) % Node.Children.Count)
        {
            var dot = Node.Children[currentDot];
            Tween.Scale(dot, 1.5f, Seconds).Then(() => Tween.Scale(dot, 1, Seconds));
            yield return 2 * Seconds;
        }
    }
}
