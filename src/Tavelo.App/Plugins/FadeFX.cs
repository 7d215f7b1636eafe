namespace Tavelo.App.Plugins;

/// <summary>Fades its node out once told to, and puts it back as it was when reset.</summary>
public sealed class FadeFX : Component
{
    /// <summary>The change of opacity in each frame.</summary>
    public float fadeAmount = 0.06f;

    public bool fadeOut;

    private float originalAlpha, currentAlpha;

    public void FadeOut() => fadeOut = true;

    /// <summary>Also where the next fade starts from, so that every fade out is seen, not only the first.</summary>
    public void ResetAlpha()
    {
        fadeOut = false;
        Node.Opacity = currentAlpha = originalAlpha;
    }

    protected override void Awake() => originalAlpha = Node.Opacity;

    protected override void Start() => Node.Opacity = currentAlpha = originalAlpha;

    protected override void Update()
    {
        if (!fadeOut) return;

        if (currentAlpha > 0) Node.Opacity = currentAlpha = Math.Max(0, currentAlpha - fadeAmount);
        else fadeOut = false;
    }
}
