namespace Perchly.Engine;

/// <summary>A small, warm room: parallel damped echoes, smeared by all-pass filters.</summary>
internal static class Reverb
{
    public const float Decay = 1.2f;

    const float Damping = 0.4f;

    /// <summary>The room is worked out this many samples at a time, so that a tune a minute long needs no second copy.</summary>
    const int Stretch = 4096;

    static ReadOnlySpan<int> Echoes => [1213, 1361, 1499, 1627, 1777, 1949];

    static ReadOnlySpan<int> Smears => [601, 443, 241];

    /// <summary>Adds the room to one channel. Channels given a different <paramref name="spread"/> sound wide together.</summary>
    public static void Apply(Span<float> channel, float amount, int spread)
    {
        var echoes = new Echo[Echoes.Length];
        for (var i = 0; i < echoes.Length; i++)
            echoes[i] = new Echo(Echoes[i] + spread);
        var smears = new Smear[Smears.Length];
        for (var i = 0; i < smears.Length; i++)
            smears[i] = new Smear(Smears[i] + spread / 3);

        var gain = amount * 1.5f / Echoes.Length;
        Span<float> wet = new float[Stretch];
        for (var start = 0; start < channel.Length; start += Stretch)
        {
            var dry = channel.Slice(start, Math.Min(Stretch, channel.Length - start));
            var heard = wet[..dry.Length];
            heard.Clear();
            foreach (var echo in echoes)
                echo.Add(dry, heard);
            foreach (var smear in smears)
                smear.Apply(heard);

            // The echoes have taken these dry samples into their lines, so they can be overwritten.
            for (var i = 0; i < dry.Length; i++)
                dry[i] += heard[i] * gain;
        }
    }

    sealed class Echo(int delay)
    {
        readonly float[] line = new float[delay];
        readonly float feedback = Dsp.Fade(Dsp.Seconds(delay), Decay);
        float damped;
        int at;

        public void Add(ReadOnlySpan<float> dry, Span<float> wet)
        {
            for (var i = 0; i < dry.Length; i++, at = at + 1 == delay ? 0 : at + 1)
            {
                damped += (line[at] - damped) * (1 - Damping);
                wet[i] += damped;
                line[at] = dry[i] + damped * feedback;
            }
        }
    }

    sealed class Smear(int delay)
    {
        readonly float[] line = new float[delay];
        int at;

        public void Apply(Span<float> samples)
        {
            for (var i = 0; i < samples.Length; i++, at = at + 1 == delay ? 0 : at + 1)
            {
                var delayed = line[at];
                line[at] = samples[i] + delayed / 2;
                samples[i] = delayed - line[at] / 2;
            }
        }
    }
}
