namespace Perchly.Engine;

/// <summary>Plays one clip at a time. It keeps time on the real clock, so it acts the same with no audio device.</summary>
public sealed class AudioSource : Component
{
    // The mixer's, and ours only for as long as its turn is the one we were given.
    Playback? playback;
    int turn;
    bool isStarted;
    bool isPaused;
    double endsAt;
    double pausedAt;

    /// <summary>Like <see cref="Group"/> and <see cref="Loop"/>, it takes effect at the next start.</summary>
    public AudioClip? Clip { get; set; }

    public MixerGroup? Group { get; set; }

    public bool Loop { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            Own?.Volume = field;
        }
    } = 1;

    public bool IsPlaying => isStarted && !isPaused && Clock.RealTime < endsAt;

    /// <summary>Carries on if paused, and otherwise starts the clip from its beginning.</summary>
    public void Play()
    {
        if (isPaused)
        {
            isPaused = false;
            Own?.IsPaused = false;
            endsAt += Clock.RealTime - pausedAt;
            return;
        }

        Stop();
        if (Clip is null)
            return;
        // A sound that would only double another is not mixed, but keeps time all the same.
        playback = Mixer.Current.Start(Clip, Group, Volume, Loop);
        turn = playback?.Turn ?? 0;
        isStarted = true;
        endsAt = Loop ? double.PositiveInfinity : Clock.RealTime + Clip.Length;
    }

    public void Pause()
    {
        if (!IsPlaying)
            return;
        isPaused = true;
        Own?.IsPaused = true;
        pausedAt = Clock.RealTime;
    }

    /// <summary>Stops and rewinds.</summary>
    public void Stop()
    {
        Own?.IsStopped = true;
        playback = null;
        isStarted = isPaused = false;
    }

    protected internal override void WhenDisabled() => Stop();

    Playback? Own => playback?.Turn == turn ? playback : null;
}
