namespace Perchly.Engine;

/// <summary>
/// Hands the driver what a frame has drawn so far, after every so many pictures that each bind a texture of their own.
/// A driver that draws on the CPU copies its whole state for each such picture, some 64 KB, and keeps every copy until
/// it is told to begin: a screen that opens before the sheet holds its pictures would have it keep tens of megabytes.
/// </summary>
sealed class DriverFlush
{
    /// <summary>
    /// Some sixteen megabytes of the driver's copies. Each flush costs the frame a little, and a screen's first frame
    /// draws several hundred pictures this way, so it is handed over in a few parts rather than many.
    /// </summary>
    internal const int PicturesBetween = 256;

    int pictures;

    public Action? Flush { get; set; }

    public void PictureDrawn()
    {
        if (++pictures < PicturesBetween)
            return;

        pictures = 0;
        Flush?.Invoke();
    }
}
