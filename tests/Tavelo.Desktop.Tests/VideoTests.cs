/*
 * Tests VideoDecoder on real clips that a small web server hands out from a temporary folder.
 * InitializeAsync starts the server before a test, and DisposeAsync stops it before the folder
 * goes. A test puts a clip into the folder, opens it by its address with Decode and collects the
 * frames, while the sound that the decoder passes on gathers in samples. xUnit makes a new
 * instance for each test case, so no case sees the files or samples of another.
 */
using System.Runtime.InteropServices;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Logging;

namespace Tavelo.Desktop.Tests;

public sealed class VideoTests : IAsyncLifetime
{
    /// <summary>
    /// Two pictures of 320x90 stacked make 320x180, and the two colours tell a clip that is upside
    /// down from an upright one.
    /// </summary>
    private const string RedOverBlue = "color=red:s=320x90:r=25[top];color=blue:s=320x90:r=25[bottom];[top][bottom]vstack";

    private readonly TempFolder folder = new();
    private readonly List<short> samples = [];
    private readonly WebApplication server;

    public VideoTests()
    {
        var builder = WebApplication.CreateSlimBuilder();
        builder.Logging.ClearProviders();
        server = builder.Build();
        // Port 0 lets the system pick a free one. Urls holds the real port only once the server
        // has started, so Decode must not be called earlier.
        server.Urls.Add("http://127.0.0.1:0");
        server.MapGet("/{name}", (string name) => Results.File(folder[name], enableRangeProcessing: true));
    }

    public Task InitializeAsync() => server.StartAsync();

    public async Task DisposeAsync()
    {
        await server.DisposeAsync();
        folder.Dispose();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_clip_comes_out_whole_upright_and_fitted(bool withSound)
    {
        MakeClip("clip.mp4", seconds: 1, withSound);
        using var decoder = Decode("clip.mp4");

        var frames = TakeAll(decoder);

        Assert.Null(decoder.Error);
        // The clip has 25 frames a second, so about 30 in one second shows that the decoder evens
        // out the rate.
        Assert.InRange(frames.Count, 29, 31);
        Assert.All(frames, frame =>
        {
            // Fitting 320x180 into the 160x300 that Decode allows halves it, as the width is the
            // tighter limit.
            Assert.Equal(new SKSizeI(160, 90), frame.Info.Size);
            Assert.True(frame.GetPixel(80, 10) is { Red: > 230, Blue: < 25 });
            Assert.True(frame.GetPixel(80, 80) is { Red: < 25, Blue: > 230 });
        });
        Assert.Equal(withSound ? 1 : 0, (double)samples.Count / VideoDecoder.Channels / VideoDecoder.SampleRate, tolerance: 0.05);
        Assert.Equal(withSound, samples.Any(sample => sample > 1000));
    }

    [Fact]
    public void The_stand_ins_trailer_plays_for_its_length_with_sound()
    {
        File.Copy(Path.Combine(Repository(), "src/Tavelo.StandIn/Media/Clips/trailer.mp4"), folder["trailer.mp4"]);
        using var decoder = Decode("trailer.mp4");

        var frames = TakeAll(decoder);

        Assert.Null(decoder.Error);
        const int seconds = 4; // As tools/make-clips.sh makes the clips.
        Assert.InRange(frames.Count, seconds * VideoDecoder.FramesPerSecond - 2, seconds * VideoDecoder.FramesPerSecond + 2);
        Assert.Equal(seconds, (double)samples.Count / VideoDecoder.Channels / VideoDecoder.SampleRate, tolerance: 0.1);
        Assert.Contains(samples, sample => sample > 1000);
    }

    [Fact]
    public async Task Leaving_early_ends_ffmpeg_at_once()
    {
        MakeClip("long.mp4", seconds: 10, withSound: true);
        var decoder = Decode("long.mp4");
        // Waits for a first frame, so that Dispose meets a decoder in the midst of a ten-second
        // clip.
        Patience.Until(() => decoder.TakeFrame() is not null, () => $"No frame came: {decoder.Error}");

        // Runs on another thread, so that a Dispose that hangs fails the test at the limit instead
        // of blocking it.
        await Task.Run(decoder.Dispose).WaitAsync(Patience.Limit);

        Assert.True(decoder.IsOver);
    }

    [Theory]
    [InlineData("page.mp4", "<html>Not here</html>")]
    [InlineData("list.m3u8", "#EXTM3U\n#EXT-X-TARGETDURATION:1\n#EXTINF:1,\nfile://{0}\n#EXT-X-ENDLIST\n")]
    public void What_is_no_video_or_leads_to_a_local_file_ends_with_a_reason(string name, string content)
    {
        // A playable clip, so that the playlist leading to it cannot fail merely because its
        // target is missing or broken.
        MakeClip("private.ts", seconds: 1, withSound: false);
        File.WriteAllText(folder[name], string.Format(content, folder["private.ts"]));
        using var decoder = Decode(name);

        Assert.Empty(TakeAll(decoder));
        Assert.False(string.IsNullOrEmpty(decoder.Error));
    }

    /// <summary>
    /// The compiler fills in the path of this source file, and two folders above its own lies the
    /// root of the repository.
    /// </summary>
    private static string Repository([System.Runtime.CompilerServices.CallerFilePath] string here = "") => Path.Combine(Path.GetDirectoryName(here)!, "../..");

    private static List<SKBitmap> TakeAll(VideoDecoder decoder)
    {
        List<SKBitmap> frames = [];
        Patience.Until(
            () =>
            {
                while (decoder.TakeFrame() is { } frame) frames.Add(frame);
                return decoder.IsOver;
            },
            () => "The video never ended.");
        return frames;
    }

    private void MakeClip(string name, int seconds, bool withSound)
    {
        // Both generated inputs are endless; the -t that follows them applies to the output and
        // ends it.
        string[] sound = withSound ? ["-f", "lavfi", "-i", "sine"] : [];
        ChildProcess.Run("ffmpeg", ["-nostdin", "-f", "lavfi", "-i", RedOverBlue, .. sound, "-t", $"{seconds}", folder[name]]);
    }

    private VideoDecoder Decode(string name) => new(
        WebAddress.From($"{server.Urls.Single()}/{name}")!,
        new SKSizeI(160, 300),
        sound => samples.AddRange(MemoryMarshal.Cast<byte, short>(sound)));
}
