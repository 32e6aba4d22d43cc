/*
 * Measures the game's clips instead of listening to them. Their names must match those of SoundID,
 * effects are held to limits of length, peak and loudness, and the music to an even level and a
 * smooth loop. A name that starts with BGM keeps a clip out of the effects test.
 */
using static Perchly.AudioManager;

namespace Perchly.Tests;

public sealed class SoundTests
{
    [Fact]
    public void Every_sound_has_a_recipe_and_every_recipe_a_sound() =>
        Assert.Equal(Enum.GetNames<SoundID>().Order(), AssetReferences.Clips.Keys.Order());

    [Fact]
    public void Effects_are_short_have_headroom_and_begin_and_end_in_silence() =>
        Assert.All(AssetReferences.Clips.Values.Where(clip => !clip.Name.StartsWith("BGM")), clip =>
        {
            var samples = Meter.Samples(clip);
            Assert.InRange(clip.Length, 0.1f, 5);
            Assert.InRange(Meter.Peak(samples), 0.03f, 0.75f);
            Assert.InRange(Meter.Loudness(samples), -32, -15);
            Assert.InRange(Meter.Peak([.. samples[..4], .. samples[^200..]]), 0, 0.003f);
        });

    [Theory]
    [InlineData("BGM_HOME")]
    [InlineData("BGM_INGAME")]
    [InlineData("BGM_CHALLENGE")]
    public void Music_is_long_even_and_loops_without_a_seam(string name)
    {
        // Two samples make one frame, one for each channel, so a second is twice the sample rate.
        const int Second = Mixer.SampleRate * 2;
        var clip = AssetReferences.Clips[name];
        var samples = Meter.Samples(clip);

        Assert.True(clip.Length >= 40);
        Assert.All(samples.Chunk(5 * Second).SkipLast(1), stretch => Assert.InRange(Meter.Loudness(stretch), -26, -20));

        // A click is a sharp corner in the wave, and a gap is a quiet end.
        float[] seam = [.. samples[^8..], .. samples[..8]];
        // Samples two apart belong to the same channel. A straight line through three of them
        // gives 0, and the last start, 11, reaches index 15, the end of the seam.
        Assert.All(Enumerable.Range(0, 12), i => Assert.InRange(seam[i] - 2 * seam[i + 2] + seam[i + 4], -0.002f, 0.002f));
        Assert.InRange(Meter.Peak(samples.AsSpan(^(Second / 20)..)), 0.01f, 1);
    }
}
