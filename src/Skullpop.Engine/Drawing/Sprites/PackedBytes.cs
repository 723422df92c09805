using System.Buffers;
using System.IO.Compression;

namespace Skullpop.Engine;

/// <summary>
/// Bytes that are kept long and read seldom, compressed: a drawing's text, and its recording, are a fifth of their size or less
/// so, and they are unpacked only to read a new colourway or to make a raster, which costs far more than the unpacking.
/// </summary>
sealed class PackedBytes
{
    // A drawing's text or recording is a few kilobytes, and a window of 4 MB spares the encoder the setting up of a larger one.
    const int WindowBits = 22;

    readonly byte[] packed;

    PackedBytes(byte[] packed, int length) => (this.packed, Length) = (packed, length);

    /// <summary>How many bytes it unpacks to.</summary>
    public int Length { get; }

    /// <summary>What it takes kept.</summary>
    public int Bytes => packed.Length;

    /// <param name="quality">From 0, quickest, to 11, smallest; the recordings are packed on the preloader's thread, the texts as
    /// the drawings are first named.</param>
    public static PackedBytes Pack(ReadOnlySpan<byte> bytes, int quality)
    {
        var room = ArrayPool<byte>.Shared.Rent(BrotliEncoder.GetMaxCompressedLength(bytes.Length));
        try
        {
            if (!BrotliEncoder.TryCompress(bytes, room, out var written, quality, WindowBits))
                throw new InvalidOperationException("Could not pack the bytes.");
            return new PackedBytes(room.AsSpan(0, written).ToArray(), bytes.Length);
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(room);
        }
    }

    /// <summary>Unpacks into <paramref name="into"/>, which must hold <see cref="Length"/> bytes.</summary>
    public void Unpack(Span<byte> into)
    {
        if (!BrotliDecoder.TryDecompress(packed, into[..Length], out var written) || written != Length)
            throw new InvalidDataException("Packed bytes did not unpack whole.");
    }

    /// <summary>Unpacks into a buffer lent for the length of <paramref name="use"/>.</summary>
    public T Unpacked<T>(Func<ReadOnlySpan<byte>, T> use)
    {
        var room = ArrayPool<byte>.Shared.Rent(Length);
        try
        {
            Unpack(room);
            return use(room.AsSpan(0, Length));
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(room);
        }
    }
}
