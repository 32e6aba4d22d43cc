namespace Perchly.Engine;

/// <summary>Plays one clip at a time. It keeps time on the real clock, so it acts the same with no audio device.</summary>
public sealed class AudioSource : Component
{
    Playback? playback;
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
            playback?.Volume = field;
        }
    } = 1;

    public bool IsPlaying => playback is { IsPaused: false } && Clock.RealTime < endsAt;

    /// <summary>Carries on if paused, and otherwise starts the clip from its beginning.</summary>
    public void Play()
    {
        if (playback is { IsPaused: true })
        {
            playback.IsPaused = false;
            endsAt += Clock.RealTime - pausedAt;
            return;
        }

        Stop();
        if (Clip is null)
            return;
        playback = Mixer.Current.Start(Clip, Group, Volume, Loop);
        endsAt = Loop ? double.PositiveInfinity : Clock.RealTime + Clip.Length;
    }

    public void Pause()
    {
        if (!IsPlaying)
            return;
        playback?.IsPaused = true;
        pausedAt = Clock.RealTime;
    }

    /// <summary>Stops and rewinds.</summary>
    public void Stop()
    {
        playback?.IsStopped = true;
        playback = null;
    }

    protected internal override void WhenDisabled() => Stop();
}
