/*
 * Generates 16-bit signals, packs them and checks that a reader gives the samples back exactly.
 * Make builds interleaved samples from a signal's name, PackedSamples.Pack turns them into a clip,
 * and a Reader moved to a frame exposes that frame and the one after it. Sample looks the expected
 * values up in the unpacked array. The other tests bound the packed size and move one reader
 * between two clips.
 */
namespace Skullpop.Tests;

public sealed class PackedSamplesTests
{
    public static TheoryData<string, int, int> Signals => new()
    {
        { "silence", 1, 300 },
        { "extremes", 2, 129 },
        { "sine", 2, 4000 },
        { "sine", 1, 64 },
        { "noise", 2, 1000 },
        { "tail", 2, 3001 },
        { "noise", 1, 1 },
    };

    [Theory]
    [MemberData(nameof(Signals))]
    public void EveryFrameReadsBackAsItWasAndTheLastRunsOnToTheFirst(string signal, int channels, int frames)
    {
        var samples = Make(signal, channels, frames);
        var packed = PackedSamples.Pack(samples, channels);
        Assert.Equal(frames, packed.Frames);

        // Every frame in turn, then every third as a raised pitch skips, then from the start again as a loop comes round.
        foreach (var step in (int[])[1, 3, 1])
        {
            var reader = new PackedSamples.Reader();
            for (var frame = 0; frame < frames; frame += step)
            {
                reader.MoveTo(packed, frame);
                // The last frame's next is frame 0, so a clip of one frame is followed by itself:
                // (0 + 1) % 1 = 0.
                var next = (frame + 1) % frames;
                Assert.Equal(
                    (Sample(samples, channels, frame, 0), Sample(samples, channels, frame, 1), Sample(samples, channels, next, 0), Sample(samples, channels, next, 1)),
                    (reader.Left, reader.Right, reader.NextLeft, reader.NextRight));
            }
        }
    }

    [Fact]
    public void ASmoothSoundOrItsQuietTailTakesAFractionOfItsSixteenBits()
    {
        // The bound is half the plain size: 48000 frames of two channels take 192000 bytes, so at
        // most 96000 may remain.
        foreach (var signal in (string[])["sine", "tail"])
            Assert.InRange(PackedSamples.Pack(Make(signal, 2, 48000), 2).Bytes, 0, 48000 * 2 * sizeof(short) / 2);
    }

    [Fact]
    public void AReaderThatMovesToAnotherClipStartsItAfresh()
    {
        var (sine, noise) = (PackedSamples.Pack(Make("sine", 2, 500), 2), PackedSamples.Pack(Make("noise", 1, 500), 1));
        var reader = new PackedSamples.Reader();
        reader.MoveTo(sine, 300);
        // The move changes the clip and the channel count and goes back from frame 300 to 200, so
        // nothing kept from the sine may show.
        reader.MoveTo(noise, 200);
        var fresh = new PackedSamples.Reader();
        fresh.MoveTo(noise, 200);
        Assert.Equal((fresh.Left, fresh.Right, fresh.NextLeft), (reader.Left, reader.Right, reader.NextLeft));
    }

    /// <summary>
    /// A mono clip has its one channel on both sides: with channels 1, channel 1 is clamped to 0.
    /// </summary>
    static int Sample(short[] samples, int channels, int frame, int channel) => samples[frame * channels + Math.Min(channel, channels - 1)];

    static short[] Make(string signal, int channels, int frames)
    {
        // The fixed seed makes every call with the same arguments return the same samples.
        var random = new Random(7);
        var samples = new short[frames * channels];
        for (var i = 0; i < samples.Length; i++)
        {
            var (frame, channel) = (i / channels, i % channels);
            // Extremes differ by 65535 from frame to frame, more than a short holds. Any other
            // name, such as "tail", gives a decaying sine, about 5 high by frame 3000, plus noise
            // of -2 to 2.
            samples[i] = signal switch
            {
                "silence" => 0,
                "extremes" => (frame + channel) % 2 == 0 ? short.MaxValue : short.MinValue,
                "sine" => (short)(20000 * Math.Sin(frame * (0.05 + 0.01 * channel))),
                "noise" => (short)random.Next(short.MinValue, short.MaxValue + 1),
                _ => (short)(9000 * Math.Exp(-frame / 400.0) * Math.Sin(frame * 0.3) + random.Next(-2, 3)),
            };
        }
        return samples;
    }
}
