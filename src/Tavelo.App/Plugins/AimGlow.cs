namespace Tavelo.App.Plugins;

/// <summary>Lights the zone that the bow aims at while the feathers are held.</summary>
public sealed class AimGlow : Component
{
    public required BowController bow;
    public required SKColor lit;

    private (Shape Shape, SKColor Color)? glowing;

    protected override void Update()
    {
        var aimed = bow.flechaCogida ? bow.dirSelected?.Shape : null;
        if (aimed == glowing?.Shape) return;

        glowing?.Shape.Color = glowing.Value.Color;
        glowing = aimed is null ? null : (aimed, aimed.Color);
        aimed?.Color = lit;
    }

    protected override void OnDisable()
    {
        glowing?.Shape.Color = glowing.Value.Color;
        glowing = null;
    }
}
