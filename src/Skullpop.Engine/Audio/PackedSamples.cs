using System.Buffers.Binary;
using System.Numerics;

namespace Skullpop.Engine;

/// <summary>
/// A clip's 16-bit samples in about a third of the room, read back sample for sample as they were. Each channel's run of
/// <see cref="BlockFrames"/> frames keeps only what is left of each sample once it is foretold from the one or two before it,
/// every remainder in as many bits as the largest of the run needs: most of a sound is a smooth wave, or its quiet tail.
/// </summary>
sealed class PackedSamples
{
    public const int BlockFrames = 64;

    // A run begins with a channel's way of foretelling (none, the last sample, the last two) and the width of its remainders.
    const int OrderBits = 2;
    const int WidthBits = 5;
    const int Orders = 3;

    // A write or read takes eight bytes from the byte that its first bit is in.
    const int Padding = sizeof(ulong);

    readonly byte[] bits;
    readonly short firstLeft, firstRight;

    PackedSamples(byte[] bits, int frames, int channels, short firstLeft, short firstRight) =>
        (this.bits, Frames, Channels, this.firstLeft, this.firstRight) = (bits, frames, channels, firstLeft, firstRight);

    public static readonly PackedSamples Empty = new(new byte[Padding], 0, 1, 0, 0);

    public int Frames { get; }

    /// <summary>1 or 2. One channel stands for both sides.</summary>
    public int Channels { get; }

    public long Bytes => bits.Length;

    /// <summary>Packs interleaved samples of one or two channels.</summary>
    public static PackedSamples Pack(ReadOnlySpan<short> samples, int channels)
    {
        var frames = samples.Length / channels;
        if (frames == 0)
            return Empty;
        var runs = (frames + BlockFrames - 1) / BlockFrames;
        var chosen = new (int Order, int Width)[runs * channels];
        var length = 0L;
        for (var channel = 0; channel < channels; channel++)
            for (var run = 0; run < runs; run++)
            {
                var (from, to) = (run * BlockFrames, Math.Min(frames, (run + 1) * BlockFrames));
                chosen[run * channels + channel] = Choose(samples, channels, channel, from, to);
                length += OrderBits + WidthBits + (long)(to - from) * chosen[run * channels + channel].Width;
            }

        var bits = new byte[(length + 7) / 8 + Padding];
        var position = 0L;
        for (var run = 0; run < runs; run++)
        {
            for (var channel = 0; channel < channels; channel++)
            {
                var (order, width) = chosen[run * channels + channel];
                Write(bits, ref position, (uint)(order | width << OrderBits), OrderBits + WidthBits);
            }
            for (var frame = run * BlockFrames; frame < Math.Min(frames, (run + 1) * BlockFrames); frame++)
                for (var channel = 0; channel < channels; channel++)
                {
                    var (order, width) = chosen[run * channels + channel];
                    var left = Remainder(samples, channels, channel, frame, order);
                    Write(bits, ref position, (uint)(left << 1 ^ left >> 31), width);
                }
        }
        return new PackedSamples(bits, frames, channels, samples[0], samples[channels - 1]);
    }

    // The way of foretelling that leaves the narrowest remainders over a run of one channel.
    static (int Order, int Width) Choose(ReadOnlySpan<short> samples, int channels, int channel, int from, int to)
    {
        var best = (Order: 0, Width: int.MaxValue);
        for (var order = 0; order < Orders; order++)
        {
            var widest = 0u;
            for (var frame = from; frame < to; frame++)
            {
                var left = Remainder(samples, channels, channel, frame, order);
                widest |= (uint)(left << 1 ^ left >> 31);
            }
            var width = 32 - BitOperations.LeadingZeroCount(widest);
            if (width < best.Width)
                best = (order, width);
        }
        return best;
    }

    static int Remainder(ReadOnlySpan<short> samples, int channels, int channel, int frame, int order)
    {
        var last = frame >= 1 ? samples[(frame - 1) * channels + channel] : 0;
        var beforeLast = frame >= 2 ? samples[(frame - 2) * channels + channel] : 0;
        return samples[frame * channels + channel] - Foretell(order, last, beforeLast);
    }

    static int Foretell(int order, int last, int beforeLast) => order switch
    {
        0 => 0,
        1 => last,
        _ => 2 * last - beforeLast,
    };

    static void Write(byte[] bits, ref long position, uint value, int width)
    {
        var at = bits.AsSpan((int)(position >> 3));
        BinaryPrimitives.WriteUInt64LittleEndian(at, BinaryPrimitives.ReadUInt64LittleEndian(at) | (ulong)value << (int)(position & 7));
        position += width;
    }

    uint Read(ref long position, int width)
    {
        var word = BinaryPrimitives.ReadUInt64LittleEndian(bits.AsSpan((int)(position >> 3)));
        position += width;
        return (uint)(word >> (int)((position - width) & 7)) & (uint)((1ul << width) - 1);
    }

    /// <summary>
    /// Reads a clip frame by frame, forwards, holding a frame and the one after it (the first after the last, as a loop goes on).
    /// Going back starts again from the first. A play holds its reader as a value, so that starting one allocates nothing more.
    /// </summary>
    public struct Reader
    {
        PackedSamples? source;
        long position;

        // The last frame read, and its samples and those of the frame before it, by channel.
        int read;
        int left, right, leftBefore, rightBefore;
        int leftOrder, rightOrder, leftWidth, rightWidth;

        /// <summary>The samples of a frame and of the next, once <see cref="MoveTo"/> has reached it.</summary>
        public int Left, Right, NextLeft, NextRight;

        /// <summary>Reads up to a frame, which must be one of the clip's.</summary>
        public void MoveTo(PackedSamples samples, int frame)
        {
            var last = Math.Min(frame + 1, samples.Frames - 1);
            if (source != samples || read > last)
                (source, position, read, left, right, leftBefore, rightBefore) = (samples, 0, -1, 0, 0, 0, 0);
            while (read < last)
                Step(samples);
            (Left, Right) = read == frame ? (left, right) : (leftBefore, rightBefore);
            (NextLeft, NextRight) = read == frame ? (samples.firstLeft, samples.firstRight) : (left, right);
        }

        void Step(PackedSamples samples)
        {
            if (++read % BlockFrames == 0)
            {
                (leftOrder, leftWidth) = Header(samples);
                if (samples.Channels == 2)
                    (rightOrder, rightWidth) = Header(samples);
            }
            (leftBefore, left) = (left, Next(samples, leftOrder, leftWidth, left, leftBefore));
            if (samples.Channels == 2)
                (rightBefore, right) = (right, Next(samples, rightOrder, rightWidth, right, rightBefore));
            else
                (rightBefore, right) = (leftBefore, left);
        }

        (int Order, int Width) Header(PackedSamples samples)
        {
            var header = (int)samples.Read(ref position, OrderBits + WidthBits);
            return (header & ((1 << OrderBits) - 1), header >> OrderBits);
        }

        int Next(PackedSamples samples, int order, int width, int last, int beforeLast)
        {
            var folded = samples.Read(ref position, width);
            return Foretell(order, last, beforeLast) + ((int)(folded >> 1) ^ -(int)(folded & 1));
        }
    }
}
