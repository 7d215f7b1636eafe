namespace Tavelo.Desktop;

/// <summary>The program's one window. Skia draws straight into its pixels.</summary>
public sealed unsafe class Window : IDisposable
{
    public const int ShortestSide = 200;
    public const int LongestSide = 8192;

    // Leaves room on a small screen for the title bar.
    private const float MostOfTheScreen = 0.94f;

    // Areas shown at once; more are shown as the whole window.
    private const int MostAreas = 64;
    private static readonly SKSize PhoneSize = new(438, 900);

    private SKSurface? surface;
    private (IntPtr Pixels, SKSizeI Size) target;

    /// <summary>Opens it at a given size, or else at a phone's where that fits.</summary>
    public Window(string title, SKSizeI? size = null)
    {
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null or "")
        {
            // Trying Wayland would only print its complaints.
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

            // On X11 acceleration means uploading every frame to a texture: twice the time and memory.
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        }

        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartupException("There is no display to open a window on.");

        var sides = size ?? FittingSize();
        Handle = SDL_CreateWindow(
            title, sides.Width, sides.Height, SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        if (Handle is null) throw new StartupException($"The window could not be opened: {SDL_GetError()}");

        SDL_SetWindowMinimumSize(Handle, ShortestSide, ShortestSide);
        SDL_StartTextInput(Handle);
    }

    public SKSizeI PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new SKSizeI(width, height);
        }
    }

    /// <summary>Pixels for each unit in which the mouse is reported.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    /// <summary>A change swaps the window's sides, about its centre.</summary>
    public bool Landscape
    {
        get;
        set
        {
            if (field == value) return;

            field = value;
            int x, y, width, height;
            SDL_GetWindowPosition(Handle, &x, &y);
            SDL_GetWindowSize(Handle, &width, &height);
            SDL_SetWindowSize(Handle, height, width);
            SDL_SetWindowPosition(Handle, x + (width - height) / 2, y + (height - width) / 2);
        }
    }

    internal SDL_Window* Handle { get; }

    /// <summary>Draws the whole window and shows the result.</summary>
    public void Present(Action<SKCanvas> draw)
    {
        draw(Canvas(out _));
        SDL_UpdateWindowSurface(Handle);
    }

    /// <summary>
    /// Lets a drawing change the window's pixels, telling it whether they still show the last picture, and shows the
    /// areas that it says it drew, or all of them for none.
    /// </summary>
    public void Present(Func<SKCanvas, bool, IReadOnlyList<SKRectI>?> draw)
    {
        var changed = draw(Canvas(out var kept), kept);
        if (changed?.Count == 0) return;
        if (changed is null || changed.Count > MostAreas)
        {
            SDL_UpdateWindowSurface(Handle);
            return;
        }

        Span<SDL_Rect> areas = stackalloc SDL_Rect[changed.Count];
        for (var i = 0; i < areas.Length; i++)
            areas[i] = new SDL_Rect { x = changed[i].Left, y = changed[i].Top, w = changed[i].Width, h = changed[i].Height };
        fixed (SDL_Rect* first = areas) SDL_UpdateWindowSurfaceRects(Handle, first, areas.Length);
    }

    public void Dispose()
    {
        surface?.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    /// <summary>A canvas on the window's pixels, which are <paramref name="kept"/> from the last time unless the window was resized.</summary>
    private SKCanvas Canvas(out bool kept)
    {
        var pixels = SDL_GetWindowSurface(Handle);
        if (pixels is null) throw new StartupException($"The window cannot be drawn on: {SDL_GetError()}");

        var current = (pixels->pixels, new SKSizeI(pixels->w, pixels->h));
        kept = surface is not null && target == current;
        if (!kept)
        {
            surface?.Dispose();
            surface = SKSurface.Create(new SKImageInfo(pixels->w, pixels->h, ColorTypeOf(pixels->format)), pixels->pixels, pixels->pitch);
            target = current;
        }

        return surface!.Canvas;
    }

    private static SKColorType ColorTypeOf(SDL_PixelFormat format) => format switch
    {
        SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 => SKColorType.Bgra8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 => SKColorType.Rgba8888,
        _ => throw new StartupException("The display must have 24-bit colour."),
    };

    private static SKSizeI FittingSize()
    {
        var display = SDL_GetPrimaryDisplay();
        var scale = Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room)) scale = Math.Min(scale, room.h * MostOfTheScreen / PhoneSize.Height);
        return new SKSizeI((int)(PhoneSize.Width * scale), (int)(PhoneSize.Height * scale));
    }
}
