/*
 * Reports location as unavailable and stopped whatever is requested or started, so LastFix stays
 * at (0, 0).
 */
namespace Tavelo.Desktop;

/// <summary>A location service that is switched off.</summary>
internal sealed class NoLocation : ILocation
{
    public bool IsAvailable => false;

    public LocationStatus Status => LocationStatus.Stopped;

    public (float Latitude, float Longitude) LastFix => default;

    public void RequestPermission() { }

    public void Start() { }

    public void Stop() { }
}
