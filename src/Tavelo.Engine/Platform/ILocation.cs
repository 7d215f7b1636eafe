namespace Tavelo.Engine;

public enum LocationStatus { Stopped, Initializing, Running, Failed }

public interface ILocation
{
    /// <summary>Whether the service is switched on and the app may use it.</summary>
    bool IsAvailable { get; }

    LocationStatus Status { get; }

    (float Latitude, float Longitude) LastFix { get; }

    void RequestPermission();

    void Start();

    void Stop();
}
