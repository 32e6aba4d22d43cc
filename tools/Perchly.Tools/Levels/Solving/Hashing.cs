namespace Perchly.Tools;

/// <summary>Hashes that are the same in every process, which <see cref="HashCode"/> is not.</summary>
static class Hashing
{
    /// <summary>The SplitMix64 step: every bit of the input stirs every bit of the result.</summary>
    public static ulong Mix(ulong value)
    {
        value += 0x9E3779B97F4A7C15;
        value = (value ^ value >> 30) * 0xBF58476D1CE4E5B9;
        value = (value ^ value >> 27) * 0x94D049BB133111EB;
        return value ^ value >> 31;
    }

    public static ulong InOrder(IEnumerable<ulong> values) => values.Aggregate(0UL, (hash, value) => Mix(hash + Mix(value)));

    public static ulong InAnyOrder(IEnumerable<ulong> values) => values.Aggregate(0UL, (hash, value) => hash + Mix(value));

    /// <summary>A random source for one purpose. Neighbouring seeds would give sequences that resemble each other.</summary>
    public static Random RandomFor(params int[] seeds) => new((int)(InOrder(seeds.Select(seed => (ulong)seed)) >> 33));
}
