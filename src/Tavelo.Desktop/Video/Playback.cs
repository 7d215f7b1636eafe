using System.Diagnostics;

namespace Tavelo.Desktop;

/// <summary>One video as it plays: which frame is due, with its sound.</summary>
internal sealed class Playback : IDisposable
{
    private static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1.0 / VideoDecoder.FramesPerSecond);

    private readonly Speaker speaker = new();
    private readonly VideoDecoder decoder;
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private TimeSpan nextFrameDue;

    public Playback(WebAddress address, SKSizeI room) => decoder = new VideoDecoder(address, room, speaker.Queue);

    /// <summary>None before the first.</summary>
    public SKImage? Frame { get; private set; }

    public bool IsOver => decoder.IsOver && (Frame is null || !speaker.HasSoundLeft);

    public string? Error => decoder.IsOver ? decoder.Error : null;

    /// <summary>Moves on to the frame that is due; true if that is a new one.</summary>
    public bool Advance()
    {
        var (now, advanced) = (clock.Elapsed, false);
        for (; nextFrameDue <= now; nextFrameDue += FrameTime)
        {
            using var next = decoder.TakeFrame();
            if (next is null)
            {
                // The download has fallen behind. The sound runs dry too, so the two go on together.
                nextFrameDue = now;
                break;
            }

            if (Frame is null) speaker.Start();
            Frame?.Dispose();
            (Frame, advanced) = (SKImage.FromBitmap(next), true);
        }

        return advanced;
    }

    public void Dispose()
    {
        decoder.Dispose();
        speaker.Dispose();
        Frame?.Dispose();
    }
}
