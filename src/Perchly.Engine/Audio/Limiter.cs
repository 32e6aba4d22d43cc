namespace Perchly.Engine;

/// <summary>Keeps a crowd of sounds below full scale, and leaves anything quieter untouched.</summary>
internal sealed class Limiter
{
    const float Threshold = 0.75f;
    const float Headroom = 0.98f - Threshold;
    const float Attack = 1 / (0.001f * Dsp.Rate);
    const float Recovery = 1 / (0.2f * Dsp.Rate);

    float level = Threshold;

    public void Apply(Span<float> stereo)
    {
        for (var i = 0; i < stereo.Length; i += 2)
        {
            var peak = MathF.Max(Threshold, MathF.Max(MathF.Abs(stereo[i]), MathF.Abs(stereo[i + 1])));
            level += (peak - level) * (peak > level ? Attack : Recovery);
            var gain = Threshold / level;
            stereo[i] = Round(stereo[i] * gain);
            stereo[i + 1] = Round(stereo[i + 1] * gain);
        }
    }

    /// <summary>Rounds off what gets through before the gain has come down.</summary>
    static float Round(float sample)
    {
        var over = MathF.Abs(sample) - Threshold;
        return over <= 0 ? sample : MathF.CopySign(Threshold + Headroom * MathF.Tanh(over / Headroom), sample);
    }
}
