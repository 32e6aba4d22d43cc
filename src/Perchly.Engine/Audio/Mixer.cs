namespace Perchly.Engine;

/// <summary>
/// Mixes a run's sources for whoever pulls <see cref="Render"/>. Only that call has clips synthesised, so a run without
/// an audio device pays nothing for its sound.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = 48000;

    const int Remembered = 256;

    static readonly PerRun<Mixer> OfRun = new(() => new Mixer());

    readonly Lock gate = new();
    readonly List<Playback> playbacks = [];
    // Every playback made so far, sounding or not: as many as were ever heard at once.
    readonly List<Playback> voices = [];
    readonly Queue<AudioClip> upcoming = [];
    readonly Limiter limiter = new();
    readonly Dictionary<string, MixerGroup> groups = [];
    readonly Queue<string> played = new(Remembered);

    volatile bool isHeld;
    volatile float outputGain = 1;

    /// <summary>Read it on the main thread, and hand the mixer to the audio thread.</summary>
    public static Mixer Current => OfRun.Value;

    /// <summary>The names of the latest clips to be started, oldest first, whether or not they could be heard.</summary>
    public IReadOnlyCollection<string> Played => played;

    /// <summary>
    /// While held, the output fades out and every source waits where it is; let go, it fades back in. A device that is
    /// simply stopped would cut the sound off mid-wave, and that is heard as a click.
    /// </summary>
    public bool IsHeld { get => isHeld; set => isHeld = value; }

    /// <summary>Held, and faded out all the way.</summary>
    public bool IsSilent => isHeld && outputGain == 0;

    /// <summary>The group of that name, made on first use.</summary>
    public MixerGroup Group(string name) => groups.TryGetValue(name, out var group) ? group : groups[name] = new MixerGroup();

    /// <summary>Has clips synthesised ahead of need, one at a time in the given order, once a device is listening.</summary>
    public void Prepare(IEnumerable<AudioClip> clips)
    {
        lock (gate)
        {
            foreach (var clip in clips)
                upcoming.Enqueue(clip);
        }
    }

    /// <summary>Fills the buffer with the next stretch of sound. Any thread may call it, and it never waits for a clip.</summary>
    public void Render(Span<float> interleavedStereo)
    {
        interleavedStereo.Clear();
        var target = isHeld ? 0f : 1f;
        if (target == 0 && outputGain == 0)
            return;

        lock (gate)
        {
            while (upcoming.TryPeek(out var clip) && clip.Request())
                upcoming.Dequeue();

            for (var i = playbacks.Count - 1; i >= 0; i--)
            {
                if (!playbacks[i].MixInto(interleavedStereo))
                    Unmix(i);
            }
            limiter.Apply(interleavedStereo);
        }
        if (target != outputGain)
            FadeTowards(target, interleavedStereo);
    }

    void FadeTowards(float target, Span<float> interleavedStereo)
    {
        var gain = outputGain;
        for (var i = 0; i < interleavedStereo.Length; i += 2)
        {
            gain = MathF.Abs(target - gain) < Playback.Inaudible ? target : gain + (target - gain) * Playback.Glide;
            interleavedStereo[i] *= gain;
            interleavedStereo[i + 1] *= gain;
        }
        outputGain = gain;
    }

    /// <summary>The playing begun, or null where it would only double one that is about to begin.</summary>
    internal Playback? Start(AudioClip clip, MixerGroup? group, float volume, bool loop)
    {
        if (played.Count == Remembered)
            played.Dequeue();
        played.Enqueue(clip.Name);

        lock (gate)
        {
            for (var i = playbacks.Count - 1; i >= 0; i--)
            {
                if (playbacks[i].IsOver)
                    Unmix(i);
            }

            // Ten coins landing at once would only be one coin, ten times as loud.
            if (!loop && Doubled(clip))
                return null;

            var playback = voices.Find(static voice => !voice.IsMixed);
            if (playback is null)
                voices.Add(playback = new Playback());
            playback.Begin(clip, group, volume, loop);
            playback.IsMixed = true;
            playbacks.Add(playback);
            return playback;
        }
    }

    bool Doubled(AudioClip clip)
    {
        foreach (var playback in playbacks)
        {
            if (playback.Doubles(clip))
                return true;
        }

        return false;
    }

    void Unmix(int index)
    {
        playbacks[index].IsMixed = false;
        playbacks.RemoveAt(index);
    }
}
