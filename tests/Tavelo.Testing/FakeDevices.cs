/*
 * Stands in for the phone's hardware and system services, so that tests can run the app headless.
 * The app calls the explicitly implemented interface members, while tests use the public
 * properties to prepare answers and inspect calls. Rig sets Stage when it is built, and this must
 * happen before a call that answers later, plays or ends a video, or takes a photo. A relaunched
 * phone gets the same instance, so preferences and records outlive the app.
 */
namespace Tavelo.Testing;

/// <summary>All of a phone's devices in memory. Tests set what they answer and read what they were asked.</summary>
public sealed class FakeDevices : IPreferences, IDevice, ICamera, IGallery, IVideoPlayer, INotifications, ILocation
{
    /// <summary>
    /// Not null exactly while a video plays. Its task is what the app awaits, and only EndVideo
    /// completes it.
    /// </summary>
    private TaskCompletionSource<bool>? playback;

    public Dictionary<string, string> Stored { get; } = [];

    public List<string> OpenedLinks { get; } = [];

    public List<string> PlayedVideos { get; } = [];

    public int Vibrations { get; private set; }

    public string Language { get; set; } = "en";

    public string Clipboard { get; set; } = "";

    public bool Landscape { get; set; }

    /// <summary>The picture file that the camera sees. Without one, permission is denied.</summary>
    public byte[]? CameraSees { get; set; }

    public bool CameraIsOn { get; private set; }

    /// <summary>The file that the player picks in the gallery; none cancels.</summary>
    public string? GalleryPick { get; set; }

    /// <summary>The screen named by a notification that launches the app.</summary>
    public string? LaunchScreen { get; set; }

    public bool VideoIsPlaying => playback is not null;

    /// <summary>
    /// The camera's latest answer only; the request for notifications leaves it alone.
    /// </summary>
    public Permission Permission { get; private set; }

    public Signal<Notification> Received { get; } = new();

    internal Stage? Stage { get; set; }

    string IDevice.Model => "Headless";

    string IDevice.OperatingSystem => "None";

    bool ILocation.IsAvailable => false;

    LocationStatus ILocation.Status => LocationStatus.Stopped;

    (float Latitude, float Longitude) ILocation.LastFix => default;

    /// <summary>Ends the video that is playing and brings the app back.</summary>
    public void EndVideo(bool wasShown = true) => Stage!.Run(() =>
    {
        var ended = playback ?? throw new InvalidOperationException("No video is playing.");
        // Cleared before the result is set, because code awaiting the video may run inside
        // SetResult and must find VideoIsPlaying false, or may start the next video.
        playback = null;
        ended.SetResult(wasShown);
        Stage.Paused.Raise(false);
    });

    string? IPreferences.Get(string key) => Stored.GetValueOrDefault(key);

    void IPreferences.Set(string key, string value) => Stored[key] = value;

    void IPreferences.Remove(string key) => Stored.Remove(key);

    void IPreferences.Clear() => Stored.Clear();

    void IDevice.KeepAwake() { }

    void IDevice.Vibrate() => Vibrations++;

    void IDevice.Open(WebAddress address) => OpenedLinks.Add(address.ToString());

    /// <summary>
    /// Permission changes at the call itself, but the app learns the answer only when the
    /// background task lands.
    /// </summary>
    Task<Permission> ICamera.RequestPermission() =>
        Later(Permission = CameraSees is null ? Permission.Denied : Permission.Authorized);

    void ICamera.Start(int width, int height, int framesPerSecond) => CameraIsOn = true;

    /// <summary>
    /// Gives null while the camera is off. Once it is on, CameraSees must be set.
    /// </summary>
    Picture? ICamera.ReadFrame() => CameraIsOn ? Picture.Decode(CameraSees!) : null;

    void ICamera.Stop() => CameraIsOn = false;

    /// <summary>
    /// Decodes in the background, so an unreadable picture surfaces as an IOException from the
    /// awaited task, not from the call.
    /// </summary>
    Task<Picture> ICamera.TakePhoto() =>
        Stage!.MainThread.InBackground(() => Picture.Decode(CameraSees!) ?? throw new IOException("The camera gave no picture."));

    Task<string?> IGallery.PickPicture() => Later(GalleryPick);

    Task<bool> IVideoPlayer.Play(WebAddress address, SKColor background)
    {
        PlayedVideos.Add(address.ToString());
        playback = new TaskCompletionSource<bool>();
        // Posted to the main thread instead of raised inside Play, as the counterpart of the
        // resume in EndVideo.
        Stage!.MainThread.Post(() => Stage.Paused.Raise(true));
        return playback.Task;
    }

    Task<Permission> INotifications.RequestPermission() => Later(Permission.Authorized);

    Task<string> INotifications.Register()
    {
        // Raised before the token is answered, so the app must be listening to Received before it
        // registers.
        if (LaunchScreen is { } screen) Received.Raise(new Notification(true, "", new Dictionary<string, string> { ["screen"] = screen }));
        return Later("headless-push-token");
    }

    void ILocation.RequestPermission() { }

    void ILocation.Start() { }

    void ILocation.Stop() { }

    /// <summary>
    /// Goes through the background so that the answer counts as in flight, and a rig waits for it
    /// before moving the clock.
    /// </summary>
    private Task<T> Later<T>(T answer) => Stage!.MainThread.InBackground(() => answer);
}
