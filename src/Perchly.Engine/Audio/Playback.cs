namespace Perchly.Engine;

/// <summary>
/// One playing of a clip. The main thread sets what it should do; the audio thread follows smoothly, and reads the clip a
/// block at a time into a buffer of its own. Once it is over, the mixer gives it, buffer and all, to the next sound that
/// starts, so starting a sound costs no memory.
/// </summary>
internal sealed class Playback
{
    /// <summary>The share of the way to a new volume that is covered per sample: a change takes about 30 ms.</summary>
    internal const float Glide = 1 / (0.01f * Dsp.Rate);
    internal const float Inaudible = 1e-4f;

    /// <summary>An effect whose clip is not ready within this many frames is dropped, since it would miss its moment.</summary>
    const int Patience = Dsp.Rate / 4;

    readonly short[] block = new short[SampleBlocks.BlockFrames * 2];
    AudioClip clip = null!;
    MixerGroup? group;
    bool loop;
    int next;
    int position;
    int length;
    int waited;
    float gain;

    /// <summary>Counts the sounds this has played, so that whoever started an earlier one can tell it is no longer theirs.</summary>
    public int Turn { get; private set; }

    /// <summary>Whether the mixer is sounding it; until it is done, no other sound may take it.</summary>
    public bool IsMixed { get; set; }

    public float Volume { get; set; }

    public bool IsPaused { get; set; }

    public bool IsStopped { get; set; }

    public bool IsOver => IsStopped && gain == 0;

    /// <summary>Whether both would sound the same samples at the same instant.</summary>
    public bool Doubles(AudioClip other) => other == clip && !HasBegun && !loop && !IsStopped && !IsPaused;

    bool HasBegun => next > 0;

    /// <summary>Sets it to play the clip from its start.</summary>
    public void Begin(AudioClip clip, MixerGroup? group, float volume, bool loop)
    {
        (this.clip, this.group, this.loop, Volume) = (clip, group, loop, volume);
        (next, position, length, waited, gain) = (0, 0, 0, 0, 0);
        IsPaused = IsStopped = false;
        Turn++;
    }

    /// <summary>Adds the next stretch of the clip to <paramref name="output"/>; false when there will be no more.</summary>
    public bool MixInto(Span<float> output)
    {
        if (!clip.Request())
            return !IsStopped && (loop || (waited += output.Length / 2) < Patience);

        var halted = IsPaused || IsStopped;
        if (halted && gain == 0)
            return !IsStopped;

        var target = halted ? 0 : Volume * (group?.Gain ?? 1);
        // An effect begins from silence by itself and must keep its attack; a loop begins in full flow.
        if (!HasBegun && !loop)
            gain = target;

        var blocks = clip.Blocks;
        for (var i = 0; i < output.Length; i += 2)
        {
            if (position == length)
            {
                // Only a loop gets here after its last block; anything else has ended.
                if (next == blocks.Count)
                    next = 0;
                if (blocks.Count == 0)
                    return false;
                length = 2 * blocks.Decode(next++, block);
                position = 0;
            }
            gain = MathF.Abs(target - gain) < Inaudible ? target : gain + (target - gain) * Glide;
            output[i] += block[position] * gain / short.MaxValue;
            output[i + 1] += block[position + 1] * gain / short.MaxValue;
            position += 2;
            if (position == length && next == blocks.Count && !loop)
                return false;
        }
        return true;
    }
}
