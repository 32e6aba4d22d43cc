/*
 * Fades the home and level music in and out, each on a looping source of its own. The first
 * request for a track takes a source through PlaySound and keeps it in a field; later requests
 * find it through SourceOf and only fade it. RunOn cancels whatever the source is under, so a new
 * fade takes over from an unfinished one.
 */
namespace Perchly;

public sealed partial class AudioManager
{
    const int FadeSteps = 5;
    const float FadeStepSeconds = 0.1f;

    AudioSource? audio_bgm_home;
    AudioSource? audio_bgm_ingame;

    /// <summary>Supplied by the home screen. Until there is one, the music is the level's.</summary>
    public Func<bool> IsHomeShowing { get; set; } = () => false;

    /// <summary>Switches to the current screen's track; <paramref name="isSetting"/> leaves the other one playing.</summary>
    public void PlayBGM(bool isSetting = false)
    {
        var home = IsHomeShowing();
        OnPlayBGM(home ? SoundID.BGM_HOME : SoundID.BGM_INGAME);
        if (!isSetting)
            OnStopBGM(home ? SoundID.BGM_INGAME : SoundID.BGM_HOME);
    }

    public void StopBGM()
    {
        OnStopBGM(SoundID.BGM_HOME);
        OnStopBGM(SoundID.BGM_INGAME);
    }

    /// <summary>Starts a main track, or fades it back in if it has played before.</summary>
    public void OnPlayBGM(SoundID id)
    {
        if (SourceOf(id) is { } source)
            RunOn(source, FadeInVolunm(source));
        else if (id == SoundID.BGM_HOME)
            audio_bgm_home = PlaySound(id, SoundType.BGM, isLoop: true);
        else if (id == SoundID.BGM_INGAME)
            audio_bgm_ingame = PlaySound(id, SoundType.BGM, isLoop: true);
    }

    public void OnStopBGM(SoundID id)
    {
        if (SourceOf(id) is { } source)
            RunOn(source, FadeOutVolunm(source));
    }

    static IEnumerable<Wait> FadeInVolunm(AudioSource source)
    {
        source.Volume = 0;
        if (!source.IsPlaying)
            source.Play();
        // Five steps of 0.1 bring the volume from 0 to 0.5 in half a second; the next line then
        // sets it to 1.
        yield return Wait.For(StepVolume(source, 0.1f));
        source.Volume = 1;
    }

    static IEnumerable<Wait> FadeOutVolunm(AudioSource source)
    {
        // Five steps of 0.2 take a volume of 1 down to 0 in half a second.
        yield return Wait.For(StepVolume(source, -0.2f));
        source.Volume = 0;
        // Pausing, unlike StopSource, keeps the source out of the resting pool, so the track's
        // field can go on holding it.
        source.Pause();
    }

    static IEnumerable<Wait> StepVolume(AudioSource source, float change)
    {
        for (var step = 0; step < FadeSteps; step++)
        {
            source.Volume += change;
            yield return Wait.Seconds(FadeStepSeconds);
        }
    }

    AudioSource? SourceOf(SoundID id) => id switch
    {
        SoundID.BGM_HOME => audio_bgm_home,
        SoundID.BGM_INGAME => audio_bgm_ingame,
        _ => null,
    };
}
