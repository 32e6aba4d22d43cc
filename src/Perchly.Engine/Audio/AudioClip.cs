namespace Perchly.Engine;

/// <summary>A named sound. Its length is known at once; its samples are made once, when something first needs them.</summary>
public sealed class AudioClip
{
    readonly Lazy<short[]> samples;
    bool requested;

    internal AudioClip(string name, float length, Func<short[]> render)
    {
        Name = name;
        Length = length;
        samples = new Lazy<short[]>(render);
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    /// <summary>Interleaved stereo at <see cref="Mixer.SampleRate"/>. The first call is slow: never make it in a frame.</summary>
    public ReadOnlySpan<short> Synthesise() => samples.Value;

    public override string ToString() => Name;

    /// <summary>Whether the samples are ready. If not, they are made on another thread.</summary>
    internal bool Request()
    {
        if (!samples.IsValueCreated && !Interlocked.Exchange(ref requested, true))
            ThreadPool.QueueUserWorkItem(static clip => clip.Synthesise(), this, preferLocal: false);
        return samples.IsValueCreated;
    }
}
