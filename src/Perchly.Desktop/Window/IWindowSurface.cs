using SkiaSharp;

namespace Perchly.Desktop;

/// <summary>A way of getting pixels into the window.</summary>
interface IWindowSurface : IDisposable
{
    string Description { get; }

    /// <summary>The canvas for the next frame, at the window's size in pixels; null while the window has no pixels.</summary>
    SKCanvas? Begin(out SKSizeI size);

    void Present();
}
