namespace Perchly.Engine;

/// <summary>What a host gives a run. The defaults suit a test: fixed, in memory and strict.</summary>
public sealed record RuntimeOptions
{
    /// <summary>The picture's width over its height, fixed for the run.</summary>
    public float Aspect { get; init; } = 9f / 16;

    public int Seed { get; init; } = 1;

    /// <summary>The device's date and time.</summary>
    public Func<DateTimeOffset> WallClock { get; init; } =
        () => new DateTimeOffset(2026, 3, 18, 12, 0, 0, TimeSpan.Zero).AddSeconds(Clock.RealTime);

    /// <summary>The system's language, such as "de-AT".</summary>
    public string SystemLanguage { get; init; } = "en";

    /// <summary>Where the game may keep files.</summary>
    public string DataFolder { get; init; } = "";

    public PreferenceStore Preferences { get; init; } = new();

    public Action<LogEntry>? LogSink { get; init; }

    /// <summary>Whether an exception in a callback is thrown again once the frame is over.</summary>
    public bool Strict { get; init; } = true;
}
