namespace Perchly.Engine;

/// <summary>The three clocks: game time, which can be scaled or stopped, real time, and the device's wall clock.</summary>
public static class Clock
{
    /// <summary>Game seconds since the launch.</summary>
    public static double Time => State.Time;

    /// <summary>Game seconds since the last frame.</summary>
    public static float Delta => State.Delta;

    /// <summary>Real seconds since the launch, including any spent without focus.</summary>
    public static double RealTime => State.RealTime;

    public static float RealDelta => State.RealDelta;

    public static long Frame => State.Frame;

    public static float Scale
    {
        get => State.Scale;
        set => State.Scale = Math.Max(0, value);
    }

    /// <summary>Holds game time still whatever the scale, for something that takes over the whole screen.</summary>
    public static bool IsSuspended
    {
        get => State.IsSuspended;
        set => State.IsSuspended = value;
    }

    /// <summary>The device's local date and time.</summary>
    public static DateTime Now => Runtime.Current.Options.WallClock().DateTime;

    public static DateTime UtcNow => Runtime.Current.Options.WallClock().UtcDateTime;

    static ClockState State => Runtime.Current.Clock;
}

sealed class ClockState
{
    /// <summary>Sums of frame lengths fall a hair short of round numbers; a wait must not last a frame longer for that.</summary>
    public const double Tolerance = 1e-5;

    // After a stall or a spell without focus the game carries on rather than leaping ahead.
    const double LongestGameStep = 1.0 / 3;

    double skipped;

    public double Time { get; private set; }
    public double RealTime { get; private set; }
    public float Delta { get; private set; }
    public float RealDelta => (float)(JustAway + FrameLength);
    public long Frame { get; private set; }
    public float Scale { get; set; } = 1;
    public bool IsSuspended { get; set; }

    /// <summary>The real seconds of this frame alone.</summary>
    public double FrameLength { get; private set; }

    /// <summary>Real seconds that passed without frames just before this one.</summary>
    public double JustAway { get; private set; }

    /// <summary>Real seconds that passed without frames since the launch.</summary>
    public double TimeAway { get; private set; }

    public void Advance(double seconds)
    {
        var gameSeconds = IsSuspended ? 0 : Math.Min(seconds, LongestGameStep) * Scale;
        Frame++;
        Time += gameSeconds;
        RealTime += seconds;
        Delta = (float)gameSeconds;
        (FrameLength, JustAway, skipped) = (seconds, skipped, 0);
    }

    public void Skip(double seconds)
    {
        RealTime += seconds;
        TimeAway += seconds;
        skipped += seconds;
    }
}
