/*
 * Draws the game's SVG at requested pixel sizes and packs the PNGs into the containers that
 * Windows and macOS read. Png draws in a headless host that it opens and closes on each call; Ico
 * and Icns call it once per size, then write headers and image bytes to memory.
 */
using System.Buffers.Binary;

namespace Skullpop.Dev;

/// <summary>The game's icon in the forms that the three desktops take, drawn from its SVG.</summary>
public static class Icons
{
    const string Drawing = "icons/skullpop";

    public static byte[] Png(int size)
    {
        using var host = new HeadlessHost();
        using var raster = new RasterTarget(size, size);
        raster.Show(Sprite.Get(Drawing));
        return raster.ToPng();
    }

    /// <summary>A Windows icon file whose images are PNGs.</summary>
    public static byte[] Ico(params int[] sizes)
    {
        const int HeaderSize = 6, EntrySize = 16;
        var images = sizes.Select(Png).ToArray();
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write((short)0);
        writer.Write((short)1);
        writer.Write((short)images.Length);
        // Image data starts after the header and the whole table: with two images that is 6 + 16 *
        // 2 = 38. Later offsets add the lengths before them.
        var offset = HeaderSize + EntrySize * images.Length;
        for (var i = 0; i < images.Length; i++)
        {
            // 0 stands for 256 pixels.
            writer.Write((byte)(sizes[i] % 256));
            writer.Write((byte)(sizes[i] % 256));
            writer.Write((byte)0);
            writer.Write((byte)0);
            writer.Write((short)1);
            writer.Write((short)32);
            writer.Write(images[i].Length);
            writer.Write(offset);
            offset += images[i].Length;
        }
        foreach (var image in images)
            writer.Write(image);
        return file.ToArray();
    }

    /// <summary>A macOS icon file, with PNGs from 128 to 1024 pixels.</summary>
    public static byte[] Icns()
    {
        (string Type, int Size)[] kinds = [("ic07", 128), ("ic08", 256), ("ic09", 512), ("ic10", 1024)];
        var entries = kinds.Select(kind => (kind.Type, Image: Png(kind.Size))).ToArray();
        using var file = new MemoryStream();
        // Lengths in this format include their own 8-byte header, so a 100-byte PNG makes an entry
        // of 108, and the file's total adds 8 more.
        Write("icns", 8 + entries.Sum(entry => 8 + entry.Image.Length));
        foreach (var (type, image) in entries)
        {
            Write(type, 8 + image.Length);
            file.Write(image);
        }
        return file.ToArray();

        // Writes the four-letter type, then the length with its high byte first, as the format
        // wants.
        void Write(string type, int length)
        {
            file.Write(System.Text.Encoding.ASCII.GetBytes(type));
            Span<byte> bytes = stackalloc byte[4];
            BinaryPrimitives.WriteInt32BigEndian(bytes, length);
            file.Write(bytes);
        }
    }
}
