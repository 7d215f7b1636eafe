using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tavelo.Desktop;

/// <summary>The system's file dialog as the gallery.</summary>
internal sealed class DialogGallery(Window window) : IGallery
{
    // SDL reads the filter for as long as a dialog is open, so it is never freed.
    private static readonly unsafe SDL_DialogFileFilter* Pictures = NewFilter("Pictures", "jpg;jpeg;png;webp;gif;bmp");

    private bool isOpen;

    public async Task<string?> PickPicture()
    {
        if (isOpen) return null;

        isOpen = true;
        var (path, error) = await Show();
        isOpen = false;
        if (error is not null) Log.Warning($"The file dialog could not be opened: {error}");
        return path;
    }

    private static unsafe SDL_DialogFileFilter* NewFilter(string name, string pattern)
    {
        var filter = (SDL_DialogFileFilter*)NativeMemory.Alloc((nuint)sizeof(SDL_DialogFileFilter));
        filter->name = (byte*)Marshal.StringToCoTaskMemUTF8(name);
        filter->pattern = (byte*)Marshal.StringToCoTaskMemUTF8(pattern);
        return filter;
    }

    /// <summary>Called on any thread: with no list after an error, with an empty one when the player cancelled.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void OnClosed(IntPtr state, byte** files, int filter)
    {
        using var handle = GCHandle<TaskCompletionSource<Answer>>.FromIntPtr(state);
        var path = files is null ? null : Marshal.PtrToStringUTF8((IntPtr)files[0]);
        handle.Target.SetResult(new Answer(path is "" ? null : path, files is null ? SDL_GetError() : null));
    }

    private unsafe Task<Answer> Show()
    {
        var answer = new TaskCompletionSource<Answer>(TaskCreationOptions.RunContinuationsAsynchronously);
        var state = GCHandle<TaskCompletionSource<Answer>>.ToIntPtr(new(answer));
        SDL_ShowOpenFileDialog(&OnClosed, state, window.Handle, Pictures, 1, (byte*)null, false);
        return answer.Task;
    }

    private readonly record struct Answer(string? Path, string? Error);
}
