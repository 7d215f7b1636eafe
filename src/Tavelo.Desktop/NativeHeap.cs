using System.Runtime.InteropServices;

namespace Tavelo.Desktop;

/// <summary>
/// The C library's allocator, which Skia, HarfBuzz and the cipher use. Left alone, glibc gives many of the threads that
/// decode pictures and read sockets an arena of their own, and each arena keeps what it once held: a third of the
/// program's memory, unused.
/// </summary>
public static partial class NativeHeap
{
    private const int ArenaMaxOption = -8;
    private const int Arenas = 2;

    /// <summary>Lets all later threads share two arenas. It must come before the threads that allocate much.</summary>
    public static void ShareArenas()
    {
        if (OperatingSystem.IsLinux()) SetOption(ArenaMaxOption, Arenas);
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
