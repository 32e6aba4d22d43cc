using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Perchly.Engine;

/// <summary>
/// Interleaved 16-bit stereo, kept without loss in about a quarter of its size and read back a block at a time, so a
/// playing sound needs only the block it is in. Each block stands alone. It holds the left channel and the right's
/// difference from it; each channel is predicted from its last samples, and what the prediction misses is Rice-coded
/// with the parameter that suits the block. All the arithmetic wraps at 16 bits, so every residual fits a short.
/// </summary>
internal sealed partial class SampleBlocks
{
    public const int BlockFrames = 1024;

    /// <summary>A quotient this long is not written in unary: the residual follows whole instead.</summary>
    const int Escape = 16;
    const int Orders = 4, OrderBits = 2, ParameterBits = 4;

    /// <summary>Whole 64-bit words are read at a time, so the code runs on this far past its last block.</summary>
    const int Padding = sizeof(ulong);

    readonly byte[] code;
    readonly int[] starts;

    SampleBlocks(byte[] code, int[] starts, int frames)
    {
        this.code = code;
        this.starts = starts;
        Frames = frames;
    }

    public int Frames { get; }

    public int Count => starts.Length;

    /// <summary>The bytes the code takes.</summary>
    public int Size => code.Length;

    public static SampleBlocks Encode(ReadOnlySpan<short> stereo)
    {
        using var writer = new Writer(stereo.Length / 2);
        for (var start = 0; start < stereo.Length; start += BlockFrames * 2)
            writer.Add(stereo.Slice(start, Math.Min(BlockFrames * 2, stereo.Length - start)));
        return writer.Finish();
    }

    /// <summary>The whole sound, in a new array. Slow for a tune: never in a frame.</summary>
    public short[] Decode()
    {
        var stereo = new short[Frames * 2];
        for (var block = 0; block < Count; block++)
            Decode(block, stereo.AsSpan(block * BlockFrames * 2));
        return stereo;
    }

    /// <summary>Writes one block into <paramref name="stereo"/>, which has room for <see cref="BlockFrames"/>; returns its frames.</summary>
    public int Decode(int block, Span<short> stereo)
    {
        var frames = Math.Min(BlockFrames, Frames - block * BlockFrames);
        var reader = new Reader(code, starts[block] * 8L);
        reader.Channel(stereo, frames);
        reader.Channel(stereo[1..], frames);
        for (var i = 0; i < frames * 2; i += 2)
            stereo[i + 1] += stereo[i];
        return frames;
    }

    ref struct Reader(byte[] code, long position)
    {
        readonly ref byte start = ref MemoryMarshal.GetArrayDataReference(code);
        long position = position;

        /// <summary>Fills every second sample of <paramref name="samples"/>.</summary>
        public void Channel(Span<short> samples, int frames)
        {
            var header = (int)Take(OrderBits + ParameterBits);
            var (order, parameter) = (header & ((1 << OrderBits) - 1), header >> OrderBits);
            var mask = (1u << parameter) - 1;
            short last = 0, second = 0, third = 0;
            for (var i = 0; i < frames; i++)
            {
                var bits = Peek();
                var zeros = BitOperations.TrailingZeroCount(bits);
                uint folded;
                if (zeros < Escape)
                {
                    folded = (uint)zeros << parameter | (uint)(bits >> (zeros + 1)) & mask;
                    position += zeros + 1 + parameter;
                }
                else
                {
                    folded = (uint)(bits >> Escape) & 0xFFFF;
                    position += Escape + 16;
                }
                var sample = (short)(Unfold(folded) + Prediction(Math.Min(order, i), last, second, third));
                samples[i * 2] = sample;
                (third, second, last) = (second, last, sample);
            }
        }

        ulong Take(int count)
        {
            var bits = Peek() & ((1ul << count) - 1);
            position += count;
            return bits;
        }

        /// <summary>At least 57 bits from the position on.</summary>
        readonly ulong Peek() =>
            Unsafe.ReadUnaligned<ulong>(ref Unsafe.Add(ref start, (nint)(position >> 3))) >> (int)(position & 7);
    }

    /// <summary>The sample that carries on the line, the slope or the curve of the last ones; none at all for noise.</summary>
    static int Prediction(int order, short last, short second, short third) => order switch
    {
        0 => 0,
        1 => last,
        2 => 2 * last - second,
        _ => 3 * last - 3 * second + third,
    };

    /// <summary>0, -1, 1, -2, … to 0, 1, 2, 3, …, so that small residuals of either sign have small codes.</summary>
    static ushort Fold(short residual) => (ushort)(residual << 1 ^ residual >> 15);

    static short Unfold(uint folded) => (short)(folded >> 1 ^ (uint)-(int)(folded & 1));
}
