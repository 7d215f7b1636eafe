namespace Tavelo.App.Plugins;

/// <summary>Lights the zone that the bow aims at while the feathers are held.</summary>
public sealed class AimGlow : Component
{
    public required BowController bow;

    /// <summary>What lies over each zone when it is aimed at.</summary>
    public required IReadOnlyDictionary<DirectionController, SpaceObject> glows;

    private SpaceObject? lit;

    protected override void Update()
    {
        var aimed = bow.flechaCogida && bow.dirSelected is { } zone ? glows[zone] : null;
        if (aimed == lit) return;

        lit?.Active = false;
        (lit = aimed)?.Active = true;
    }

    protected override void OnDisable()
    {
        lit?.Active = false;
        lit = null;
    }
}
