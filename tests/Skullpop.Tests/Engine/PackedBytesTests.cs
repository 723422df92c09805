namespace Skullpop.Tests;

public sealed class PackedBytesTests
{
    public static TheoryData<string, int> Kinds => new()
    {
        { "nothing", 0 },
        { "one byte", 1 },
        { "a drawing's worth of text", 5_000 },
        { "noise, which packs to more than it was", 70_000 },
    };

    // Noise past the encoder's window and an empty text come back as they went in, as a drawing's text does.
    [Theory]
    [MemberData(nameof(Kinds))]
    public void WhatIsPackedUnpacksByteForByte(string kind, int length)
    {
        var bytes = new byte[length];
        if (kind.StartsWith("noise", StringComparison.Ordinal))
            new Random(7).NextBytes(bytes);
        else
            for (var i = 0; i < length; i++)
                bytes[i] = (byte)"<path d=\"M0 0L10 10\"/>"[i % 22];

        var packed = PackedBytes.Pack(bytes, 1);

        Assert.Equal(length, packed.Length);
        Assert.Equal(bytes, packed.Unpacked(span => span.ToArray()));
    }
}
