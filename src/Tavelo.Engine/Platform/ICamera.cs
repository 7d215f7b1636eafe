namespace Tavelo.Engine;

public enum Permission { NotDetermined, Restricted, Denied, Authorized }

/// <summary>The phone's camera. Its tasks complete on the main thread.</summary>
public interface ICamera
{
    Permission Permission { get; }

    Task<Permission> RequestPermission();

    /// <summary>Starts the feed, as near to the given format as the camera can.</summary>
    void Start(int width, int height, int framesPerSecond);

    /// <summary>A copy of the feed's newest frame, upright, for the caller to dispose; none before the first.</summary>
    Picture? ReadFrame();

    void Stop();

    /// <summary>Takes one photo; fails with an <see cref="IOException"/> when the camera gives none.</summary>
    Task<Picture> TakePhoto();
}
