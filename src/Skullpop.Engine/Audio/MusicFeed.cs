namespace Skullpop.Engine;

/// <summary>
/// The samples of one play of a streamed clip: a background task makes them a piece at a time, a couple of seconds ahead of the
/// device, into a ring that the audio thread reads. Until the first piece is made, the clip starts late, as a clip being rendered
/// does.
/// </summary>
sealed class MusicFeed(AudioClip clip, Mixer mixer)
{
    public AudioClip Clip => clip;

    const int PieceFrames = Mixer.SampleRate / 4;
    const int AheadFrames = Mixer.SampleRate * 2;

    readonly short[] ring = new short[(AheadFrames + PieceFrames) * Mixer.Channels];
    readonly Lock opening = new();
    SampleStream? stream;
    float[]? piece;
    long written, read;
    int filling;
    volatile bool failed;

    /// <summary>The frames of one pass; 0 until the first piece is made.</summary>
    public int LoopFrames { get; private set; }

    /// <summary>The frames that the device has taken so far, counted over every pass.</summary>
    public long Read => Volatile.Read(ref read);

    /// <summary>Frames made and not yet read.</summary>
    public long Ready => Volatile.Read(ref written) - Read;

    public bool HasFailed => failed;

    /// <summary>Has the next pieces made in the background, unless they are being made or enough lie ready. Frame thread.</summary>
    public void TopUp(Host host)
    {
        if (failed || Ready > AheadFrames - PieceFrames || Interlocked.Exchange(ref filling, 1) == 1)
            return;
        mixer.BeginRendering();
        // A thread of its own, so that a scene's drawings being made on the pool do not keep the music waiting.
        Task.Factory.StartNew(() =>
        {
            try
            {
                Fill();
            }
            catch (Exception exception)
            {
                failed = true;
                host.Post(() => host.Report(exception));
            }
            finally
            {
                Volatile.Write(ref filling, 0);
                mixer.EndRendering();
            }
        }, TaskCreationOptions.LongRunning);
    }

    /// <summary>The sample of a frame that is <see cref="Ready"/>, on one channel. Audio thread.</summary>
    public short this[long frame, int channel] => ring[frame % (ring.Length / Mixer.Channels) * Mixer.Channels + channel];

    /// <summary>Gives back frames that have been heard. Audio thread.</summary>
    public void Consume(int frames) => Volatile.Write(ref read, read + frames);

    void Fill()
    {
        lock (opening)
        {
            stream ??= clip.Stream!();
            piece ??= new float[PieceFrames * Mixer.Channels];
        }
        var capacity = ring.Length / Mixer.Channels;
        while (Ready + PieceFrames <= capacity)
        {
            stream.Read(piece);
            var at = written;
            for (var i = 0; i < piece.Length; i++)
                ring[(at + i / Mixer.Channels) % capacity * Mixer.Channels + i % Mixer.Channels] = ClipSamples.ToShort(piece[i]);
            LoopFrames = stream.Length / Mixer.Channels;
            Volatile.Write(ref written, at + PieceFrames);
        }
    }
}
