/*
 * Serves one picture, decoded at construction, as both the live feed and the photo. Start and Stop
 * only switch whether ReadFrame gives a picture, and the requested size and rate are ignored.
 * TakePhoto works whether or not the feed runs.
 */
namespace Tavelo.Desktop;

/// <summary>A camera that always sees the picture in a file.</summary>
internal sealed class FileCamera(string path) : ICamera
{
    private const int LongestSide = 1280;

    private readonly Picture scene = Load(path);
    private bool running;

    public Permission Permission => Permission.Authorized;

    public Task<Permission> RequestPermission() => Task.FromResult(Permission);

    public void Start(int width, int height, int framesPerSecond) => running = true;

    public Picture? ReadFrame() => running ? Copy() : null;

    public void Stop() => running = false;

    public async Task<Picture> TakePhoto()
    {
        await Task.Yield();
        return Copy();
    }

    private static Picture Load(string path)
    {
        try
        {
            // This exception passes the filter below, being none of the types it names, so its
            // message arrives unwrapped.
            return Picture.Decode(File.ReadAllBytes(path), LongestSide)
                ?? throw new StartupException($"--camera: '{path}' is not a picture.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"--camera: {error.Message}");
        }
    }

    private Picture Copy()
    {
        // The cap of 1 keeps a small picture from being enlarged. A 2560x1440 scene gives 0.5 and
        // so 1280x720; rounding up keeps a very thin side at one pixel or more.
        var scale = Math.Min(1, (float)LongestSide / Math.Max(scene.Width, scene.Height));
        return new Picture(scene.Rasterize(new SKSizeI((int)MathF.Ceiling(scene.Width * scale), (int)MathF.Ceiling(scene.Height * scale))));
    }
}
