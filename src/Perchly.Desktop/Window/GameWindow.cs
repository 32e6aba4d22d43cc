using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Perchly.Desktop;

/// <summary>The native window. It shows a picture of fixed shape as large as it fits, between margins.</summary>
sealed unsafe class GameWindow : IDisposable
{
    const string Title = "Perchly";
    const float ShareOfWorkArea = 0.9f;

    readonly SDL_Window* handle;
    readonly IWindowSurface surface;
    readonly PictureSize shape;
    readonly Margins margins;

    /// <param name="size">Null for the default shape, as tall as the work area comfortably allows.</param>
    /// <exception cref="StartupException">There is no display.</exception>
    public GameWindow(PictureSize? size)
    {
        StartVideo();
        shape = size ?? PictureSize.Default;
        var fitted = FitToWorkArea(size);

        OpenGlSurface.RequestFormat();
        handle = Create(fitted, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (handle != null && OpenGlSurface.TryCreate(handle) is { } accelerated)
        {
            surface = accelerated;
        }
        else
        {
            if (handle != null)
                SDL_DestroyWindow(handle);
            // Or SDL would present our pixels through the very driver that has just failed.
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, SDL_GetCurrentVideoDriver() is "x11" or "windows" ? "0" : "1");
            handle = Create(fitted, 0);
            surface = handle != null ? new CpuSurface(handle) : throw StartupException.FromSdl("The window cannot be opened");
        }

        // Its paints wait for the system's fonts, which are read meanwhile.
        margins = new Margins();
        SDL_SetWindowMinimumSize(handle, (int)(PictureSize.MinHeight * shape.Aspect), PictureSize.MinHeight);
        SDL_SetWindowPosition(handle, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
        SDL_ShowWindow(handle);
    }

    public SDL_Window* Handle => handle;

    public string DrawnWith => surface.Description;

    public static void OpenInBrowser(Uri page)
    {
        if (!SDL_OpenURL(page.AbsoluteUri))
            Log.Warning($"{page} could not be opened: {SDL_GetError()}");
    }

    public float RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(handle));
            return mode != null && mode->refresh_rate > 0 ? mode->refresh_rate : 60;
        }
    }

    /// <summary>Whether showing a frame waits for the display's next refresh. Only OpenGL can.</summary>
    public bool WaitsForDisplay
    {
        get;
        set
        {
            if (field != value && surface is OpenGlSurface)
                SDL_GL_SetSwapInterval(value ? 1 : 0);
            field = value;
        }
    } = true;

    /// <summary>Lets the driver begin on what the frame has drawn so far.</summary>
    public void Flush() => surface.Flush();

    /// <summary>Shows one frame. The painter gets a canvas clipped to the picture, and the picture's size in pixels.</summary>
    public void Show(Action<SKCanvas, SKSizeI> paint)
    {
        if (surface.Begin(out var size) is not { } canvas)
            return;

        var picture = PictureIn(size);
        margins.Draw(canvas, size, picture);
        var depth = canvas.Save();
        canvas.ClipRect(picture);
        canvas.Translate(picture.Left, picture.Top);
        paint(canvas, picture.Size);
        canvas.RestoreToCount(depth);
        surface.Present();
    }

    /// <summary>A point of the window as fractions of the picture, from its top left. The margins lie outside 0 to 1.</summary>
    public Vector2 ToPicture(float x, float y)
    {
        int width, height;
        SDL_GetWindowSize(handle, &width, &height);
        var picture = PictureIn(new SKSizeI(width, height));
        return new Vector2((x - picture.Left) / picture.Width, (y - picture.Top) / picture.Height);
    }

    public void SetIcon(SKBitmap icon)
    {
        var pixels = SDL_CreateSurfaceFrom(
            icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(handle, pixels);
        SDL_DestroySurface(pixels);
    }

    public void Dispose()
    {
        margins.Dispose();
        surface.Dispose();
        SDL_DestroyWindow(handle);
        SDL_Quit();
    }

    static void StartVideo()
    {
        SDL_SetAppMetadata(Title, null, "perchly");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        // With XInput2, every click arrives twice under window managers that grab and replay it.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        // Left to itself, SDL settles for a driver that shows nothing when there is no display.
        var wayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY");
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, string.IsNullOrEmpty(wayland) ? "x11" : "x11,wayland");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw StartupException.FromSdl("There is no display to open the window on");
    }

    static PictureSize FitToWorkArea(PictureSize? wanted)
    {
        var size = wanted ?? PictureSize.Default;
        SDL_Rect area;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &area))
            return size;

        var largest = size.FitInto(area.w, (int)(area.h * ShareOfWorkArea));
        return wanted?.Height <= largest.Height ? size : largest;
    }

    static SDL_Window* Create(PictureSize size, SDL_WindowFlags flags) =>
        SDL_CreateWindow(Title, size.Width, size.Height, flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);

    SKRectI PictureIn(SKSizeI window)
    {
        var size = shape.FitInto(window.Width, window.Height);
        // A margin of a pixel or two is only rounding, and would look like a fault.
        if (window.Width - size.Width <= 2 && window.Height - size.Height <= 2)
            return SKRectI.Create(window);
        return SKRectI.Create((window.Width - size.Width) / 2, (window.Height - size.Height) / 2, size.Width, size.Height);
    }
}
