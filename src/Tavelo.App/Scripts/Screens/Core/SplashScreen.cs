namespace Tavelo.App.Scripts;

/// <summary>Drops the logo over the connecting screen, once a launch. It leaves with that screen if the start-up is faster.</summary>
public sealed class SplashScreen : Component
{
    public required Node logo;

    protected override void OnEnable()
    {
        Stage.LayOut();
        logo.Y = (Stage.Scaler.Canvas.Height + logo.Bounds.Height) / 2;
        Tween.MoveY(logo, 0, 1, Ease.OutBounce).Then(() => Invoke(SlideAway, 1));
    }

    protected override void OnDisable() => Active = false;

    private void SlideAway() => Tween.MoveX(Node, -Stage.Scaler.Canvas.Width, 0.5f, Ease.OutCubic).Then(() => Active = false);
}
