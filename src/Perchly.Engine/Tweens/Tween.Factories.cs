namespace Perchly.Engine;

public abstract partial class Tween
{
    public static Tween<float> To(Func<float> get, Action<float> set, float end, float seconds, object? target = null) =>
        new(target, get, set, float.Lerp, end, seconds);

    public static Tween<Vector2> To(Func<Vector2> get, Action<Vector2> set, Vector2 end, float seconds, object? target = null) =>
        new(target, get, set, Vector2.Lerp, end, seconds);

    public static Tween<Color> To(Func<Color> get, Action<Color> set, Color end, float seconds, object? target = null) =>
        new(target, get, set, Color.Lerp, end, seconds);

    /// <summary>Hands the values between two numbers to a callback.</summary>
    public static Tween Value(float start, float end, float seconds, Action<float> set) => To(() => start, set, end, seconds);

    public static Sequence Sequence(object? target = null) => new(target);

    /// <summary>Calls back after some real time. <see cref="Component.After"/> is the one for game time.</summary>
    public static Tween DelayedCall(float seconds, Action callback) =>
        Sequence().Pause(seconds).OnRealTime().OnComplete(callback);

    /// <summary>Kills every tween of a target, without completing any.</summary>
    public static void KillAll(object target) => Runtime.Current.Tweens.Kill(target);
}

/// <summary>A tween of one value, from wherever it is to an end.</summary>
public sealed class Tween<T> : Tween
    where T : struct
{
    readonly Func<T> get;
    readonly Action<T> set;
    readonly Func<T, T, float, T> blend;
    T? start;
    T end;

    internal Tween(object? target, Func<T> get, Action<T> set, Func<T, T, float, T> blend, T end, float seconds)
        : base(target) =>
        (this.get, this.set, this.blend, this.end, Duration) = (get, set, blend, end, seconds);

    /// <summary>Jumps to a value now, and tweens from there to the end.</summary>
    public Tween<T> From(T value)
    {
        start = value;
        BeginOnce();
        set(value);
        return this;
    }

    /// <summary>Turns the tween round: jumps to its end now, and tweens back to the present value.</summary>
    public Tween<T> From()
    {
        var origin = end;
        end = get();
        return From(origin);
    }

    private protected override void Begin() => start ??= get();

    private protected override void Show(float progress) => set(blend(start!.Value, end, Ease[progress]));
}
