namespace Perchly.Engine;

/// <summary>
/// Hands the driver what a frame has drawn so far, after every so many pictures that each bind a texture of their own.
/// A driver that draws on the CPU copies its whole state for each such picture, some 64 KB, and keeps every copy until
/// it is told to begin: a screen that opens before the sheet holds its pictures would have it keep tens of megabytes.
/// </summary>
sealed class DriverFlush
{
    /// <summary>Some four megabytes of the driver's copies; a board that runs from the sheet draws far fewer a frame.</summary>
    const int PicturesBetween = 64;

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
