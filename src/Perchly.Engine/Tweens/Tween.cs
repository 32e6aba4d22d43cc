namespace Perchly.Engine;

/// <summary>
/// A change over game time. It plays from the next frame, reads its starting value when its delay is over, and is gone
/// when complete unless <see cref="Kept"/>. It dies with a destroyed target, but not with an inactive one.
/// </summary>
public abstract partial class Tween : IEnding
{
    public const int Forever = -1;

    Action? completed;
    bool isKept;
    bool isBegun;
    bool isYoyo;
    bool usesRealTime;
    int loops = 1;
    int loopsDone;
    float delay;
    int interruptions;
    double elapsed;
    double awayAtStart = Runtime.Current.Clock.TimeAway;

    private protected Tween(object? target)
    {
        Target = target;
        Runtime.Current.Tweens.Add(this);
    }

    public object? Target { get; private set; }

    public bool IsKilled { get; private set; }

    public bool IsComplete { get; private set; }

    public bool IsPaused { get; private set; }

    public bool IsPlaying => !HasEnded && !IsPaused;

    public bool HasEnded => IsKilled || IsComplete || Owner is { HasEnded: true };

    /// <summary>The length of one loop.</summary>
    public float Duration { get; private protected set; }

    /// <summary>The sequence that moves it in place of the runner, if any.</summary>
    internal Sequence? Owner { get; set; }

    internal bool IsNested => Owner is not null;

    internal float FullLength => delay + Duration * (loops == Forever ? 1 : loops);

    private protected Ease Ease { get; set; } = Ease.OutQuad;

    /// <summary>Goes up whenever a callback may have cut short the current step, or that of a sequence around it.</summary>
    private protected int Interruptions => interruptions + (Owner?.Interruptions ?? 0);

    public Tween Eased(Ease ease) => Set(() => Ease = ease);

    /// <summary>Waits once, before the first loop.</summary>
    public Tween Delayed(float seconds) => Set(() => delay = seconds);

    public Tween Looped(int count = Forever, bool yoyo = false) => Set(() => (loops, isYoyo) = (count, yoyo));

    /// <summary>Survives its completion, so that it can be restarted.</summary>
    public Tween Kept() => Set(() => isKept = true);

    public Tween OnRealTime() => Set(() => usesRealTime = true);

    /// <summary>Names what <see cref="KillAll"/> finds it by.</summary>
    public Tween Targeting(object target) => Set(() => Target = target);

    public Tween OnComplete(Action callback) => Set(() => completed += callback);

    // These two come in play, not only while a tween is put together, so they make no delegate.
    public Tween Pause()
    {
        IsPaused = true;
        return this;
    }

    public Tween Play()
    {
        IsPaused = false;
        return this;
    }

    /// <summary>Goes back to the starting value, and plays again, delay and all.</summary>
    public void Restart()
    {
        if (IsKilled)
            return;
        Rewind();
        IsPaused = false;
        awayAtStart = Runtime.Current.Clock.TimeAway;
    }

    /// <summary>Stops it where it is, without completing. Safe from any callback.</summary>
    public void Kill()
    {
        IsKilled = true;
        interruptions++;
    }

    internal void Advance(ClockState clock)
    {
        // A tween begun on the player's return must not be charged with the time that they were away.
        var seconds = usesRealTime ? clock.FrameLength + Math.Min(clock.JustAway, clock.TimeAway - awayAtStart) : clock.Delta;
        if (seconds > 0)
            Seek(elapsed + seconds);
    }

    internal void Rewind()
    {
        interruptions++;
        (elapsed, loopsDone, IsComplete) = (0, 0, false);
        if (isBegun)
            Reset();
    }

    /// <summary>Shows the state at a time since the start, in either direction.</summary>
    internal void Seek(double time)
    {
        var wasWaiting = !isBegun || elapsed - delay + ClockState.Tolerance < 0;
        var played = time - delay + ClockState.Tolerance;
        elapsed = time;
        if (played < 0 && wasWaiting)
            return;
        BeginOnce();

        var before = Interruptions;
        var loop = played < 0 ? 0 : Duration > 0 ? (int)(played / Duration) : Math.Max(loops, 1);
        var isOver = loops != Forever && loop >= loops;
        if (isOver)
            loop = loops - 1;

        if (loop > loopsDone)
            EndLoop(loop);
        if (before != Interruptions)
            return;
        loopsDone = loop;
        ShowLoop(loop, isOver ? 1 : Duration > 0 ? (float)Math.Clamp((time - delay) / Duration - loop, 0, 1) : 0);
        if (before != Interruptions || isOver == IsComplete)
            return;

        IsComplete = isOver;
        if (!isOver)
            return;
        IsKilled = !isKept && !IsNested;
        completed?.Invoke();
    }

    private protected void BeginOnce()
    {
        if (!isBegun)
            Begin();
        isBegun = true;
    }

    /// <summary>Runs once, as the first loop begins.</summary>
    private protected virtual void Begin() { }

    /// <summary>Shows a point of one loop, 0 to 1, before easing.</summary>
    private protected abstract void Show(float progress);

    private protected virtual void Reset() => Show(0);

    void EndLoop(int next)
    {
        var before = Interruptions;
        ShowLoop(loopsDone, 1);
        if (before != Interruptions)
            return;
        if (!isYoyo || next - loopsDone > 1)
            Reset();
    }

    void ShowLoop(int loop, float progress) => Show(isYoyo && loop % 2 == 1 ? 1 - progress : progress);

    Tween Set(Action change)
    {
        change();
        return this;
    }
}
