/*
 * Checks that SampleBlocks gives 16-bit stereo back without loss, makes smooth sound smaller, and
 * takes its blocks only in the right sizes. Make builds the named signals, for the mixer's tests
 * too. A frame is one sample for each channel, so a block of BlockFrames frames holds twice as
 * many shorts.
 */
namespace Perchly.Engine.Tests;

public sealed class SampleBlocksTests
{
    const int Block = SampleBlocks.BlockFrames;

    /// <summary>
    /// The lengths lie on and around the edges of a block: none, one frame, whole blocks, one frame
    /// over and one short.
    /// </summary>
    public static TheoryData<string, int> Signals => new()
    {
        { "silence", 3 * Block },
        { "one frame", 1 },
        { "no frames", 0 },
        { "full-scale square, channels opposed", 2 * Block + 37 },
        { "full-scale jumps every sample", Block + 1 },
        { "noise", 3 * Block - 1 },
        { "a quiet hum with loud clicks", 2 * Block + 500 },
    };

    [Theory]
    [MemberData(nameof(Signals))]
    public void A_signal_comes_back_bit_for_bit(string signal, int frames)
    {
        var plain = Make(signal, frames);
        var blocks = SampleBlocks.Encode(plain);

        // Rounds up to whole blocks: 3 * Block - 1 frames need 3, Block + 1 need 2, and 0 need
        // none.
        Assert.Equal((frames, (frames + Block - 1) / Block), (blocks.Frames, blocks.Count));
        Assert.Equal(plain, blocks.Decode());
    }

    [Fact]
    public void A_smooth_sound_takes_a_fraction_of_its_plain_size()
    {
        var plain = Make("a quiet hum with loud clicks", 10 * Block);
        Assert.InRange(SampleBlocks.Encode(plain).Size, 0, plain.Length * sizeof(short) / 4);
    }

    [Fact]
    public void Blocks_must_come_whole_and_in_full()
    {
        // Block + 10 frames are due as one full block of 2 * Block shorts and a last one of 20.
        // The 20 are refused while the full block is due, and again once nothing is. A refused
        // call must leave the writer fit to go on.
        using var writer = new SampleBlocks.Writer(Block + 10);
        Assert.Throws<ArgumentException>(() => writer.Add(new short[20]));
        writer.Add(new short[2 * Block]);
        Assert.Throws<InvalidOperationException>(writer.Finish);
        writer.Add(new short[20]);
        Assert.Throws<ArgumentException>(() => writer.Add(new short[20]));
        Assert.Equal(Block + 10, writer.Finish().Frames);
    }

    /// <summary>Interleaved stereo.</summary>
    internal static short[] Make(string signal, int frames)
    {
        // The fixed seed gives the same samples in each run, so a failure can be repeated.
        var random = new Random(7);
        var stereo = new short[frames * 2];
        for (var frame = 0; frame < frames; frame++)
        {
            (short Left, short Right) sample = signal switch
            {
                "silence" or "one frame" or "no frames" => (0, 0),
                "full-scale square, channels opposed" => frame / 50 % 2 == 0 ? (short.MaxValue, short.MinValue) : (short.MinValue, short.MaxValue),
                "full-scale jumps every sample" => frame % 2 == 0 ? (short.MinValue, short.MinValue) : (short.MaxValue, (short)0),
                "noise" => ((short)random.Next(short.MinValue, short.MaxValue + 1), (short)random.Next(short.MinValue, short.MaxValue + 1)),
                "a quiet hum with loud clicks" => frame % 997 == 0 ? (short.MaxValue, short.MinValue) : Hum(frame, random),
                _ => throw new ArgumentException(signal),
            };
            (stereo[frame * 2], stereo[frame * 2 + 1]) = sample;
        }
        return stereo;
    }

    /// <summary>
    /// A 220 Hz tone with the right channel 0.3 radians ahead. Next leaves out its upper bound, so
    /// the jitter is -1, 0 or 1.
    /// </summary>
    static (short, short) Hum(int frame, Random random)
    {
        var phase = MathF.Tau * 220 * frame / Mixer.SampleRate;
        return ((short)(3000 * MathF.Sin(phase) + random.Next(-1, 2)), (short)(2500 * MathF.Sin(phase + 0.3f) + random.Next(-1, 2)));
    }
}
