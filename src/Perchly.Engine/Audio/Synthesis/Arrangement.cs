using System.Runtime.InteropServices;

namespace Perchly.Engine;

/// <summary>A recipe with its notes read and its instruments found. It knows its length without making a sample.</summary>
internal sealed class Arrangement
{
    const float RoomTail = 0.35f;
    const float EndFade = 0.03f;
    const float PeakCeiling = 0.7f;

    readonly Recipe recipe;
    readonly (Layer Layer, Instrument Instrument, Score Score)[] parts;
    readonly float soundingSeconds;

    public Arrangement(Recipe recipe, IReadOnlyDictionary<string, Instrument> instruments)
    {
        this.recipe = recipe;
        parts = [.. recipe.Layers.Select(layer => (layer, Find(layer.Instrument), new Score(layer, recipe)))];
        soundingSeconds = parts.Max(part => part.Score.Notes.Max(note => note.Start + part.Instrument.SecondsOf(note)));
        Seconds = recipe.Loop ? parts[0].Score.Seconds : soundingSeconds + (recipe.Room > 0 ? RoomTail : 0);
        foreach (var (layer, _, score) in parts)
        {
            if (recipe.Loop && MathF.Abs(score.Seconds - Seconds) > 0.001f)
                throw new InvalidDataException($"The {layer.Instrument} layer lasts {score.Seconds} s, the loop {Seconds} s.");
        }

        Instrument Find(string name) =>
            instruments.GetValueOrDefault(name) ?? throw new InvalidDataException($"No instrument \"{name}\".");
    }

    public float Seconds { get; }

    /// <summary>Interleaved stereo at the recipe's loudness, coded.</summary>
    public unsafe SampleBlocks Render()
    {
        var frames = Dsp.Samples(Seconds);
        var rendered = (recipe.Loop ? Dsp.Samples(MathF.Max(Seconds, soundingSeconds) + 2 * Reverb.Decay) : frames) + 1;
        // A tune's two channels take tens of megabytes for a moment. Left to the collector, they would stay until its next
        // full collection, and their space in its heap after that.
        var both = (float*)NativeMemory.AllocZeroed((nuint)rendered * 2, sizeof(float));
        try
        {
            var left = new Span<float>(both, rendered);
            var right = new Span<float>(both + rendered, rendered);
            Mix(left, right);
            return Encode(left[..frames], right[..frames]);
        }
        finally
        {
            NativeMemory.Free(both);
        }
    }

    void Mix(Span<float> left, Span<float> right)
    {
        var frames = Dsp.Samples(Seconds);
        var note = new float[parts.Max(part => part.Score.Notes.Max(part.Instrument.SamplesOf))];
        foreach (var (layer, instrument, score) in parts)
            Perform(layer, instrument, score, note, left, right);

        for (var side = 0; side < 2; side++)
        {
            var channel = side == 0 ? left : right;
            if (recipe.Room > 0)
                Reverb.Apply(channel, recipe.Room, spread: side * 37);
            if (!recipe.Loop)
                FadeOut(channel, frames);
            // What rings on past the end is heard over the start, as the loop comes round.
            for (var i = frames; i < channel.Length; i++)
                channel[i % frames] += channel[i];
        }
    }

    /// <summary>Scaled to the loudness and coded a block at a time, so the whole clip is never held as plain samples.</summary>
    SampleBlocks Encode(ReadOnlySpan<float> left, ReadOnlySpan<float> right)
    {
        var peak = MathF.Max(Meter.Peak(left), Meter.Peak(right));
        var gain = MathF.Min(Dsp.Gain(recipe.Loudness - Meter.Loudness(left, right)), PeakCeiling / peak);
        using var writer = new SampleBlocks.Writer(left.Length);
        Span<short> block = stackalloc short[SampleBlocks.BlockFrames * 2];
        for (var start = 0; start < left.Length; start += SampleBlocks.BlockFrames)
        {
            var frames = Math.Min(SampleBlocks.BlockFrames, left.Length - start);
            for (var i = 0; i < frames; i++)
            {
                block[i * 2] = (short)MathF.Round(left[start + i] * gain * short.MaxValue);
                block[i * 2 + 1] = (short)MathF.Round(right[start + i] * gain * short.MaxValue);
            }
            writer.Add(block[..(frames * 2)]);
        }
        return writer.Finish();
    }

    static void Perform(Layer layer, Instrument instrument, Score score, float[] buffer, Span<float> left, Span<float> right)
    {
        var (toRight, toLeft) = MathF.SinCos((layer.Pan + 1) * MathF.PI / 4);
        foreach (var note in score.Notes)
        {
            var samples = instrument.Play(note, buffer);
            var start = Dsp.Samples(note.Start);
            var gain = layer.Gain * note.Strength;
            for (var i = 0; i < samples.Length; i++)
            {
                left[start + i] += samples[i] * gain * toLeft;
                right[start + i] += samples[i] * gain * toRight;
            }
        }
    }

    void FadeOut(Span<float> channel, int end)
    {
        var length = Dsp.Samples(recipe.Room > 0 ? RoomTail : EndFade);
        for (var i = Math.Max(0, end - length); i < channel.Length; i++)
            channel[i] *= Dsp.Smooth((float)(end - i) / length);
    }
}
