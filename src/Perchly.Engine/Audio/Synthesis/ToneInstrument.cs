namespace Perchly.Engine;

/// <summary>Mallets, plucks, bells and pipes: a few sine partials, the higher ones dying sooner.</summary>
/// <param name="Partials">Each is a multiple of the pitch, a level, and optionally a decay of its own in seconds.</param>
internal sealed record ToneInstrument(float[][] Partials) : Instrument
{
    protected override void Generate(Note note, Span<float> samples)
    {
        var oscillators = new Oscillator[Partials.Length];
        for (var start = 0; start < samples.Length; start += Dsp.Block)
        {
            var block = samples.Slice(start, Math.Min(Dsp.Block, samples.Length - start));
            var time = Dsp.Seconds(start);
            var pitch = PitchAt(note, time);
            for (var i = 0; i < Partials.Length; i++)
            {
                var partial = Partials[i];
                var fade = partial is [_, _, var decay] ? Dsp.Fade(time, decay) : 1;
                oscillators[i].Add(block, pitch * partial[0], partial[1] * fade);
            }
        }
    }
}
