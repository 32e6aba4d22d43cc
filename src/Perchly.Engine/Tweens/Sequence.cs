namespace Perchly.Engine;

/// <summary>Tweens and calls on one timeline. A tween that joins it is no longer controlled or killed on its own.</summary>
public sealed class Sequence : Tween
{
    readonly List<(float Start, Tween Tween)> items = [];
    float lastStart;
    float shown = -1;

    internal Sequence(object? target)
        : base(target) => Ease = Ease.Linear;

    /// <summary>Adds a tween after everything so far.</summary>
    public Sequence Then(Tween tween) => At(lastStart = Duration, tween);

    /// <summary>Adds a tween that starts together with the one added last by <see cref="Then(Tween)"/>.</summary>
    public Sequence With(Tween tween) => At(lastStart, tween);

    public Sequence Then(Action callback) => Then(Call(callback));

    public Sequence At(float seconds, Action callback) => At(seconds, Call(callback));

    public Sequence At(float seconds, Tween tween)
    {
        tween.Owner = this;
        items.Insert(items.FindLastIndex(item => item.Start <= seconds) + 1, (seconds, tween));
        Duration = Math.Max(Duration, seconds + tween.FullLength);
        return this;
    }

    /// <summary>Adds a gap after everything so far.</summary>
    public Sequence Pause(float seconds)
    {
        lastStart = Duration;
        Duration += seconds;
        return this;
    }

    // Only what the step touches is moved, and in the order it is met, so the latest tween on a value has the last word.
    private protected override void Show(float progress)
    {
        var (from, to) = (shown, Ease[progress] * Duration);
        var (earliest, latest) = (Math.Min(from, to), Math.Max(from, to) + ClockState.Tolerance);
        var interruptions = Interruptions;
        shown = to;
        for (var i = 0; i < items.Count && interruptions == Interruptions; i++)
        {
            var (start, tween) = items[to >= from ? i : items.Count - 1 - i];
            if (start <= latest && start + tween.FullLength >= earliest)
                tween.Seek(to - start);
        }
    }

    private protected override void Reset()
    {
        shown = -1;
        for (var i = items.Count - 1; i >= 0; i--)
            items[i].Tween.Rewind();
    }

    static Tween Call(Action callback) => new Sequence(null).OnComplete(callback);
}
