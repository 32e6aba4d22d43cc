using System.Diagnostics;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Perchly.Desktop;

/// <summary>Draws with the graphics card, straight into the window's frame buffer.</summary>
sealed unsafe class OpenGlSurface : IWindowSurface
{
    const uint Rgba8 = 0x8058;
    const int StencilBits = 8;
    const long GpuCacheBytes = 16 << 20;

    /// <summary>
    /// How long the library keeps what no frame has drawn with, such as the upload of a picture that has since gone on
    /// the sheet: where the driver draws on the CPU, each is the process's own memory until the budget pushes it out.
    /// </summary>
    const long UnusedMilliseconds = 5_000;

    static readonly TimeSpan PurgeInterval = TimeSpan.FromSeconds(1);

    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;
    readonly GRContext graphics;
    readonly delegate* unmanaged<void> glFlush;
    GRBackendRenderTarget? target;
    SKSurface? surface;
    long lastPurge;

    OpenGlSurface(SDL_Window* window, SDL_GLContextState* context, GRContext graphics)
    {
        this.window = window;
        this.context = context;
        this.graphics = graphics;
        glFlush = (delegate* unmanaged<void>)FindFunction("glFlush");
    }

    public string Description => "OpenGL";

    /// <summary>Must come before the window is created, because it decides the window's pixel format.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 2);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
    }

    public static OpenGlSurface? TryCreate(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context == null)
            return null;

        using var functions = GRGlInterface.CreateOpenGl(FindFunction);
        if (functions == null || GRContext.CreateGl(functions) is not { } graphics)
        {
            SDL_GL_DestroyContext(context);
            return null;
        }

        // The pictures are textures of the renderer's own, outside this budget, so what is kept here is only the
        // library's scratch work, some megabytes. Its own default would let that grow far beyond.
        graphics.SetResourceCacheLimit(GpuCacheBytes);
        SDL_GL_SetSwapInterval(1);
        return new OpenGlSurface(window, context, graphics);
    }

    public SKCanvas? Begin(out SKSizeI size)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        size = new SKSizeI(width, height);
        if (target?.Size != size)
        {
            ReleaseTarget();
            target = new GRBackendRenderTarget(width, height, sampleCount: 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            surface = SKSurface.Create(graphics, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }
        return surface?.Canvas;
    }

    /// <summary>
    /// The library only issues its draws when flushed, and the driver only starts on them when flushed in turn: a driver
    /// that draws on the CPU holds what each draw needs until then.
    /// </summary>
    public void Flush()
    {
        graphics.Flush();
        if (glFlush != null)
            glFlush();
    }

    public void Present()
    {
        graphics.Flush();
        SDL_GL_SwapWindow(window);
        var now = Stopwatch.GetTimestamp();
        if (Stopwatch.GetElapsedTime(lastPurge, now) >= PurgeInterval)
        {
            lastPurge = now;
            graphics.PurgeUnusedResources(UnusedMilliseconds);
        }
    }

    public void Dispose()
    {
        ReleaseTarget();
        graphics.AbandonContext(releaseResources: true);
        graphics.Dispose();
        SDL_GL_DestroyContext(context);
    }

    // Under X11 any name at all resolves to a stub, and calling the one for an EGL function crashes the process.
    static nint FindFunction(string name) => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    void ReleaseTarget()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}
