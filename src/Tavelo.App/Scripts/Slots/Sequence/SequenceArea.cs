namespace Tavelo.App.Scripts;

/// <summary>A tap area of the sequence game, which lights up when it is pressed.</summary>
public sealed class SequenceArea : Component
{
    private const float Sunk = 0.92f, Bright = 0.7f, Seconds = 0.35f;

    /// <summary>A light over the area, dark while it rests.</summary>
    public required Node flash;

    /// <summary>The "press" trigger.</summary>
    public void Press()
    {
        (Node.Scale, flash.Opacity) = (new Vector2(Sunk), Bright);
        Tween.Scale(Node, 1, Seconds, Ease.OutElastic);
        Tween.Fade(flash, 0, Seconds, Ease.OutCubic);
    }

    protected override void OnEnable() => (Node.Scale, flash.Opacity) = (Vector2.One, 0);
}
