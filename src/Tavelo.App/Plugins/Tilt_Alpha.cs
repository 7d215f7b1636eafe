namespace Tavelo.App.Plugins;

/// <summary>Fades its node in and out without end.</summary>
public sealed class Tilt_Alpha : Component
{
    /// <summary>The change of opacity in each frame.</summary>
    public float fadeAmount = 0.02f;

    private bool fading = true;

    protected override void Start() => Node.Opacity = 0;

    protected override void Update()
    {
        if (fading ? Node.Opacity >= 1 : Node.Opacity <= 0) fading = !fading;
        else Node.Opacity = Math.Clamp(Node.Opacity + (fading ? fadeAmount : -fadeAmount), 0, 1);
    }
}
