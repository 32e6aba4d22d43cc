using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Perchly.Engine;

internal sealed partial class SampleBlocks
{
    /// <summary>
    /// Codes a sound a block at a time as it is handed over, so that a long one never needs all its samples at once. The
    /// code grows outside the collected heap and is copied once, to its final size. The loops are plain on purpose: vector
    /// code is compiled as the game runs, and the first sounds at launch would wait for the compiler.
    /// </summary>
    public sealed unsafe class Writer : IDisposable
    {
        /// <summary>The most a block can take: a header and an escaped residual for every sample of both channels.</summary>
        const int LongestBlock = 2 * (OrderBits + ParameterBits + BlockFrames * (Escape + 16)) / 8 + 8;

        readonly int[] starts;
        readonly int frames;
        readonly short[] channel = new short[BlockFrames];
        readonly short[] differences = new short[(Orders - 1) * BlockFrames];
        readonly ushort[] folded = new ushort[BlockFrames];
        byte* code;
        nuint capacity;
        ulong pending;
        int pendingBits;
        int length;
        int added;

        public Writer(int frames)
        {
            this.frames = frames;
            starts = new int[(frames + BlockFrames - 1) / BlockFrames];
        }

        /// <summary>The next block's samples: <see cref="BlockFrames"/> frames, or what is left of the sound.</summary>
        public void Add(ReadOnlySpan<short> stereo)
        {
            if (added == starts.Length || stereo.Length != 2 * Math.Min(BlockFrames, frames - added * BlockFrames))
                throw new ArgumentException($"Block {added} of {starts.Length} cannot take {stereo.Length / 2} frames.");
            Reserve(LongestBlock);
            starts[added++] = length;
            var count = stereo.Length / 2;
            for (var i = 0; i < count; i++)
                channel[i] = stereo[i * 2];
            Channel(channel.AsSpan(0, count));
            for (var i = 0; i < count; i++)
                channel[i] = (short)(stereo[i * 2 + 1] - stereo[i * 2]);
            Channel(channel.AsSpan(0, count));
            // Blocks begin on a whole byte, so that each can be found by itself. The last bits are written already.
            length += (pendingBits + 7) / 8;
            pending = 0;
            pendingBits = 0;
        }

        public SampleBlocks Finish()
        {
            if (added != starts.Length)
                throw new InvalidOperationException($"Only {added} of {starts.Length} blocks were given.");
            // Apart from the large buffers that making a sound throws away, so that a clip kept for the whole run does not
            // hold the space around it.
            var result = GC.AllocateUninitializedArray<byte>(length + Padding, pinned: true);
            new ReadOnlySpan<byte>(code, length).CopyTo(result);
            result.AsSpan(length).Clear();
            return new SampleBlocks(result, starts, frames);
        }

        public void Dispose()
        {
            NativeMemory.Free(code);
            code = null;
        }

        void Channel(ReadOnlySpan<short> samples)
        {
            var (order, misses) = BestOrder(samples);
            var residuals = folded.AsSpan(0, samples.Length);
            Fold(order == 0 ? samples : Row(order, samples.Length), residuals);
            // A residual folds to about twice its magnitude.
            var parameter = BestParameter(residuals, 2 * misses / Math.Max(samples.Length, 1));
            Put((ulong)(order | parameter << OrderBits), OrderBits + ParameterBits);
            foreach (var residual in residuals)
            {
                var quotient = residual >> parameter;
                if (quotient < Escape)
                    Put(((ulong)(residual & ((1 << parameter) - 1)) << 1 | 1) << quotient, quotient + 1 + parameter);
                else
                    Put((ulong)residual << Escape, Escape + 16);
            }
        }

        /// <summary>
        /// Fills a row of <see cref="differences"/> for each order above 0 with what its predictor misses, and picks the
        /// order that misses least in all.
        /// </summary>
        (int Order, long Misses) BestOrder(ReadOnlySpan<short> samples)
        {
            var (best, least) = (0, Magnitude(samples));
            var from = samples;
            for (var order = 1; order < Orders; order++)
            {
                var row = Row(order, samples.Length);
                Difference(from, row, order);
                var misses = Magnitude(row);
                if (misses < least)
                    (best, least) = (order, misses);
                from = row;
            }
            return (best, least);
        }

        Span<short> Row(int order, int length) => differences.AsSpan((order - 1) * BlockFrames, length);

        /// <summary>
        /// What the predictor of an order misses is the difference of what the order below misses, from one sample to the
        /// next. Where there are not yet enough samples before, the lower order's residual stands.
        /// </summary>
        static void Difference(ReadOnlySpan<short> lower, Span<short> row, int order)
        {
            var start = Math.Min(order, row.Length);
            lower[..start].CopyTo(row);
            for (var i = start; i < row.Length; i++)
                row[i] = (short)(lower[i] - lower[i - 1]);
        }

        /// <summary>The sum of the samples' magnitudes, near enough: -x is counted as x - 1, which needs no branch.</summary>
        static long Magnitude(ReadOnlySpan<short> samples)
        {
            var sum = 0L;
            foreach (var sample in samples)
                sum += sample ^ sample >> 15;
            return sum;
        }

        static void Fold(ReadOnlySpan<short> residuals, Span<ushort> folded)
        {
            for (var i = 0; i < residuals.Length; i++)
                folded[i] = SampleBlocks.Fold(residuals[i]);
        }

        /// <summary>
        /// The parameter that codes the block in the fewest bits. The mean residual gives a close first guess, and the
        /// size changes smoothly with the parameter, so walking downhill from it finds the best.
        /// </summary>
        static int BestParameter(ReadOnlySpan<ushort> residuals, long mean)
        {
            const int Largest = (1 << ParameterBits) - 1;
            var best = Math.Min(Largest, mean == 0 ? 0 : 63 - BitOperations.LeadingZeroCount((ulong)mean));
            var size = Bits(residuals, best);
            foreach (var step in (ReadOnlySpan<int>)[-1, 1])
            {
                for (var next = best + step; next is >= 0 and <= Largest; next += step)
                {
                    var nextSize = Bits(residuals, next);
                    if (nextSize >= size)
                        break;
                    (best, size) = (next, nextSize);
                }
            }
            return best;
        }

        /// <summary>What the residuals take with this parameter.</summary>
        static long Bits(ReadOnlySpan<ushort> residuals, int parameter)
        {
            var bits = 0L;
            foreach (var residual in residuals)
            {
                var quotient = residual >> parameter;
                bits += quotient < Escape ? quotient + 1 + parameter : Escape + 16;
            }
            return bits;
        }

        /// <summary>Appends the low <paramref name="count"/> bits of <paramref name="bits"/>, at most 32.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        void Put(ulong bits, int count)
        {
            // Fewer than 8 bits wait at a time, so these never overflow. Writing every time, whole bytes or not, saves a
            // branch that would go either way.
            pending |= bits << pendingBits;
            pendingBits += count;
            Unsafe.WriteUnaligned(code + length, pending);
            length += pendingBits >> 3;
            pending >>= pendingBits & ~7;
            pendingBits &= 7;
        }

        void Reserve(int more)
        {
            if ((nuint)(length + more) <= capacity)
                return;
            capacity = Math.Max(capacity * 2, (nuint)(length + more));
            code = (byte*)NativeMemory.Realloc(code, capacity);
        }
    }
}
