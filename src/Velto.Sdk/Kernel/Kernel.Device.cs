/*
 * Sorts the device by memory and measures its frame rate, and reports both through fireBase.
 * ClassifyDevice has to run before ram and segment mean anything; until then they give 0 and
 * low_end. EachFrame keeps the smoothed frame time going even while the kernel is not ready.
 */
using System.Globalization;

namespace Velto;

/// <summary>A device's class, by its memory.</summary>
public enum DeviceSegment
{
    low_end,
    mid_range_low,
    mid_range_high,
    high_end,
}

public partial class Kernel
{
    const int FramesBetweenStatistics = 18000;

    float smoothedFrameSeconds;

    /// <summary>The device's memory in whole units of 1000 MB; 0 until the kernel has started.</summary>
    public static int ram => kernel?.memory ?? 0;

    public static DeviceSegment segment => ram switch
    {
        < 3 => DeviceSegment.low_end,
        < 5 => DeviceSegment.mid_range_low,
        < 7 => DeviceSegment.mid_range_high,
        _ => DeviceSegment.high_end,
    };

    int memory { get; set; }

    protected override void EachFrame() => TrackFrameRate();

    void ClassifyDevice() => memory = OutsideServices.Current.Device.MemoryMegabytes / 1000;

    void OnFireBaseInitialized(bool finish)
    {
        // The flag is a stored preference, set only on a successful start, so a failed one leaves
        // the report for later.
        var logSystemState = new PlayerPrefInt("logSystemState");
        if (!finish || logSystemState.BoolValue)
            return;
        logSystemState.BoolValue = true;
        fireBase.SetUserProperty("system_memory", ram.ToString(CultureInfo.InvariantCulture));
        fireBase.SetUserProperty("device_segment", segment.ToString());
    }

    void TrackFrameRate()
    {
        smoothedFrameSeconds += (Clock.RealDelta - smoothedFrameSeconds) * 0.1f;
        if (!ready || Clock.Frame == 0 || Clock.Frame % FramesBetweenStatistics != 0)
            return;
        // Rounds down to a multiple of 3, so 0.0169 seconds gives 59 and is sent as 57.
        var fps = (int)(1 / smoothedFrameSeconds) / 3 * 3;
        fireBase.LogEvent("statistics", "fps_value", fps.ToString(CultureInfo.InvariantCulture));
    }
}
