namespace Skullpop.Engine;

/// <summary>Plays the clips that its parameters choose, on a <see cref="RigView"/> or as a bare timeline.</summary>
public sealed class Animator : Component, IPooled
{
    // Its few parameters, in the order that they were first set. Every frame reads some, and a short array looked through by
    // name is one read where a table of them is three.
    (string Name, float Value)[] parameters = [];
    int parameterCount;
    readonly Pose? fadingFrom;
    float fadeLeft;
    int nextEvent;
    bool chosenByRest;

    // The clip set's trigger rules that were set off since the last update, one bit each. Kept here, not in a set of names, as
    // every animator looks at them every frame and most frames none are set.
    ulong triggered;

    // Counts changes of clip, so that playback notices when an event's receiver has started another.
    int take;

    public Animator(ClipSet clips, RigView? view = null)
    {
        Clips = clips;
        fadingFrom = view?.AddLayer(this);
    }

    /// <summary>Raised for every clip event that playback crosses, in order.</summary>
    public event Action<string>? Fired;

    /// <summary>Raised when a clip that does not loop reaches its end.</summary>
    public event Action<Clip>? Finished;

    public ClipSet Clips { get; }
    public Clip? Current { get; private set; }

    /// <summary>Seconds into the current clip.</summary>
    public float Position { get; private set; }

    public bool IsPlaying { get; private set; }
    public float Speed { get; set; } = 1;

    /// <summary>Whether playback ignores the time scale.</summary>
    public bool RealTime { get; set; }

    public bool GetBool(string name) => GetFloat(name) != 0;

    /// <summary>A bool that turns true also counts as the trigger of its name.</summary>
    public void SetBool(string name, bool value)
    {
        if (value && !GetBool(name))
            SetTrigger(name);
        SetFloat(name, value ? 1 : 0);
    }

    public float GetFloat(string name) => GetFloat(name, 0);

    public void SetFloat(string name, float value)
    {
        if (IndexOf(name) is var index and >= 0)
        {
            parameters[index].Value = value;
            return;
        }
        if (parameterCount == parameters.Length)
            Array.Resize(ref parameters, Math.Max(4, 2 * parameterCount));
        parameters[parameterCount++] = (name, value);
    }

    /// <summary>Takes effect at the next update, so parameters set in the same frame count.</summary>
    public void SetTrigger(string name) => triggered |= Clips.RulesFor(name);

    public float LengthOf(string clip) => Clips[clip].Length;

    /// <summary>Starts a clip from its beginning, whatever is playing.</summary>
    public void Play(string clip) => Begin(Clips[clip], byRest: false);

    /// <summary>Jumps within the current clip, without events or a fade.</summary>
    public void Seek(float seconds)
    {
        if (Current is not { } clip)
            return;
        Position = Math.Clamp(seconds, 0, clip.Length);
        nextEvent = clip.Events.Count(entry => entry.Seconds < Position);
        fadeLeft = 0;
        take++;
        clip.Frame?.Invoke(Position);
    }

    /// <summary>Drops the current clip. The resting clip, if there is one, takes over.</summary>
    public void Stop()
    {
        Current = null;
        IsPlaying = false;
        Position = fadeLeft = 0;
        take++;
    }

    public void Reset()
    {
        Stop();
        parameterCount = 0;
        triggered = 0;
        Speed = 1;
    }

    void IPooled.OnReturn() => Reset();

    protected override void OnUpdate()
    {
        TakeTriggers();
        Rest();
        var seconds = (RealTime ? Time.RealDelta : Time.Delta) * Speed;
        if (seconds <= 0)
            return;
        fadeLeft = MathF.Max(0, fadeLeft - seconds);
        if (IsPlaying && Current is { } clip)
            Advance(clip, seconds * (clip.SpeedParameter is { } name ? GetFloat(name, 1) : 1));
    }

    /// <summary>Adds this animator's share to a pose.</summary>
    internal void Apply(Pose pose)
    {
        // A figure that is drawn before its first update must not show the setup pose.
        if (Current is null)
            Rest();
        if (Current is null)
            return;
        var faded = FadedShare;
        if (faded > 0 && fadingFrom is not null)
            pose.Add(fadingFrom, faded);
        Current.Apply(pose, Position, 1 - faded);
    }

    float GetFloat(string name, float unset) => IndexOf(name) is var index and >= 0 ? parameters[index].Value : unset;

    int IndexOf(string name)
    {
        for (var i = 0; i < parameterCount; i++)
            if (parameters[i].Name == name)
                return i;
        return -1;
    }

    float FadedShare => fadeLeft > 0 && Current is not null ? fadeLeft / Current.FadeSeconds : 0;

    void TakeTriggers()
    {
        if (triggered == 0)
            return;
        for (var i = 0; i < Clips.Triggers.Count; i++)
        {
            if ((triggered & (1UL << i)) == 0 || Current?.End == ClipEnd.Hold || Clips.Triggers[i].Choose(this) is not { } chosen)
                continue;
            if (!IsPlaying || Clips[chosen].Rank >= Current?.Rank)
                Play(chosen);
        }
        triggered = 0;
    }

    void Rest()
    {
        var free = Current?.End switch
        {
            ClipEnd.Loop => chosenByRest,
            ClipEnd.Rest => !IsPlaying,
            ClipEnd.Hold => false,
            _ => true,
        };
        if (!free || Clips.Resting is null)
            return;
        var clip = Clips[Clips.Resting(this)];
        if (clip != Current || !IsPlaying)
            Begin(clip, byRest: true);
    }

    void Begin(Clip clip, bool byRest)
    {
        // Fading from a frozen picture of the present blend stays smooth when one fade interrupts another.
        if (fadingFrom is not null && Current is not null)
        {
            fadingFrom.Weigh(FadedShare);
            Current.Apply(fadingFrom, Position, 1 - FadedShare);
            fadingFrom.Unwind();
        }
        fadeLeft = Current is null ? 0 : clip.FadeSeconds;
        Current = clip;
        chosenByRest = byRest;
        IsPlaying = true;
        Position = 0;
        nextEvent = 0;
        take++;
        clip.Frame?.Invoke(0);
    }

    void Advance(Clip clip, float seconds)
    {
        var playing = take;
        var target = Position + MathF.Max(0, seconds);
        while (true)
        {
            Position = MathF.Min(target, clip.Length);
            clip.Frame?.Invoke(Position);
            while (playing == take && nextEvent < clip.Events.Count && clip.Events[nextEvent].Seconds <= Position)
            {
                var name = clip.Events[nextEvent++].Name;
                Node.Send(name);
                Fired?.Invoke(name);
            }
            if (playing != take || target < clip.Length)
                return;
            if (clip.End != ClipEnd.Loop)
                break;
            target -= clip.Length;
            nextEvent = 0;
        }
        IsPlaying = false;
        Finished?.Invoke(clip);
    }
}
