using System.Text.Json.Serialization;

namespace Perchly.Engine;

/// <summary>Turns a note into samples: a kind supplies the raw tone, and this shapes it in time.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "kind")]
[JsonDerivedType(typeof(ToneInstrument), "tone")]
[JsonDerivedType(typeof(NoiseInstrument), "noise")]
[JsonDerivedType(typeof(VoiceInstrument), "voice")]
internal abstract record Instrument
{
    public float Attack { get; init; } = 0.003f;

    /// <summary>Seconds in which a note loses 60 dB; 0 sustains it.</summary>
    public float Decay { get; init; }

    /// <summary>Seconds in which a note ends once let go. Without it the instrument is struck, and rings out.</summary>
    public float? Release { get; init; }

    /// <summary>Of the pitch, in semitones.</summary>
    public Wobble Vibrato { get; init; }

    /// <summary>Of the level, from 0 to 1.</summary>
    public Wobble Tremolo { get; init; }

    public float SecondsOf(Note note) => note.Hold + Release ?? Decay;

    public int SamplesOf(Note note) => Dsp.Samples(SecondsOf(note));

    /// <summary>Fills the first <see cref="SamplesOf"/> samples of <paramref name="buffer"/>, which one may reuse for every note.</summary>
    public Span<float> Play(Note note, float[] buffer)
    {
        var samples = buffer.AsSpan(0, SamplesOf(note));
        samples.Clear();
        Generate(note, samples);

        var level = 0f;
        for (var start = 0; start < samples.Length; start += Dsp.Block)
        {
            var end = Math.Min(start + Dsp.Block, samples.Length);
            var slope = (LevelAt(note, Dsp.Seconds(end)) - level) / (end - start);
            for (var i = start; i < end; i++, level += slope)
                samples[i] *= level;
        }
        return samples;
    }

    protected abstract void Generate(Note note, Span<float> samples);

    /// <summary>Vibrato grows over the first moments of a note, as a player's does.</summary>
    protected float PitchAt(Note note, float time) =>
        note.PitchAt(time) * MathF.Pow(2, Vibrato.At(time) * Dsp.Smooth(time / 0.2f) / 12);

    float LevelAt(Note note, float time) =>
        Dsp.Smooth(time / Attack)
        * Dsp.Fade(time, Decay)
        * Dsp.Smooth((SecondsOf(note) - time) / (Release ?? Decay / 4))
        * (1 - (Tremolo.Depth - Tremolo.At(time)) / 2);
}

/// <summary>A regular swing of pitch or level, <paramref name="Rate"/> times a second.</summary>
internal readonly record struct Wobble(float Rate, float Depth)
{
    public float At(float time) => Depth * MathF.Sin(MathF.Tau * Rate * time);
}
