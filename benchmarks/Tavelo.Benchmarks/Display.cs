using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tavelo.Benchmarks;

/// <summary>An X display of the benchmark's own, which keeps its screen in a file, so that a program's pixels can be watched.</summary>
internal sealed partial class Display : IDisposable
{
    // Memory that no disk stands behind, where there is such: the server writes its screen to the file at each frame,
    // and writing that back to a disk would now and then hold it up, and the frames with it.
    private const string Memory = "/dev/shm";

    private static int made;

    private readonly Process server;
    private readonly string folder = MakeFolder();

    public Display(SKSizeI size)
    {
        Size = size;
        var start = new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-screen", "0", $"{size.Width}x{size.Height}x24", "-fbdir", folder, "-nocursor", "-noreset"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        server = Process.Start(start) ?? throw new InvalidOperationException("Xvfb did not start.");
        server.ErrorDataReceived += (_, _) => { };
        server.BeginErrorReadLine();
        Name = $":{server.StandardOutput.ReadLine()}";
    }

    public string Name { get; }

    public SKSizeI Size { get; }

    public string Folder => folder;

    /// <summary>Lets this process's own windows open here; SDL reads the native environment, not .NET's copy of it.</summary>
    public void Adopt() => SetEnvironment("DISPLAY", Name, 1);

    /// <summary>A pixel of the screen. Xvfb keeps it as an XWD file, which ends with the pixels.</summary>
    public SKColor PixelAt(int x, int y)
    {
        using var screen = new FileStream(Path.Combine(folder, "Xvfb_screen0"), FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        screen.Seek(((long)(y - Size.Height) * Size.Width + x) * sizeof(uint), SeekOrigin.End);
        Span<byte> pixel = stackalloc byte[4];
        screen.ReadExactly(pixel);
        return new SKColor(BitConverter.ToUInt32(pixel)).WithAlpha(255);
    }

    public void Dispose()
    {
        // Killed outright, it would leave its socket behind.
        Process.Start("kill", ["-TERM", server.Id.ToString()])?.WaitForExit();
        server.WaitForExit();
        server.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    private static string MakeFolder()
    {
        if (!Directory.Exists(Memory)) return Directory.CreateTempSubdirectory("tavelo-benchmark-").FullName;

        var folder = Path.Combine(Memory, $"tavelo-benchmark-{Environment.ProcessId}-{Interlocked.Increment(ref made)}");
        Directory.CreateDirectory(folder);
        return folder;
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnvironment(string name, string value, int overwrite);
}
