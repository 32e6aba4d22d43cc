namespace Perchly.Engine;

/// <summary>A named sound. Its length is known at once; its samples are made once, when something first needs them.</summary>
public sealed class AudioClip
{
    readonly Lazy<SampleBlocks> blocks;
    bool requested;

    internal AudioClip(string name, float length, Func<SampleBlocks> make)
    {
        Name = name;
        Length = length;
        blocks = new Lazy<SampleBlocks>(make);
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    /// <summary>Made the first time, and kept coded: a playing sound reads it a block at a time.</summary>
    internal SampleBlocks Blocks => blocks.Value;

    /// <summary>
    /// Interleaved stereo at <see cref="Mixer.SampleRate"/>, the whole clip in a new array. Slow, and the first call
    /// slower still: never make it in a frame.
    /// </summary>
    public short[] Samples() => Blocks.Decode();

    public override string ToString() => Name;

    /// <summary>Whether the samples are ready. If not, they are made on another thread.</summary>
    internal bool Request()
    {
        if (!blocks.IsValueCreated && !Interlocked.Exchange(ref requested, true))
            ThreadPool.QueueUserWorkItem(static clip => _ = clip.Blocks, this, preferLocal: false);
        return blocks.IsValueCreated;
    }
}
