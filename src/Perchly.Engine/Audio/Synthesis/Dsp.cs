namespace Perchly.Engine;

/// <summary>The arithmetic that synthesis and mixing share.</summary>
internal static class Dsp
{
    public const int Rate = Mixer.SampleRate;

    /// <summary>Pitch, filters and envelopes are worked out once per this many samples.</summary>
    public const int Block = 32;

    public static int Samples(float seconds) => (int)MathF.Round(seconds * Rate);

    public static float Seconds(int samples) => (float)samples / Rate;

    public static float Gain(float decibels) => MathF.Pow(10, decibels / 20);

    public static float Decibels(float gain) => 20 * MathF.Log10(MathF.Max(gain, 1e-6f));

    /// <summary>From 0 to 1 with no corner at either end, so that nothing shaped by it clicks.</summary>
    public static float Smooth(float x) => x <= 0 ? 0 : x >= 1 ? 1 : x * x * (3 - 2 * x);

    /// <summary>What is left, after a time, of a sound that loses 60 dB in <paramref name="decay"/> seconds.</summary>
    public static float Fade(float time, float decay) => decay > 0 ? Gain(-60 * time / decay) : 1;
}
