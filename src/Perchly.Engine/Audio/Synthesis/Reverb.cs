namespace Perchly.Engine;

/// <summary>A small, warm room: parallel damped echoes, smeared by all-pass filters.</summary>
internal static class Reverb
{
    public const float Decay = 1.2f;

    const float Damping = 0.4f;

    static ReadOnlySpan<int> Echoes => [1213, 1361, 1499, 1627, 1777, 1949];

    static ReadOnlySpan<int> Smears => [601, 443, 241];

    /// <summary>Adds the room to one channel. Channels given a different <paramref name="spread"/> sound wide together.</summary>
    public static void Apply(float[] channel, float amount, int spread)
    {
        var wet = new float[channel.Length];
        foreach (var delay in Echoes)
            AddEcho(channel, wet, delay + spread);
        foreach (var delay in Smears)
            Smear(wet, delay + spread / 3);

        var gain = amount * 1.5f / Echoes.Length;
        for (var i = 0; i < channel.Length; i++)
            channel[i] += wet[i] * gain;
    }

    static void AddEcho(float[] dry, float[] wet, int delay)
    {
        var line = new float[delay];
        var feedback = Dsp.Fade(Dsp.Seconds(delay), Decay);
        var damped = 0f;
        for (int i = 0, at = 0; i < dry.Length; i++, at = at + 1 == delay ? 0 : at + 1)
        {
            damped += (line[at] - damped) * (1 - Damping);
            wet[i] += damped;
            line[at] = dry[i] + damped * feedback;
        }
    }

    static void Smear(float[] samples, int delay)
    {
        var line = new float[delay];
        for (int i = 0, at = 0; i < samples.Length; i++, at = at + 1 == delay ? 0 : at + 1)
        {
            var delayed = line[at];
            line[at] = samples[i] + delayed / 2;
            samples[i] = delayed - line[at] / 2;
        }
    }
}
