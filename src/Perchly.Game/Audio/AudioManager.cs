/*
 * Lends audio sources to sounds and takes them back, with separate pools for music and effects. A
 * request looks up its clip, moves a source from resting to active and plays it; a sound that does
 * not loop also gets a routine that returns the source after the clip's length. StopSource is the
 * way back to rest, and RunOn keeps at most one tracked routine for a source. The on/off settings
 * live in Prefs and act on the mixer groups, not on the sources.
 */
namespace Perchly;

/// <summary>Plays every sound of the game on pooled sources, and applies the music and sound settings.</summary>
public sealed partial class AudioManager : Singleton<AudioManager>
{
    readonly Dictionary<SoundType, List<AudioSourceHandler>> _activeSources = new()
    {
        [SoundType.BGM] = [],
        [SoundType.SFX] = [],
    };

    /// <summary>
    /// Kept apart by type because a source gets its mixer group only when it is made.
    /// </summary>
    readonly Dictionary<SoundType, Stack<AudioSourceHandler>> _restingSources = new()
    {
        [SoundType.BGM] = [],
        [SoundType.SFX] = [],
    };

    /// <summary>The fade or the pending return that each source is under.</summary>
    readonly Dictionary<AudioSource, Routine> _routines = [];

    public bool ToggleBGM => IsOn(SoundType.BGM);

    public static Node Build() => new(nameof(AudioManager)) { new AudioManager() };

    /// <summary>The stored setting. A new player has sound but no music.</summary>
    public static bool IsOn(SoundType type) => Prefs.GetInt($"{type}", type == SoundType.SFX ? 1 : 0) == 1;

    /// <summary>Plays an effect once.</summary>
    public static void Play(SoundID id) => Instance.PlaySound(id);

    public void Initialize()
    {
        // SetAudioMixer also writes the setting back, so a new player's defaults are stored here.
        SetAudioMixer(SoundType.BGM, ToggleBGM);
        SetAudioMixer(SoundType.SFX, IsOn(SoundType.SFX));
    }

    /// <summary>Sources go on playing while their group is off; they are only silent.</summary>
    public void SetAudioMixer(SoundType type, bool isOn)
    {
        Prefs.SetInt($"{type}", isOn ? 1 : 0);
        GroupOf(type).Decibels = isOn ? 0 : MixerGroup.Silent;
    }

    public AudioSource? PlaySound(SoundID id, SoundType type = SoundType.SFX, bool isLoop = false) =>
        CreateAudioSource(id, type, isLoop);

    /// <summary>Stops the source that has been playing the sound the longest.</summary>
    public void StopSound(SoundID id, SoundType type = SoundType.SFX)
    {
        if (FindActive(id, type) is { } handler)
            StopSource(handler);
    }

    /// <summary>
    /// Being in the active list is what counts, so a music track that has faded out and paused
    /// still gives true.
    /// </summary>
    public bool IsPlaying(SoundID id, SoundType type = SoundType.SFX) => FindActive(id, type) is not null;

    public void StopAllSFX()
    {
        StopRoutines();
        // StopSource removes the handler from this list, so the loop takes the first one until
        // none is left; a foreach would fail on the changed list.
        while (_activeSources[SoundType.SFX] is [var first, ..])
            StopSource(first);
    }

    static MixerGroup GroupOf(SoundType type) => AssetReferences.Instance.audioMixer.Group($"{type}");

    static AssetReferences.AudioClipReference? GetAudioClipReference(SoundID id)
    {
        var reference = Array.Find(AssetReferences.Instance.audioClipReferences, entry => entry.id == id);
        if (reference is null)
            Log.Error($"Sound {id} not found!");
        return reference;
    }

    AudioSource? CreateAudioSource(SoundID id, SoundType type, bool isLoop)
    {
        // Checked before a source is taken, so an unknown id leaves the pools as they were.
        if (GetAudioClipReference(id) is not { } reference)
            return null;

        var handler = GetAudioSource(type);
        var source = handler.source;
        source.Clip = reference.audioClip;
        source.Volume = reference.volume;
        source.Loop = isLoop;
        source.Play();
        // A looping source has no natural end and stays active until StopSound or another stop
        // reaches it.
        if (!isLoop)
            RunOn(source, ReturnAfterPlay(handler));
        return source;
    }

    AudioSourceHandler GetAudioSource(SoundType type)
    {
        if (!_restingSources[type].TryPop(out var handler))
            handler = new AudioSourceHandler(Node.Add(new AudioSource { Group = GroupOf(type) }), type);
        _activeSources[type].Add(handler);
        return handler;
    }

    /// <summary>
    /// Sources are added at the end of the list, so Find gives the oldest match. Clips are compared
    /// by name, so two ids that share a clip name also match each other's sources.
    /// </summary>
    AudioSourceHandler? FindActive(SoundID id, SoundType type) =>
        GetAudioClipReference(id) is { } reference
            ? _activeSources[type].Find(handler => handler.source.Clip?.Name == reference.audioClip.Name)
            : null;

    IEnumerable<Wait> ReturnAfterPlay(AudioSourceHandler handler)
    {
        // A source without a clip waits zero seconds and goes back.
        yield return Wait.Seconds(handler.source.Clip?.Length ?? 0);
        StopSource(handler);
    }

    void StopSource(AudioSourceHandler handler)
    {
        // Cancelled before the source rests, or a return still pending from this sound could stop
        // the next one to use it.
        CancelRoutineOn(handler.source);
        handler.source.Stop();
        _activeSources[handler.group].Remove(handler);
        _restingSources[handler.group].Push(handler);
    }

    void RunOn(AudioSource source, IEnumerable<Wait> steps)
    {
        CancelRoutineOn(source);
        _routines[source] = Run(steps);
    }

    /// <summary>Left running, an old fade or return would cut off whatever the source plays next.</summary>
    void CancelRoutineOn(AudioSource source)
    {
        if (_routines.Remove(source, out var routine))
            routine.Stop();
    }

    sealed record AudioSourceHandler(AudioSource source, SoundType group);
}
