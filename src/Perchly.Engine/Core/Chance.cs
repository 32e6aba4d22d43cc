namespace Perchly.Engine;

/// <summary>The run's random numbers, from the host's seed.</summary>
public static class Chance
{
    /// <summary>In [0, 1).</summary>
    public static float Value => Source.NextSingle();

    static Random Source => Runtime.Current.Random;

    /// <summary>In [min, max); min when the range is empty.</summary>
    public static int Range(int min, int max) => max > min ? Source.Next(min, max) : min;

    public static float Range(float min, float max) => min + (max - min) * Value;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>A generator of its own, for things whose draws should not disturb the game's.</summary>
    public static Random Fork() => new(Source.Next());

    /// <summary>
    /// Ids are drawn apart from the game's chances, so that making one changes no later draw, and a replayed run, or
    /// a launch beside another on the same seed, makes the same ones.
    /// </summary>
    static readonly PerRun<Random> Ids = new(() => new Random(~Runtime.Current.Options.Seed));

    public static Guid NewGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        Ids.Value.NextBytes(bytes);
        return new Guid(bytes);
    }

    /// <summary>Characters drawn from <paramref name="alphabet"/>, as an id is.</summary>
    public static string NewId(ReadOnlySpan<char> alphabet, int length) => new(Ids.Value.GetItems(alphabet, length));
}
