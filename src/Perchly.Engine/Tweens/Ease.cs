namespace Perchly.Engine;

/// <summary>The shape of a motion: maps the share of time gone, 0 to 1, to the share of the way covered.</summary>
public sealed class Ease(Func<float, float> shape)
{
    const float Overshoot = 1.70158f;

    public static readonly Ease Linear = new(t => t);
    public static readonly Ease Step = new(_ => 0);

    public static readonly Ease InSine = new(t => 1 - MathF.Cos(t * MathF.PI / 2));
    public static readonly Ease OutSine = InSine.Reversed();
    public static readonly Ease InOutSine = InSine.Mirrored();

    public static readonly Ease InQuad = new(t => t * t);
    public static readonly Ease OutQuad = InQuad.Reversed();

    public static readonly Ease InCubic = new(t => t * t * t);
    public static readonly Ease OutCubic = InCubic.Reversed();
    public static readonly Ease InOutCubic = InCubic.Mirrored();

    public static readonly Ease InQuart = new(t => t * t * t * t);
    public static readonly Ease InOutQuart = InQuart.Mirrored();

    public static readonly Ease InBack = new(t => t * t * ((Overshoot + 1) * t - Overshoot));
    public static readonly Ease OutBack = InBack.Reversed();
    public static readonly Ease InOutBack = InBack.Mirrored();

    public static readonly Ease OutElastic = Elastic(amplitude: 1);

    public static readonly Ease OutBounce = new(Bounce);

    /// <summary>The ends are exact whatever the shape, so a motion always arrives.</summary>
    public float this[float t] => t <= 0 ? 0 : t >= 1 ? 1 : shape(t);

    /// <summary>The furthest along that the motion gets, which is past the end for a shape that overshoots.</summary>
    public float Peak => Enumerable.Range(0, 101).Max(step => this[step / 100f]);

    /// <summary>Out-elastic with a swing of its own; 1 is the gentlest.</summary>
    public static Ease Elastic(float amplitude, float period = 0.3f)
    {
        amplitude = Math.Max(1, amplitude);
        var phase = MathF.Asin(1 / amplitude);
        return new Ease(t => 1 + amplitude * MathF.Pow(2, -10 * t) * MathF.Sin(t * MathF.Tau / period - phase));
    }

    /// <summary>A smooth curve from (0, 0) to (1, 1) that turns at the given points, in order of time.</summary>
    public static Ease Curve(params (float Time, float Value)[] turns)
    {
        (float Time, float Value)[] keys = [(0, 0), .. turns, (1, 1)];
        return new Ease(t =>
        {
            var next = 1;
            while (keys[next].Time < t)
                next++;
            var (from, to) = (keys[next - 1], keys[next]);
            return float.Lerp(from.Value, to.Value, InOutSine[(t - from.Time) / (to.Time - from.Time)]);
        });
    }

    /// <summary>The ease that a data file names.</summary>
    public static Ease Named(string name) =>
        typeof(Ease).GetField(name)?.GetValue(null) as Ease ?? throw new InvalidDataException($"There is no ease \"{name}\".");

    Ease Reversed() => new(t => 1 - this[1 - t]);

    Ease Mirrored() => new(t => t < 0.5f ? this[2 * t] / 2 : 1 - this[2 - 2 * t] / 2);

    // Four arcs, each a quarter as high as the last.
    static float Bounce(float t)
    {
        var x = t * 2.75f;
        var (middle, floor) = x switch
        {
            < 1 => (0f, 0f),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return (x - middle) * (x - middle) + floor;
    }
}
