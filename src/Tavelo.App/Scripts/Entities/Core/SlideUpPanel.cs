namespace Tavelo.App.Scripts;

/// <summary>A panel that rises from below the view when it is activated, and is deactivated once it has sunk again.</summary>
public class SlideUpPanel : Component
{
    private const float Seconds = 0.3f;

    /// <summary>The part that moves, and the shade over what lies behind; the kit sets both.</summary>
    public Node panel = new(), shade = new();

    /// <summary>Where it waits.</summary>
    protected virtual float HiddenY => -2960;

    /// <summary>Opens it afresh, even if it is open or on its way down.</summary>
    public void Open()
    {
        Active = false;
        Active = true;
    }

    public virtual void Close() => Sink(Seconds, () => Active = false);

    /// <summary>Moves it back below the view, and then does what closes it.</summary>
    protected void Sink(float seconds, Action sunk)
    {
        if (!IsShown) return;

        panel.TakesInput = false;
        Tween.Fade(shade, 0, seconds);
        Tween.MoveY(panel, HiddenY, seconds).Then(sunk);
    }

    protected override void OnEnable()
    {
        (panel.Y, panel.TakesInput, shade.Opacity) = (HiddenY, true, 0);
        Tween.Fade(shade, 1, Seconds);
        Tween.MoveY(panel, 0, Seconds);
    }
}
