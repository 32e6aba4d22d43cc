namespace Perchly.Engine;

/// <summary>Air, rustle and rumble: noise in a band around the note's pitch.</summary>
/// <param name="Focus">How narrow the band is: 1 is a hiss, 10 nearly a whistle.</param>
internal sealed record NoiseInstrument(float Focus) : Instrument
{
    protected override void Generate(Note note, Span<float> samples)
    {
        // Seeded by the note, so that a sound is the same on every run.
        var random = new Random(Dsp.Samples(note.Start) + (int)note.Path[0]);
        var first = new BandPass();
        var second = new BandPass();
        for (var start = 0; start < samples.Length; start += Dsp.Block)
        {
            var pitch = PitchAt(note, Dsp.Seconds(start));
            var tuning = MathF.Tan(MathF.PI * pitch / Dsp.Rate);
            // A narrow band holds less of the noise; make up for it, so that gains mean the same at any pitch.
            var level = 0.6f * MathF.Sqrt(Focus * Dsp.Rate / pitch);
            for (var i = start; i < Math.Min(start + Dsp.Block, samples.Length); i++)
                samples[i] = level * second.Next(first.Next(random.NextSingle() * 2 - 1, tuning, Focus), tuning, Focus);
        }
    }

    /// <summary>A state-variable filter, which stays stable while it is swept.</summary>
    struct BandPass
    {
        float band;
        float low;

        public float Next(float input, float tuning, float focus)
        {
            var output = (band + tuning * (input - low)) / (1 + tuning * (tuning + 1 / focus));
            band = 2 * output - band;
            low += 2 * tuning * output;
            return output / focus;
        }
    }
}
