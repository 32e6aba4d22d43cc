/*
 * Tests the audio manager on a bare runtime, without launching the game: volume groups, the pool
 * of sources, stopping, music fades and the components that play sounds. Every test gets its own
 * runtime, which the static Audio, Mixer and Clock calls work on and which is disposed afterwards.
 * Pass moves time on frame by frame, and Sources and Sounding are read anew from the manager's
 * node on every use.
 */
using static Perchly.AudioManager;

namespace Perchly.Tests;

public sealed class AudioManagerTests : IDisposable
{
    readonly Runtime runtime = new();

    static AudioManager Audio => AudioManager.Instance;

    static AudioSource[] Sources => [.. Audio.Node.Components.OfType<AudioSource>()];

    static string[] Sounding => [.. Sources.Where(source => source.IsPlaying).Select(source => $"{source.Clip}")];

    public void Dispose() => runtime.Dispose();

    [Fact]
    public void A_new_player_hears_effects_but_no_music_and_a_change_is_stored()
    {
        Audio.Initialize();
        Assert.False(Audio.ToggleBGM);
        // Music that is switched off still plays, but in a group at -80 dB, so switching it on
        // changes the level without starting the track.
        Assert.Equal(-80, Audio.PlaySound(SoundID.BGM_HOME, SoundType.BGM, true)?.Group?.Decibels);
        Assert.Equal(0, Audio.PlaySound(SoundID.SFX_CLICK)?.Group?.Decibels);

        Audio.SetAudioMixer(SoundType.BGM, true);
        Audio.SetAudioMixer(SoundType.SFX, false);
        // The default of 1 for SFX makes sure that the 0 was really stored and is not just a
        // missing key.
        Assert.Equal((1, 0), (Prefs.GetInt("BGM"), Prefs.GetInt("SFX", 1)));
        Assert.Equal([0, -80], Sources.Select(source => source.Group?.Decibels));
    }

    [Fact]
    public void An_effect_returns_to_the_pool_after_its_length_in_game_time()
    {
        var source = Audio.PlaySound(SoundID.SFX_CLICK);
        Clock.Scale = 0;
        // With the scale at 0, a second of frames adds no game time, so the effect is not over
        // yet. Once time runs again its source goes back to the pool, and the next effect gets
        // that same one.
        Pass(1);
        Assert.True(Audio.IsPlaying(SoundID.SFX_CLICK));

        Clock.Scale = 1;
        Pass(1);
        Assert.False(Audio.IsPlaying(SoundID.SFX_CLICK));
        Assert.Same(source, Audio.PlaySound(SoundID.SFX_GOLD));
    }

    [Fact]
    public void A_stopped_effect_neither_cuts_off_the_next_nor_pools_its_source_twice()
    {
        // A loop sets no return of its own, which would otherwise have replaced the stale one.
        Audio.PlaySound(SoundID.SFX_CLICK);
        Audio.StopSound(SoundID.SFX_CLICK);
        Audio.PlaySound(SoundID.SPIN_ROLLING, isLoop: true);
        Pass(1);
        Assert.Equal(["SPIN_ROLLING"], Sounding);
        Audio.StopSound(SoundID.SPIN_ROLLING);

        Pass(5);
        // Had one source been pooled twice, both effects would be given the same one and the
        // second would cut off the first.
        Assert.NotSame(Audio.PlaySound(SoundID.SFX_CAT1), Audio.PlaySound(SoundID.SFX_CAT2));
    }

    [Fact]
    public void Stopping_takes_the_oldest_of_a_sound_or_all_effects_but_not_the_music()
    {
        Audio.PlayBGM(false);
        var first = Audio.PlaySound(SoundID.SFX_GOLD);
        var second = Audio.PlaySound(SoundID.SFX_GOLD, isLoop: true);
        Audio.StopSound(SoundID.SFX_GOLD);
        Assert.Equal((false, true), (first?.IsPlaying, second?.IsPlaying));

        Audio.PlaySound(SoundID.SFX_CAT1);
        Audio.StopAllSFX();
        Assert.Equal(["BGM_INGAME"], Sounding);
    }

    [Fact]
    public void The_music_follows_the_screen_and_carries_on_where_it_left_off()
    {
        foreach (var (home, track) in new[] { (true, "BGM_HOME"), (false, "BGM_INGAME"), (true, "BGM_HOME") })
        {
            Audio.IsHomeShowing = () => home;
            Audio.PlayBGM(false);
            Pass(1);
            Assert.Equal([track], Sounding);
        }
        // Each track keeps its own source, and the one faded out stays at volume 0. Home music was
        // asked for twice but appears once in Played, because it was resumed and not started
        // again.
        Assert.Equal([1, 0], Sources.Select(source => source.Volume));
        Assert.Equal(["BGM_HOME", "BGM_INGAME"], Mixer.Current.Played);
    }

    [Fact]
    public void Music_switched_off_and_on_within_the_fade_plays_on()
    {
        Audio.PlayBGM(false);
        Audio.StopBGM();
        // After 0.2 s the fade-out is still running. The new request has to call it off, or it
        // would go on to silence the track that was just asked for.
        Pass(0.2f);
        Audio.PlayBGM(false);
        Pass(1);

        Assert.Equal(["BGM_INGAME"], Sounding);
        Assert.Equal(1, Sources[0].Volume);
    }

    [Fact]
    public void An_unknown_sound_is_logged_and_takes_no_source()
    {
        List<string> lines = [];
        Log.Written.Add(entry => lines.Add(entry.Message));

        Assert.Null(Audio.PlaySound((SoundID)200));
        Assert.Equal(["Sound 200 not found!"], lines);
        Assert.Empty(Sources);
    }

    /// <summary>
    /// Both components start on being shown. After 3 s the effect has ended by itself, while the
    /// loop goes on until its node is hidden.
    /// </summary>
    [Fact]
    public void A_node_sounds_when_shown_and_its_loop_ends_when_hidden()
    {
        var node = Scenes.Current.Add(new Node
        {
            new PlaySoundOnShow { id = SoundID.SFX_CLICK },
            new LoopSoundOnSound { type = SoundType.SFX, id = SoundID.SFX_LOADING_FOOTSTEP },
        });
        Assert.Equal(["SFX_CLICK", "SFX_LOADING_FOOTSTEP"], Sounding);
        Pass(3);
        Assert.Equal(["SFX_LOADING_FOOTSTEP"], Sounding);

        node.IsActive = false;
        Assert.Empty(Sounding);
    }

    /// <summary>
    /// Steps in frames of 1/60 s, since fades and returns to the pool advance with the frames:
    /// Pass(1) makes 60 steps and Pass(0.2f) makes 12.
    /// </summary>
    void Pass(float seconds)
    {
        for (var frame = 0; frame < seconds * 60; frame++)
            runtime.Step(1.0 / 60);
    }
}
