namespace Skullpop.Engine;

/// <summary>
/// The samples of one play of a streamed clip: a thread of its own makes them a piece at a time, a couple of seconds ahead of the
/// device, into a ring that the audio thread reads. A thread of its own, so that a scene's drawings being made on the pool do not
/// keep the music waiting, and so that topping up costs the frame nothing. Until the first piece is made, the clip starts late, as
/// a clip being rendered does.
/// </summary>
sealed class MusicFeed(AudioClip clip, Mixer mixer, Host host)
{
    const int PieceFrames = Mixer.SampleRate / 4;
    const int AheadFrames = Mixer.SampleRate * 2;

    readonly short[] ring = new short[(AheadFrames + PieceFrames) * Mixer.Channels];
    readonly AutoResetEvent wanted = new(false);
    Thread? maker;
    long written, read;
    int filling;
    volatile bool failed, closed;

    public AudioClip Clip => clip;

    /// <summary>The frames of one pass; 0 until the first piece is made.</summary>
    public int LoopFrames { get; private set; }

    /// <summary>The frames that the device has taken so far, counted over every pass.</summary>
    public long Read => Volatile.Read(ref read);

    /// <summary>Frames made and not yet read.</summary>
    public long Ready => Volatile.Read(ref written) - Read;

    public bool HasFailed => failed;

    /// <summary>Has the next pieces made, unless they are being made or enough lie ready. Frame thread.</summary>
    public void TopUp()
    {
        if (failed || closed || Ready > AheadFrames - PieceFrames || Interlocked.Exchange(ref filling, 1) == 1)
            return;
        mixer.BeginRendering();
        if (maker is null)
        {
            // The thread serves this play alone, so it must not keep the host that happened to start it as its current host.
            using (ExecutionContext.SuppressFlow())
                (maker = new Thread(Make) { IsBackground = true, Name = $"Music {clip.Name}" }).Start();
        }
        else
            wanted.Set();
    }

    /// <summary>Ends the making once the play is over. Frame thread.</summary>
    public void Close()
    {
        if (closed)
            return;
        closed = true;
        if (maker is not null)
            wanted.Set();
        else
            wanted.Dispose();
    }

    /// <summary>The sample of a frame that is <see cref="Ready"/>, on one channel. Audio thread.</summary>
    public short this[long frame, int channel] => ring[frame % (ring.Length / Mixer.Channels) * Mixer.Channels + channel];

    /// <summary>Gives back frames that have been heard. Audio thread.</summary>
    public void Consume(int frames) => Volatile.Write(ref read, read + frames);

    void Make()
    {
        var stream = clip.Stream!();
        var piece = new float[PieceFrames * Mixer.Channels];
        while (true)
        {
            if (!closed && !failed)
                Fill(stream, piece);
            Volatile.Write(ref filling, 0);
            mixer.EndRendering();
            wanted.WaitOne();
            if (closed)
            {
                // A top-up may have come just before the end.
                if (Interlocked.Exchange(ref filling, 0) == 1)
                    mixer.EndRendering();
                wanted.Dispose();
                return;
            }
        }
    }

    void Fill(SampleStream stream, float[] piece)
    {
        try
        {
            var capacity = ring.Length / Mixer.Channels;
            while (Ready + PieceFrames <= capacity && !closed)
            {
                stream.Read(piece);
                var at = written;
                for (var i = 0; i < piece.Length; i++)
                    ring[(at + i / Mixer.Channels) % capacity * Mixer.Channels + i % Mixer.Channels] = ClipSamples.ToShort(piece[i]);
                LoopFrames = stream.Length / Mixer.Channels;
                Volatile.Write(ref written, at + PieceFrames);
            }
        }
        catch (Exception exception)
        {
            failed = true;
            host.Post(() => host.Report(exception));
        }
    }
}
