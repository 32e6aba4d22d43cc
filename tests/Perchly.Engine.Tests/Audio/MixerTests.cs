/*
 * Plays clips through sources in a live Runtime and judges the mixer by the samples that
 * Mixer.Current.Render writes. xUnit makes a new instance for each test, so each has a runtime of
 * its own, which Dispose ends. Play starts a source on a new node, Level and Constant supply
 * sounds of one steady level, and Listen renders the stretch that follows, so the sound moves on
 * by rendering and not by waiting. Samples are interleaved stereo, hence the factors of two.
 */
namespace Perchly.Engine.Tests;

public sealed class MixerTests : IDisposable
{
    readonly Runtime runtime = new();

    public void Dispose() => runtime.Dispose();

    [Fact]
    public void Without_a_device_a_source_keeps_real_time_and_nothing_is_synthesised()
    {
        // The length of 2 is stated apart from the samples, so the playing can be timed although
        // the maker does nothing but throw.
        var clip = new AudioClip("purr", 2, () => throw new InvalidOperationException("Synthesised."));
        Mixer.Current.Prepare([clip]);
        // Stops scaled time, so a source that still comes to its end must be following real time.
        Clock.Scale = 0;
        var source = Play(clip);

        // Of the 2 seconds 1.5 pass here, the 10 in the pause don't count, and 0.4 more make 1.9,
        // so it still plays. The last 0.2 make 2.1 and end it.
        runtime.Step(1.5);
        source.Pause();
        runtime.Step(10);
        source.Play();
        runtime.Step(0.4);
        Assert.True(source.IsPlaying);

        runtime.Step(0.2);
        Assert.False(source.IsPlaying);
        // One entry for two calls of Play, since the second only resumed it.
        Assert.Equal(["purr"], Mixer.Current.Played);
    }

    [Fact]
    public void Every_change_to_a_playing_loop_arrives_without_a_click()
    {
        var group = Mixer.Current.Group("music");
        var source = Play(Level(0.5f), loop: true, group);
        (Action Change, float Level)[] changes =
        [
            (() => { }, 0.5f),
            (source.Pause, 0),
            (source.Play, 0.5f),
            (() => source.Volume = 0.5f, 0.25f),
            (() => group.Decibels = MixerGroup.Silent, 0),
            (() => group.Decibels = 0, 0.25f),
            (source.Play, 0.25f),
            (source.Stop, 0),
            (source.Play, 0.25f),
            (source.Node.Destroy, 0),
        ];

        // Carried from one change to the next, so that the step across the change itself is
        // measured too. It starts at 0, so the loop's first entry must glide in as well.
        var last = 0f;
        foreach (var (change, level) in changes)
        {
            change();
            var heard = Listen(0.3f);
            // With steps of at most 0.002, a fall from 0.5 to 0 has to spread over at least 250 of
            // them.
            Assert.InRange(heard.Zip(heard.Prepend(last), (now, before) => MathF.Abs(now - before)).Max(), 0, 0.002f);
            last = heard[^1];
            Assert.Equal(level, last, 0.001f);
        }
    }

    [Fact]
    public void An_effect_sounds_once_with_its_attack_however_often_it_was_started_in_one_instant()
    {
        // Two sources share one clip here; mixed twice, it would be heard at 0.4.
        var clip = Level(0.2f);
        Play(clip);
        Play(clip);

        var heard = Listen(0.3f);
        // The very first sample is at full level: unlike a loop, an effect isn't faded in, which
        // would blunt its attack.
        Assert.Equal(0.2f, heard[0], 0.001f);
        Assert.Equal(Dsp.Samples(clip.Length) * 2, heard.Count(sample => sample != 0));
    }

    [Fact]
    public void A_finished_playing_serves_the_next_sound_and_no_longer_answers_to_its_first_source()
    {
        // The levels differ, so what is heard tells which clip it came from. Listening for 0.2
        // seconds takes the first clip, 0.1 long, past its end.
        var (tap, coin) = (Level(0.2f), Level(0.1f));
        var first = Play(tap);
        Listen(0.2f);
        var second = Play(coin);

        first.Volume = 0;
        first.Stop();
        var heard = Listen(0.2f);
        Assert.Equal(0.1f, heard[0], 0.001f);
        Assert.Equal(Dsp.Samples(coin.Length) * 2, heard.Count(sample => sample != 0));
        // Still playing though all its samples have been rendered, as no runtime.Step has moved
        // the time on.
        Assert.True(second.IsPlaying);
    }

    [Fact]
    public void Once_as_many_sounds_have_played_at_once_starting_and_mixing_them_costs_no_memory()
    {
        var (tap, coin) = (Level(0.2f), Level(0.1f));
        AudioSource[] sources = [Play(tap), Play(coin), Play(tap)];
        // Made before the measuring, so that the buffers don't count as the mixer's memory. The
        // first ends while the sounds still play, the second outlasts them.
        var (shortly, later) = (new float[Stretch], new float[Dsp.Samples(0.2f) * 2]);
        // Each sound starts again while it is still heard, and its first playing fades out beside the second.
        void Round()
        {
            foreach (var source in sources)
                source.Play();
            Mixer.Current.Render(shortly);
            foreach (var source in sources)
                source.Play();
            Mixer.Current.Render(later);
        }
        // A first round may allocate whatever the later ones use again.
        Round();

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var round = 0; round < 3; round++)
            Round();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        // The third doubles the first, and was dropped without a playing of its own.
        foreach (var source in sources)
            source.Play();
        // 0.2 and 0.1 make 0.3; with the third mixed in as well it would be 0.5.
        Assert.Equal(0.3f, Listen(0.05f)[0], 0.001f);
        Assert.True(sources[2].IsPlaying);
    }

    [Fact]
    public void A_crowd_of_loud_sounds_stays_below_full_scale()
    {
        // Level makes a new clip each time, so none is dropped as a double, and the plain sum
        // would be 12 * 0.7 = 8.4.
        for (var i = 0; i < 12; i++)
            Play(Level(0.7f));

        Assert.InRange(Meter.Peak(Listen(0.1f)), 0.7f, 0.99f);
    }

    [Fact]
    public void A_slow_clip_holds_nothing_up_and_only_a_loop_waits_for_it()
    {
        var finish = new TaskCompletionSource<SampleBlocks>();
        var slow = new AudioClip("slow", 1, () => finish.Task.Result);
        Play(slow);
        Play(slow, loop: true);
        // Render returns with silence while the maker is still blocked on finish.
        Assert.Equal(0, Meter.Peak(Listen(0.5f)));

        finish.SetResult(Constant(0.2f, seconds: 1));
        _ = slow.Blocks;
        // The loop alone gives 0.2; had the effect waited too, both would add up to 0.4.
        Assert.Equal(0.2f, Listen(0.3f)[^1], 0.001f);
    }

    [Fact]
    public void Held_the_output_fades_to_silence_without_a_click_and_takes_up_where_it_left_off()
    {
        // Its level tells how far into it the mixer has got: half a second in, it is at 0.25.
        var rising = new AudioClip("rising", 1, () => SampleBlocks.Encode(
            [.. Enumerable.Range(0, Dsp.Samples(1) * 2).Select(i => (short)(0.5f * (i / 2) / Dsp.Samples(1) * short.MaxValue))]));
        _ = rising.Blocks;
        Play(rising, loop: true);
        Assert.Equal(0.25f, Listen(0.5f)[^1], 0.001f);

        Mixer.Current.IsHeld = true;
        var fading = Listen(0.1f);
        Assert.InRange(Steepest(fading, before: 0.25f), 0, 0.002f);
        Assert.Equal((0, true), (fading[^1], Mixer.Current.IsSilent));
        Assert.Equal(0, Meter.Peak(Listen(0.3f)));

        Mixer.Current.IsHeld = false;
        var returning = Listen(0.1f);
        Assert.InRange(Steepest(returning, before: 0), 0, 0.002f);
        // The clip ran on through the 0.1 seconds of fading but not through the 0.3 of silence, so
        // after this 0.1 it stands at 0.7 seconds, where its level is 0.5 * 0.7 = 0.35.
        Assert.Equal(0.35f, returning[^1], 0.001f);

        // Looks at the left channel, so that each step is from one frame to the next, beginning
        // with the one from the level before.
        static float Steepest(float[] heard, float before) =>
            heard.Where((_, i) => i % 2 == 0).Prepend(before).Zip(heard.Where((_, i) => i % 2 == 0), (a, b) => MathF.Abs(b - a)).Max();
    }

    [Fact]
    public void A_loop_read_a_block_at_a_time_wraps_and_resumes_from_a_pause_on_the_very_sample()
    {
        // Noise below the limiter's threshold, and never 0, a little over two blocks long.
        var plain = SampleBlocksTests.Make("noise", 2 * SampleBlocks.BlockFrames + 300);
        // Setting the lowest bit makes each sample odd, so a 0 in what is heard can only come from
        // the fade.
        for (var i = 0; i < plain.Length; i++)
            plain[i] = (short)(plain[i] / 2 | 1);
        var source = Play(new AudioClip("noise", 1, () => SampleBlocks.Encode(plain)), loop: true);
        _ = source.Clip!.Blocks;

        var before = ListenInStretches(Second);
        source.Pause();
        var fading = ListenInStretches(Second);
        var paused = ListenInStretches(Second);
        source.Play();
        var after = ListenInStretches(Second);

        // The clip moves on with every stretch that is mixed: all the way through the one in which it fades out, but not
        // in those that begin in silence.
        float[] heardSoFar = [.. before, .. fading];
        // A stretch counts if the sample just before it was still sounding. If the fade ends
        // within the third, then three count, and the clip resumes 3 * Stretch samples further on.
        var fadingStretches = Enumerable.Range(0, fading.Length / Stretch).Count(n => heardSoFar[before.Length + n * Stretch - 1] != 0);
        Assert.Equal(0, Meter.Peak(paused));
        Assert.True(Heard(before, from: 0));
        Assert.True(Heard(after, from: before.Length + fadingStretches * Stretch));

        // Once the volume has glided to full, what is heard is the clip's own samples.
        bool Heard(float[] heard, int from) => Enumerable.Range(Settled, heard.Length - Settled).All(i =>
            heard[i] == plain[(from + i) % plain.Length] * 1f / short.MaxValue);
    }

    /// <summary>In samples of both channels, like the two below.</summary>
    const int Second = Mixer.SampleRate * 2;

    /// <summary>By then any glide of the volume has ended.</summary>
    const int Settled = Second / 5;

    /// <summary>As much as the device asks for at a time.</summary>
    const int Stretch = 512 * 2;

    /// <summary>
    /// Both channels get the same value, cut to 16 bits: 0.5 becomes 16383, well within the tests'
    /// tolerance of 0.001.
    /// </summary>
    static SampleBlocks Constant(float level, float seconds) =>
        SampleBlocks.Encode([.. Enumerable.Repeat((short)(level * short.MaxValue), Dsp.Samples(seconds) * 2)]);

    /// <summary>
    /// Reading Blocks has the samples made before anything plays, since an effect whose clip isn't
    /// ready goes unheard.
    /// </summary>
    static AudioClip Level(float level)
    {
        var clip = new AudioClip("level", 0.1f, () => Constant(level, seconds: 0.1f));
        _ = clip.Blocks;
        return clip;
    }

    static AudioSource Play(AudioClip clip, bool loop = false, MixerGroup? group = null)
    {
        var source = Scenes.Current.Add(new Node()).Add(new AudioSource { Clip = clip, Loop = loop, Group = group });
        source.Play();
        return source;
    }

    /// <summary>
    /// Renders it all in a single call and leaves the runtime's time where it is.
    /// </summary>
    static float[] Listen(float seconds)
    {
        var samples = new float[Dsp.Samples(seconds) * 2];
        Mixer.Current.Render(samples);
        return samples;
    }

    /// <summary>
    /// Renders in calls of the device's size, the last one shorter if the total isn't a multiple of
    /// it.
    /// </summary>
    static float[] ListenInStretches(int samples)
    {
        var heard = new float[samples];
        for (var start = 0; start < samples; start += Stretch)
            Mixer.Current.Render(heard.AsSpan(start, Math.Min(Stretch, samples - start)));
        return heard;
    }
}
