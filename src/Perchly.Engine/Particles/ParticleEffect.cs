namespace Perchly.Engine;

/// <summary>A number drawn anew for each particle. A plain number converts to one that never varies.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Draw(Random random) => float.Lerp(Min, Max, random.NextSingle());
}

/// <summary>The recipe for a particle effect. Lengths are in art units, in the world as in the UI; angles in degrees.</summary>
public sealed record ParticleEffect
{
    /// <summary>Each particle shows one of these.</summary>
    public required IReadOnlyList<Picture> Pictures { get; init; }

    /// <summary>Each particle is tinted with one of these.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>Particles let out at once when the effect plays.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second after that.</summary>
    public float Rate { get; init; }

    /// <summary>How long <see cref="Rate"/> keeps up; until stopped by default.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    public Spread Life { get; init; } = 1;

    /// <summary>The box, centred on the node, in which particles appear.</summary>
    public Vector2 Area { get; init; }

    /// <summary>0 is to the right, 90 is up.</summary>
    public Spread Direction { get; init; } = (0, 360);

    public Spread Speed { get; init; }

    /// <summary>Downward pull, in units a second squared.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly the air takes speed away, as a rate per second.</summary>
    public float Drag { get; init; }

    /// <summary>The width at birth.</summary>
    public Spread Size { get; init; } = 24;

    /// <summary>The size at death, as a factor of that at birth.</summary>
    public float EndScale { get; init; } = 1;

    public Spread Angle { get; init; } = (0, 360);

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; init; }

    /// <summary>Turns a second about its own width, as confetti tumbles.</summary>
    public Spread Tumble { get; init; }

    /// <summary>The shares of its life that a particle takes to fade in and out.</summary>
    public (float In, float Out) Fade { get; init; } = (0.05f, 0.4f);

    /// <summary>Whether particles stay where they were let out when the node moves on, as a trail does.</summary>
    public bool LeavesTrail { get; init; }
}
