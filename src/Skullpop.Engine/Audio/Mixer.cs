namespace Skullpop.Engine;

/// <summary>Sums what the <see cref="AudioSource"/>s play. Only <see cref="Render"/> may be called off the frame thread.</summary>
public sealed class Mixer : Service
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    const float ListenerStep = 50f / (SampleRate * Channels);

    /// <summary>The most voices heard at once. Past it the voice of lowest priority, or of those the oldest, yields.</summary>
    public const int VoiceBudget = 18;

    readonly Lock gate = new();
    readonly List<Voice> voices = [];
    readonly SampleCache cache = new();
    readonly Limiter limiter = new();

    /// <summary>The first seconds of a streamed piece that a coming scene will play.</summary>
    MusicFeed? readied;

    // Not the game's generator: what is heard must not change what happens.
    readonly Random variation = new(1);
    float listenerGain = 1;
    bool? audible;
    int rendering;
    volatile bool closed;

    public static Mixer Current => Host.Current.Service<Mixer>();

    /// <summary>Scales everything, from 0 to 1.</summary>
    public float ListenerVolume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>Whether clips are rendered to be heard. A headless host renders none, unless it is told to, to capture the mix.</summary>
    public bool IsAudible { get => audible ?? !Host.Current.IsHeadless; set => audible = value; }

    /// <summary>What the mix has done since the host began.</summary>
    public MixStatistics Statistics { get; private set; } = new();

    /// <summary>
    /// Renders in the background, one by one and ahead of their first play, those of the clips that are kept for good. A headless
    /// host does nothing.
    /// </summary>
    public Task Warm(IEnumerable<AudioClip> clips)
    {
        if (!IsAudible)
            return Task.CompletedTask;
        var waiting = clips.SelectMany(WithTakes).Where(SampleCache.StaysForGood).Select(clip => cache[clip]).Where(samples => samples.Data is null)
            .ToArray();
        if (waiting.Length == 0)
            return Task.CompletedTask;
        Interlocked.Increment(ref rendering);
        return Task.Factory.StartNew(LoadAll, TaskCreationOptions.LongRunning);

        void LoadAll()
        {
            foreach (var samples in waiting.TakeWhile(_ => !closed))
                samples.Load();
            Interlocked.Decrement(ref rendering);
        }
    }

    /// <summary>
    /// Lets go of the samples of effects that no scene in reach plays, until they are warmed again. A voice that is playing one
    /// plays on to its end.
    /// </summary>
    public void Release(IEnumerable<AudioClip> clips) => cache.Release(clips.SelectMany(WithTakes));

    static IEnumerable<AudioClip> WithTakes(AudioClip clip) => clip.Takes.Count > 0 ? clip.Takes : [clip];

    /// <summary>Starts the figures of <see cref="Statistics"/> afresh.</summary>
    public void ResetStatistics() => Statistics = new();

    /// <summary>
    /// Renders in the background a piece of music that a coming scene will play, and keeps it until then; of a streamed piece,
    /// its first seconds.
    /// </summary>
    public void Prepare(AudioClip clip)
    {
        if (clip.Stream is not null)
        {
            if (readied?.Clip != clip)
            {
                readied?.Close();
                readied = IsAudible ? new MusicFeed(clip, this, Host.Current) : null;
            }
            readied?.TopUp();
            return;
        }
        var samples = cache.Ready(clip);
        if (samples.Data is null && IsAudible)
            LoadInBackground(samples);
    }

    /// <summary>The bytes of samples kept rendered. Only for the frame thread.</summary>
    public long KeptBytes => cache.Bytes;

    /// <summary>Whether the samples of a clip, or of all its takes, are rendered and kept. Only for the frame thread.</summary>
    public bool Keeps(AudioClip clip) => WithTakes(clip).All(cache.Holds);

    /// <summary>Whether clips are being rendered in the background.</summary>
    public bool IsRendering => rendering > 0;

    void LoadInBackground(ClipSamples samples)
    {
        BeginRendering();
        Task.Run(() =>
        {
            samples.Load();
            EndRendering();
        });
    }

    internal void BeginRendering() => Interlocked.Increment(ref rendering);

    internal void EndRendering() => Interlocked.Decrement(ref rendering);

    /// <summary>A number from 0 to <paramref name="count"/> - 1, drawn for what is only heard, apart from the game's own draws.</summary>
    public int Vary(int count) => variation.Next(count);

    /// <summary>Renders a clip here and now, which also makes it audible in a headless host.</summary>
    public void Load(AudioClip clip) => cache[clip].Load();

    /// <summary>Fills a buffer with the next interleaved stereo samples. A clip that is still being rendered starts late.</summary>
    public void Render(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
                voice.MixInto(output);
        }
        lock (gate)
            Statistics.MostVoices = Math.Max(Statistics.MostVoices, voices.Count(voice => voice.IsSounding));
        limiter.Process(output, Statistics);
        foreach (ref var sample in output)
        {
            listenerGain += Math.Clamp(ListenerVolume - listenerGain, -ListenerStep, ListenerStep);
            sample *= listenerGain;
        }
    }

    internal Voice Start(AudioClip clip, float volume, bool loop)
    {
        var take = clip.Takes.Count > 0 ? clip.Takes[variation.Next(clip.Takes.Count)] : clip;
        var samples = take.Stream is null ? cache[take] : null;
        var feed = take.Stream is not null && IsAudible ? Feed(take) : null;
        if (samples is { Data: null } && IsAudible)
        {
            Statistics.RenderedOnPlay.Add(take.Name);
            LoadInBackground(samples);
        }
        var voice = new Voice(clip, samples, feed, loop, volume, rate: 1 + clip.PitchVariation * (variation.NextDouble() * 2 - 1));
        lock (gate)
        {
            MakeRoomFor(voice);
            voices.Add(voice);
        }
        return voice;
    }

    // The readied feed if it is of this clip, else a new one, which starts late; a piece readied for later stays readied.
    MusicFeed Feed(AudioClip clip)
    {
        var feed = readied?.Clip == clip ? readied : null;
        if (feed is null)
        {
            Statistics.RenderedOnPlay.Add(clip.Name);
            feed = new MusicFeed(clip, this, Host.Current);
        }
        else
            readied = null;
        feed.TopUp();
        return feed;
    }

    /// <summary>Silences, oldest first, what the new voice's role allows too many of, and the weakest voice once the budget is spent.</summary>
    void MakeRoomFor(Voice voice)
    {
        var role = voice.Clip.Role;
        int ofClip = 0, ofKind = 0, heard = 0;
        Voice? weakest = null;
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            var other = voices[i];
            if (!other.IsHeard)
                continue;
            if (other.Clip == voice.Clip && ++ofClip >= role.MostOfOneClip || other.Clip.Role.Kind == role.Kind && ++ofKind >= role.MostAtOnce)
            {
                other.IsYielding = true;
                continue;
            }
            heard++;
            if (weakest is null || other.Clip.Role.Priority <= weakest.Clip.Role.Priority)
                weakest = other;
        }
        if (heard < VoiceBudget || weakest is null)
            return;
        if (weakest.Clip.Role.Priority <= role.Priority)
            weakest.IsYielding = true;
        else
            voice.IsYielding = true;
    }

    protected internal override void BeginFrame()
    {
        lock (gate)
        {
            foreach (var voice in voices)
            {
                voice.Advance(Time.RealDelta);
                if (!voice.HasEnded)
                    voice.Feed?.TopUp();
                else if (voice.IsSpent)
                    voice.Feed?.Close();
            }
            voices.RemoveAll(static voice => voice.IsSpent);
        }
    }

    protected internal override void Shutdown()
    {
        closed = true;
        readied?.Close();
        lock (gate)
            foreach (var voice in voices)
                voice.Feed?.Close();
    }
}

/// <summary>Figures to judge a mix by.</summary>
public sealed class MixStatistics
{
    /// <summary>The most voices heard in one buffer.</summary>
    public int MostVoices { get; internal set; }

    /// <summary>The clips that were not rendered yet when they were played, and so started late.</summary>
    public List<string> RenderedOnPlay { get; } = [];

    /// <summary>Stretches of 10 ms of output, and those in which the limiter took more than 3 dB.</summary>
    public int Stretches { get; internal set; }

    public int StretchesLimitedHard { get; internal set; }

    /// <summary>The most that the limiter took, as a factor.</summary>
    public float DeepestReduction { get; internal set; } = 1;
}
