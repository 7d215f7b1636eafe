using System.Buffers.Binary;
using System.Collections.Concurrent;
using System.ComponentModel;
using System.Diagnostics;

namespace Tavelo.Desktop;

/// <summary>
/// Decodes a video with ffmpeg, a few frames ahead of whoever takes them. Pictures and sound come down one pipe as
/// uncompressed AVI, which keeps them in step and is no more than a row of tagged chunks.
/// </summary>
public sealed class VideoDecoder : IDisposable
{
    public const int FramesPerSecond = 30;
    public const int SampleRate = 48_000;
    public const int Channels = 2;

    private const int FramesAhead = 6;
    private const int NetworkPatienceMicroseconds = 15_000_000;

    private readonly BlockingCollection<SKBitmap> frames = new(FramesAhead);
    private readonly CancellationTokenSource stop = new();
    private readonly Task decoding;

    /// <param name="room">Frames are as large as fits in this.</param>
    /// <param name="sound">Is given 16-bit samples, on another thread.</param>
    public VideoDecoder(WebAddress address, SKSizeI room, Action<ReadOnlySpan<byte>> sound) =>
        decoding = Task.Factory.StartNew(() => Decode(Command(address, room), sound), TaskCreationOptions.LongRunning);

    /// <summary>Every frame has been taken, and no more will come.</summary>
    public bool IsOver => frames.IsCompleted;

    /// <summary>Why it ended early, once it is over.</summary>
    public string? Error { get; private set; }

    /// <summary>The next frame, for the caller to dispose; none if it is not ready.</summary>
    public SKBitmap? TakeFrame() => frames.TryTake(out var frame) ? frame : null;

    public void Dispose()
    {
        stop.Cancel();
        decoding.Wait();
        while (TakeFrame() is { } frame) frame.Dispose();
    }

    private static ProcessStartInfo Command(WebAddress address, SKSizeI room) => new("ffmpeg",
    [
        "-nostdin", "-loglevel", "error",
        // A playlist may name further addresses; none of them may be a local file.
        "-protocol_whitelist", "http,https,httpproxy,tcp,tls",
        "-rw_timeout", $"{NetworkPatienceMicroseconds}",
        "-i", address.ToString(),
        "-map", "0:v:0", "-c:v", "rawvideo", "-pix_fmt", "bgra",
        "-vf", $"fps={FramesPerSecond}:start_time=0,scale='min({room.Width},{room.Height}*dar)':'min({room.Height},{room.Width}/dar)'",
        "-map", "0:a:0?", "-c:a", "pcm_s16le", "-ac", $"{Channels}", "-af", $"aresample={SampleRate}:async=1:first_pts=0",
        "-f", "avi", "pipe:1",
    ])
    { RedirectStandardOutput = true, RedirectStandardError = true };

    private void Decode(ProcessStartInfo command, Action<ReadOnlySpan<byte>> sound)
    {
        try
        {
            using var ffmpeg = Process.Start(command)!;
            using var killer = stop.Token.Register(ffmpeg.Kill);
            var complaints = ffmpeg.StandardError.ReadToEndAsync();
            ReadChunks(ffmpeg.StandardOutput.BaseStream, sound);
            ffmpeg.WaitForExit();
            if (ffmpeg.ExitCode != 0) Error = complaints.Result.Trim().ReplaceLineEndings("; ");
        }
        catch (Win32Exception error)
        {
            Error = $"ffmpeg could not be started: {error.Message}";
        }
        catch (Exception error) when (error is IOException or OperationCanceledException)
        {
            Error = error.Message;
        }
        finally
        {
            frames.CompleteAdding();
        }
    }

    private void ReadChunks(Stream avi, Action<ReadOnlySpan<byte>> sound)
    {
        Span<byte> header = stackalloc byte[8];
        var (buffer, format) = (Array.Empty<byte>(), SKImageInfo.Empty);
        while (avi.ReadAtLeast(header, header.Length, throwOnEndOfStream: false) == header.Length)
        {
            var tag = header[..4];

            // Of a list, only its name is skipped: its members follow as chunks like any other.
            var length = tag.SequenceEqual("RIFF"u8) || tag.SequenceEqual("LIST"u8) ? 4 : Number(header, 4);
            if (tag.StartsWith("00d"u8) && length == format.BytesSize)
            {
                var frame = new SKBitmap(format);
                avi.ReadExactly(frame.GetPixelSpan());
                frame.SetImmutable();
                frames.Add(frame, stop.Token);
                continue;
            }

            var padded = length + length % 2;
            if (buffer.Length < padded) buffer = new byte[padded];
            avi.ReadExactly(buffer, 0, padded);
            if (tag.SequenceEqual("01wb"u8)) sound(buffer.AsSpan(0, length));
            else if (tag.SequenceEqual("avih"u8))
                format = new(Number(buffer, 32), Number(buffer, 36), SKColorType.Bgra8888, SKAlphaType.Opaque);
        }

        static int Number(ReadOnlySpan<byte> bytes, int at) => BinaryPrimitives.ReadInt32LittleEndian(bytes[at..]);
    }
}
