namespace Perchly.Engine;

/// <summary>What a routine yields to pause. Any wait but a nested routine lasts at least until the next frame.</summary>
public readonly struct Wait
{
    Wait(WaitKind kind, float duration = 0, object? subject = null) => (Kind, Duration, Subject) = (kind, duration, subject);

    public static Wait Frame => default;

    internal WaitKind Kind { get; }
    internal float Duration { get; }
    internal object? Subject { get; }

    public static Wait Seconds(float seconds) => new(WaitKind.GameTime, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealTime, seconds);

    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);

    /// <summary>Runs other steps as part of this routine.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new(WaitKind.Nested, subject: steps);

    /// <summary>Waits for a routine, tween or clip to end, one way or another.</summary>
    public static Wait For(IEnding ending) => new(WaitKind.Ending, subject: ending);
}

/// <summary>Something that a routine can wait out.</summary>
public interface IEnding
{
    bool HasEnded { get; }
}

enum WaitKind
{
    Frame,
    GameTime,
    RealTime,
    Condition,
    Nested,
    Ending,
}
