/*
 * Finds, opens and reads the first camera that SDL lists. Open picks a format and hands the camera
 * to the new feed, which keeps its own copy of the latest frame, so ReadFrame can answer between
 * two frames. Dispose frees that copy and closes the camera, so no read may follow it.
 */
namespace Tavelo.Desktop;

/// <summary>An open SDL camera.</summary>
internal sealed unsafe class CameraFeed : IDisposable
{
    private readonly SDL_Camera* camera;
    private SDL_Surface* newest;

    private CameraFeed(SDL_Camera* camera) => this.camera = camera;

    public Permission Permission => SDL_GetCameraPermissionState(camera) switch
    {
        SDL_CameraPermissionState.SDL_CAMERA_PERMISSION_STATE_APPROVED => Permission.Authorized,
        SDL_CameraPermissionState.SDL_CAMERA_PERMISSION_STATE_PENDING => Permission.NotDetermined,
        _ => Permission.Denied,
    };

    public static SDL_CameraID? FirstCamera()
    {
        if (SDL_WasInit(SDL_InitFlags.SDL_INIT_CAMERA) == 0 && !SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_CAMERA)) return null;

        using var cameras = SDL_GetCameras();
        return cameras is { Count: > 0 } ? cameras[0] : null;
    }

    /// <summary>Opens the nearest of the camera's own formats, since SDL would stretch the picture to any other.</summary>
    public static CameraFeed? Open(int width, int height, int framesPerSecond)
    {
        if (FirstCamera() is not { } id) return null;

        using var supported = SDL_GetCameraSupportedFormats(id);
        // Nearest means the smallest difference in pixel count, then in frame rate: for 1280x720
        // (921,600 pixels), 640x480 is 614,400 away and beats 1920x1080, which is 1,152,000 away.
        var nearest = Enumerable.Range(0, supported?.Count ?? 0)
            .Select(index => supported![index])
            .OrderBy(format => Math.Abs(format.width * format.height - width * height))
            .ThenBy(format => Math.Abs((float)format.framerate_numerator / format.framerate_denominator - framesPerSecond))
            .FirstOrDefault();
        // With no formats listed, nearest is a zeroed struct of width 0, and null leaves the
        // choice to SDL.
        var camera = SDL_OpenCamera(id, nearest.width > 0 ? &nearest : null);
        if (camera is not null) return new CameraFeed(camera);

        Log.Warning($"The camera could not be opened: {SDL_GetError()}");
        return null;
    }

    public Picture? ReadFrame()
    {
        // Frames queue up between two reads, oldest first.
        SDL_Surface* last = null;
        for (SDL_Surface* frame; (frame = SDL_AcquireCameraFrame(camera, null)) is not null; last = frame)
            if (last is not null) SDL_ReleaseCameraFrame(camera, last);

        if (last is not null)
        {
            // Converting makes a copy that outlives the camera's frame, which goes back to SDL
            // right after.
            SDL_DestroySurface(newest);
            newest = SDL_ConvertSurface(last, SDL_PIXELFORMAT_BGRA32);
            SDL_ReleaseCameraFrame(camera, last);
        }

        if (newest is null) return null;

        var info = new SKImageInfo(newest->w, newest->h, SKColorType.Bgra8888, SKAlphaType.Opaque);
        // The pixels are copied, so the picture stays valid when a later read destroys newest.
        return new Picture(SKImage.FromPixelCopy(info, newest->pixels, newest->pitch));
    }

    public void Dispose()
    {
        SDL_DestroySurface(newest);
        SDL_CloseCamera(camera);
    }
}
