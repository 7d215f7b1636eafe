namespace Tavelo.App.Plugins;

/// <summary>Fades its node in from nothing or, once told to, out.</summary>
public sealed class AlphaFade : Component
{
    public bool fadeOut;

    /// <summary>The change of opacity in each frame.</summary>
    public float fadeAmount = 0.04f;

    public void FadeOut() => fadeOut = true;

    protected override void Awake() => Node.Opacity = fadeOut ? 1 : 0;

    protected override void Update() => Node.Opacity = Math.Clamp(Node.Opacity + (fadeOut ? -fadeAmount : fadeAmount), 0, 1);
}
