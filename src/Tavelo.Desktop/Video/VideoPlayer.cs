/*
 * Play starts a playback and returns a task, Update advances it once a frame until it is over or
 * Leave was called, and Draw paints its current frame on the backdrop.
 */
namespace Tavelo.Desktop;

/// <summary>Plays one video at a time over the whole window.</summary>
internal sealed class VideoPlayer(Window window) : IVideoPlayer, IDisposable
{
    private Playback? playback;
    private TaskCompletionSource<bool> ended = new();
    private SKColor backdrop;
    private bool leaving;

    public bool IsPlaying => playback is not null;

    public bool NeedsDraw { get; private set; }

    public Task<bool> Play(WebAddress address, SKColor background)
    {
        if (IsPlaying) return Task.FromResult(false);

        playback = new Playback(address, window.PixelSize);
        (ended, backdrop, leaving, NeedsDraw) = (new(), background, false, true);
        return ended.Task;
    }

    public void Leave() => leaving = true;

    /// <summary>Once a frame, on the main thread.</summary>
    public void Update()
    {
        if (playback is null) return;

        // Keeps an earlier request, such as the one Play makes for the backdrop, until Draw clears
        // it.
        NeedsDraw |= playback.Advance();
        if (!leaving && !playback.IsOver) return;

        if (playback.Error is { } error) Log.Error($"The video could not be played: {error}");
        var shown = playback.Frame is not null;
        // Comes before the result is set, since code awaiting the task may run inside that call
        // and start another video, which Play refuses while playback is set.
        Dispose();
        ended.SetResult(shown);
    }

    public void Draw(SKCanvas canvas)
    {
        NeedsDraw = false;
        canvas.Clear(backdrop);
        if (playback?.Frame is not { } frame) return;

        // A 1920 by 1080 frame on 438 by 900 pixels becomes about 438 by 246, with backdrop above
        // and below.
        var area = canvas.DeviceClipBounds.AspectFit(frame.Info.Size);
        canvas.DrawImage(frame, area, new SKSamplingOptions(SKFilterMode.Linear));
    }

    public void Dispose()
    {
        playback?.Dispose();
        playback = null;
    }
}
