namespace Perchly.Engine;

/// <summary>The screen that the run is shown on. A host with a window keeps it up to date and follows its settings.</summary>
public sealed class Display
{
    static readonly PerRun<Display> OfRun = new(() => new Display());

    public static Display Current => OfRun.Value;

    /// <summary>The picture's size in UI units.</summary>
    public static Vector2 UiSize => new Vector2(Camera.Width, Camera.Height) / Canvas.WorldUnitsPerUnit;

    /// <summary>The picture's size in pixels.</summary>
    public Vector2 PixelSize { get; set; } = Vector2.Round(UiSize);

    public float RefreshRate { get; set; } = 60;

    /// <summary>The fewest refreshes that a frame lasts. At 0, frames don't wait for the screen.</summary>
    public int VSyncCount { get; set; } = 1;

    /// <summary>The frames a second to aim for. In step with the screen, a frame lasts a whole number of refreshes.</summary>
    public float FrameRateFor(int target)
    {
        var wanted = target > 0 ? target : RefreshRate;

        // A screen that is sold as 60 Hz may well report 59.94.
        return VSyncCount > 0 ? RefreshRate / Math.Max(VSyncCount, (int)(RefreshRate / wanted + 0.05f)) : wanted;
    }
}
