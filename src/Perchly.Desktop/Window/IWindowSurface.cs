using SkiaSharp;

namespace Perchly.Desktop;

/// <summary>A way of getting pixels into the window.</summary>
interface IWindowSurface : IDisposable
{
    string Description { get; }

    /// <summary>The canvas for the next frame, at the window's size in pixels; null while the window has no pixels.</summary>
    SKCanvas? Begin(out SKSizeI size);

    /// <summary>Lets the driver begin on what has been drawn so far, before the frame is presented.</summary>
    void Flush();

    void Present();
}
