namespace Perchly.Engine;

/// <summary>One playing of a clip on a track of a <see cref="RigView"/>. A routine can wait for it.</summary>
public sealed class ClipPlay : IEnding
{
    int nextEvent;

    internal ClipPlay(Clip clip, bool loops) => (Clip, Loops) = (clip, loops);

    /// <summary>Raised each time the clip reaches its end, and never for one that was replaced first.</summary>
    public event Action? Completed;

    public Clip Clip { get; private set; }

    public bool Loops { get; }

    public float Length => Clip.Length;

    /// <summary>Seconds into the clip.</summary>
    public float Time { get; private set; }

    public float TimeScale { get; set; } = 1;

    public bool IsCompleted { get; private set; }

    /// <summary>Whether another clip took its track, or the track was cleared.</summary>
    public bool IsReplaced { get; private set; }

    public bool HasEnded => IsCompleted || IsReplaced;

    internal ClipPlay? Next { get; set; }

    /// <summary>Jumps to a moment of the clip without raising the events before it.</summary>
    public ClipPlay StartAt(float seconds)
    {
        Time = Math.Clamp(seconds, 0, Length);
        // Counted by hand, since a hint that shows again and again starts its clip over this way.
        nextEvent = 0;
        foreach (var timed in Clip.Events)
            nextEvent += timed.Time < Time ? 1 : 0;
        return this;
    }

    /// <summary>Begins again from the start, with another clip.</summary>
    internal void Restart(Clip clip) => (Clip, Time, nextEvent, IsCompleted) = (clip, 0, 0, false);

    /// <summary>Drops it, and whatever was queued behind it.</summary>
    internal void Replace()
    {
        IsReplaced = true;
        Next?.Replace();
    }

    /// <summary>Returns whether the clip stands at, or has just passed, its end.</summary>
    internal bool Advance(float seconds, RigView view)
    {
        if (IsCompleted && !Loops)
            return true;

        var time = Time + seconds * TimeScale;
        Time = Math.Min(time, Length);
        while (!IsReplaced && nextEvent < Clip.Events.Length && Clip.Events[nextEvent].Time <= time + ClockState.Tolerance)
            view.RaiseEvent(Clip.Events[nextEvent++].Name);
        if (IsReplaced || time + ClockState.Tolerance < Length)
            return false;

        if (Loops && Length > 0)
            (Time, nextEvent) = (Math.Max(0, time - Length) % Length, 0);
        IsCompleted = true;
        if (Completed is { } completed)
            Runtime.Guard(completed);
        return !IsReplaced;
    }
}
