namespace Perchly.Engine;

/// <summary>Measures interleaved stereo samples.</summary>
public static class Meter
{
    const float Window = 0.2f;

    /// <summary>A clip's samples, from -1 to 1.</summary>
    public static float[] Samples(AudioClip clip) =>
        Array.ConvertAll(clip.Samples(), sample => (float)sample / short.MaxValue);

    public static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var sample in samples)
            peak = MathF.Max(peak, MathF.Abs(sample));
        return peak;
    }

    /// <summary>The loudest fifth of a second in decibels, weighted as by the ear: less bass, more treble.</summary>
    public static float Loudness(ReadOnlySpan<float> samples) =>
        Loudness(samples, samples.IsEmpty ? [] : samples[1..], samples.Length / 2, 2);

    /// <summary>The same, of two channels kept apart.</summary>
    internal static float Loudness(ReadOnlySpan<float> left, ReadOnlySpan<float> right) =>
        Loudness(left, right, Math.Min(left.Length, right.Length), 1);

    /// <summary>Frame <c>n</c> is <c>left[n * stride]</c> and <c>right[n * stride]</c>.</summary>
    static float Loudness(ReadOnlySpan<float> left, ReadOnlySpan<float> right, int frames, int stride)
    {
        var window = new float[Dsp.Samples(Window)];
        var (bass, body) = (0f, 0f);
        var (sum, most) = (0d, 0d);
        for (var frame = 0; frame < frames; frame++)
        {
            var mono = (left[frame * stride] + right[frame * stride]) / 2;
            bass += (mono - bass) * (MathF.Tau * 120 / Dsp.Rate);
            body += (mono - body) * (MathF.Tau * 1500 / Dsp.Rate);
            var heard = mono - bass + 0.6f * (mono - body);

            ref var oldest = ref window[frame % window.Length];
            sum += heard * heard - oldest;
            oldest = heard * heard;
            most = Math.Max(most, sum);
        }
        return Dsp.Decibels((float)Math.Sqrt(most / window.Length));
    }
}
