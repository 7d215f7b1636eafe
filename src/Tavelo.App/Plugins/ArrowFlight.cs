namespace Tavelo.App.Plugins;

/// <summary>
/// Keeps a flying arrow in sight: it grows with the distance, so that it never shrinks to a dot, draws a streak behind
/// it, and vanishes into the target.
/// </summary>
public sealed class ArrowFlight : Component
{
    private const float GrowthByDistance = 12;

    public required BowController bow;
    public required SpaceObject trail;

    /// <summary>How far off the target stands.</summary>
    public required float stopsAt;

    protected override void Update()
    {
        var arrow = bow.arrowController;
        var flown = bow.shootArrow ? Math.Max(0, arrow.Position.Z) : 0;
        arrow.LocalScale = new Vector3(1 + flown * GrowthByDistance);
        arrow.Active = flown < stopsAt;
        trail.Active = flown > 0;
    }
}
