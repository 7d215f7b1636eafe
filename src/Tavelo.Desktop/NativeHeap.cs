using System.Runtime.InteropServices;

namespace Tavelo.Desktop;

/// <summary>
/// The C library's allocator, which Skia, HarfBuzz and the cipher use. Left alone, glibc gives many of the threads that
/// decode pictures and read sockets an arena of their own, and each arena keeps what it once held: a third of the
/// program's memory, unused. Nor does it hand freed pictures back: it raises the size that it maps on its own to the
/// largest block freed so far, and keeps the pixels of every later picture of that size in its heap once they are freed.
/// </summary>
public static partial class NativeHeap
{
    private const int ArenaMaxOption = -8;
    private const int MmapThresholdOption = -3;
    private const int MmapThreshold = 256 << 10;
    private const int Arenas = 2;

    /// <summary>
    /// Lets all later threads share two arenas, and maps every block of a quarter megabyte or more on its own, so that a
    /// freed picture goes back to the system. It must come before the threads that allocate much.
    /// </summary>
    public static void KeepLean()
    {
        if (!OperatingSystem.IsLinux()) return;
        SetOption(ArenaMaxOption, Arenas);
        SetOption(MmapThresholdOption, MmapThreshold);
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
