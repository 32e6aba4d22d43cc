namespace Perchly.Engine;

/// <summary>One note of a score. Its path holds the pitches, in hertz, that it glides through while held.</summary>
internal sealed record Note(float Start, float Hold, float[] Path, float Strength, string Syllable)
{
    public float PitchAt(float time)
    {
        var (from, to, blend) = Along(Path.Length, time / Hold);
        return Path[from] * MathF.Pow(Path[to] / Path[from], blend);
    }

    /// <summary>The two of <paramref name="count"/> evenly spread stations around a point, and the eased way between.</summary>
    public static (int From, int To, float Blend) Along(int count, float progress)
    {
        var position = Math.Clamp(progress, 0, 1) * (count - 1);
        var from = (int)position;
        return (from, Math.Min(from + 1, count - 1), Dsp.Smooth(position - from));
    }
}
