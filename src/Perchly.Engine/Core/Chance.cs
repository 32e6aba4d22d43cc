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

    public static Guid NewGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        Source.NextBytes(bytes);
        return new Guid(bytes);
    }
}
