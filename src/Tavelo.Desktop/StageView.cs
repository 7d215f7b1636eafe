namespace Tavelo.Desktop;

/// <summary>A stage in the window. A playing video takes its picture and its input, while its frames go on.</summary>
internal sealed class StageView : IFrameClient
{
    private readonly Stage stage;
    private readonly Window window;
    private readonly VideoPlayer video;
    private readonly Background background;
    private readonly EdgeGlow glow;
    private readonly InputTranslator input;

    // Made once, since a frame allocates nothing.
    private readonly Func<SKCanvas, bool, IReadOnlyList<SKRectI>?> draw;
    private readonly Action updateVideo;

    private bool exposed;
    private bool paused;

    // The window shows more than the stage's last picture, or something else: the next has to be drawn whole.
    private bool overdrawn;

    public StageView(Stage stage, Window window, VideoPlayer video, Background background, EdgeGlow glow)
    {
        (this.stage, this.window, this.video, this.background, this.glow) = (stage, window, video, background, glow);
        input = new InputTranslator(stage, window);
        (draw, updateVideo) = (Draw, video.Update);
    }

    public void Handle(in SDL_Event e)
    {
        background.Follow(e.Type);
        ReportPause();
        if (e.Type == SDL_EventType.SDL_EVENT_WINDOW_EXPOSED) exposed = true;
        else if (e.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED) stage.Run(stage.FocusGained.Raise);
        // A press from before the video must still end.
        else if (!video.IsPlaying || e.Type == SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP) input.Send(e);
        else if (e.Type == SDL_EventType.SDL_EVENT_KEY_DOWN && InputTranslator.KeyOf(e.key) == Key.Escape) video.Leave();
    }

    public bool Frame()
    {
        if (stage.Scaler.Display != window.PixelSize) stage.Scaler.Display = window.PixelSize;
        ReportPause();
        if (video.IsPlaying)
        {
            stage.Run(updateVideo);
            exposed |= !video.IsPlaying;
            ReportPause();
        }

        stage.Frame();
        var changed = exposed || glow.NeedsDraw || (video.IsPlaying ? video.NeedsDraw : stage.NeedsDraw);
        if (!changed || background.IsMinimised) return false;

        window.Present(draw);
        exposed = false;
        return true;
    }

    /// <summary>Draws what changed, and tells what the screen has to be shown: all of it when it was covered.</summary>
    private IReadOnlyList<SKRectI>? Draw(SKCanvas canvas, bool kept)
    {
        if (video.IsPlaying)
        {
            video.Draw(canvas);
            overdrawn = true;
            return null;
        }

        var changed = stage.DrawChanges(canvas, kept && !overdrawn);
        overdrawn = glow.Draw(canvas);
        return overdrawn || exposed ? null : changed;
    }

    private void ReportPause()
    {
        if (paused == (background.IsAway || video.IsPlaying)) return;

        paused = !paused;
        stage.Run(() => stage.Paused.Raise(paused));
    }
}
