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
            Echo.Sum(echoes, dry, heard);
            foreach (var smear in smears)
                smear.Apply(heard);

            // The echoes have taken these dry samples into their lines, so they can be overwritten.
            for (var i = 0; i < dry.Length; i++)
                dry[i] += heard[i] * gain;
        }
    }

    struct Echo(int delay)
    {
        readonly float[] line = new float[delay];
        readonly float feedback = Dsp.Fade(Dsp.Seconds(delay), Decay);
        float damped;
        int at;

        /// <summary>
        /// Sets <paramref name="wet"/> to the sum of the echoes. They go through each sample together: each is a chain of
        /// steps that wait for the one before, and side by side the processor works on all of them at once.
        /// </summary>
        public static void Sum(Span<Echo> echoes, ReadOnlySpan<float> dry, Span<float> wet)
        {
            for (var i = 0; i < dry.Length; i++)
            {
                var heard = 0f;
                foreach (ref var echo in echoes)
                    heard += echo.Step(dry[i]);
                wet[i] = heard;
            }
        }

        float Step(float dry)
        {
            damped += (line[at] - damped) * (1 - Damping);
            line[at] = dry + damped * feedback;
            at = at + 1 == delay ? 0 : at + 1;
            return damped;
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
