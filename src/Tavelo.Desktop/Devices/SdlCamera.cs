/*
 * Opens the first camera for three purposes. Start and Stop hold a feed that ReadFrame reads,
 * while RequestPermission and TakePhoto each open one of their own and dispose of it when done.
 * The Permission property looks for a camera on each read and otherwise gives the remembered
 * answer, which RequestPermission settles.
 */
namespace Tavelo.Desktop;

/// <summary>The machine's first camera. Without one, permission is denied.</summary>
internal sealed class SdlCamera : ICamera
{
    private static readonly TimeSpan PollInterval = TimeSpan.FromMilliseconds(100);

    // A camera's first frames are dark while it finds its exposure.
    private const int FramesBeforePhoto = 8;
    /// <summary>
    /// At one poll each 100 ms, a photo is given up after about five seconds.
    /// </summary>
    private const int MostPollsForPhoto = 50;

    private CameraFeed? feed;

    // Linux asks nobody; elsewhere the system does, when the camera is first opened.
    private Permission answer = OperatingSystem.IsLinux() ? Permission.Authorized : Permission.NotDetermined;

    public Permission Permission => CameraFeed.FirstCamera() is null ? Permission.Denied : answer;

    public async Task<Permission> RequestPermission()
    {
        if (Permission != Permission.NotDetermined) return Permission;

        // Opening the camera is what makes the system ask. The loop then waits as long as the user
        // takes to answer; a feed that did not open skips it and counts as denied.
        using var trial = CameraFeed.Open(640, 480, 30);
        while (trial?.Permission == Permission.NotDetermined) await Task.Delay(PollInterval);
        return answer = trial?.Permission ?? Permission.Denied;
    }

    /// <summary>
    /// While a feed is open, another Start keeps its size and rate. If opening gave null, the next
    /// Start tries again.
    /// </summary>
    public void Start(int width, int height, int framesPerSecond) => feed ??= CameraFeed.Open(width, height, framesPerSecond);

    public Picture? ReadFrame() => feed?.ReadFrame();

    public void Stop()
    {
        feed?.Dispose();
        feed = null;
    }

    public async Task<Picture> TakePhoto()
    {
        using var own = CameraFeed.Open(1280, 720, 30) ?? throw new IOException("The camera could not be opened.");
        for (var (polls, frames) = (0, 0); polls < MostPollsForPhoto; polls++)
        {
            await Task.Delay(PollInterval);
            if (own.ReadFrame() is not { } frame) continue;
            // Eight frames are disposed of and the ninth is returned, which the caller then owns.
            // Polls without a frame count towards the limit but not towards the eight.
            if (++frames > FramesBeforePhoto) return frame;
            frame.Dispose();
        }

        throw new IOException("The camera gave no picture.");
    }
}
