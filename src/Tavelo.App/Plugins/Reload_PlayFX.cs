namespace Tavelo.App.Plugins;

/// <summary>
/// The wait before a video, on a child of the panel that it fills: a loading text, then a burst and a ready text over a
/// background that fades away. Resetting hides the panel and leaves it ready for the next time.
/// </summary>
public sealed class Reload_PlayFX : Component
{
    public required Particles fx;
    public required Node loadingText;
    public required Node readyText;
    public required FadeFX bg;

    public void PlayFX()
    {
        fx.Play();
        (readyText.Active, loadingText.Active) = (true, false);
    }

    public void ResetLoading()
    {
        Node.Parent!.Active = false;
        (readyText.Active, loadingText.Active) = (false, true);
    }

    public void FadeBg() => bg.FadeOut();

    public void ResetBgColor() => bg.ResetAlpha();
}
