/*
 * Builds both icon files in memory and walks their binary tables by hand, passing the bytes that
 * each entry or chunk points at to PngWidth, so that a wrong offset, length or size shows up
 * against the image itself.
 */
using System.Buffers.Binary;
using System.Text;

namespace Skullpop.Tests;

public sealed class AppIconTests
{
    [Fact]
    public void TheWindowsIconListsEachImageWhereItLiesAtItsSize()
    {
        int[] sizes = [16, 48, 256];
        var file = Icons.Ico(sizes);

        Assert.Equal((0, 1, sizes.Length), (BitConverter.ToInt16(file, 0), BitConverter.ToInt16(file, 2), BitConverter.ToInt16(file, 4)));
        for (var i = 0; i < sizes.Length; i++)
        {
            // Entries of 16 bytes follow a header of 6, so the second starts at byte 22.
            var entry = file.AsSpan(6 + 16 * i);
            var (length, offset) = (BitConverter.ToInt32(entry[8..]), BitConverter.ToInt32(entry[12..]));
            // One byte can't hold 256, so 0 stands for it.
            Assert.Equal(entry[0] == 0 ? 256 : entry[0], sizes[i]);
            Assert.Equal(sizes[i], PngWidth(file.AsSpan(offset, length)));
        }
    }

    [Fact]
    public void TheMacIconsLengthsAddUpAndEachHoldsAPngOfItsSize()
    {
        var file = Icons.Icns();

        Assert.Equal(("icns", file.Length), (Encoding.ASCII.GetString(file, 0, 4), BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(4))));
        var found = new List<(string, int)>();
        for (var at = 8; at < file.Length;)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at + 4));
            found.Add((Encoding.ASCII.GetString(file, at, 4), PngWidth(file.AsSpan(at + 8, length - 8))));
            // A chunk's length counts its own 8 bytes of tag and length, so adding it lands on the
            // next tag.
            at += length;
        }
        Assert.Equal([("ic07", 128), ("ic08", 256), ("ic09", 512), ("ic10", 1024)], found);
    }

    static int PngWidth(ReadOnlySpan<byte> png)
    {
        Assert.True(png.StartsWith((byte[])[0x89, (byte)'P', (byte)'N', (byte)'G']));
        // The width follows the signature (8 bytes) and the first chunk's length and type (4
        // each).
        return BinaryPrimitives.ReadInt32BigEndian(png[16..]);
    }
}
