namespace Skullpop.Engine;

/// <summary>Plays a clip for as long as its node is active. It runs on real frame time, with or without a device.</summary>
public sealed class AudioSource(AudioClip? clip = null) : Component
{
    Voice? voice;

    /// <summary>What the next <see cref="Play"/> plays.</summary>
    public AudioClip? Clip { get; set; } = clip;

    public bool Loop { get; set; }

    /// <summary>Plays at every activation.</summary>
    public bool PlayOnShow { get; init; }

    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            voice?.Volume = field;
        }
    } = 1;

    public bool IsPlaying => voice is { HasEnded: false, IsPaused: false };

    /// <summary>Plays from the start. On a hidden object nothing happens.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null && Enabled && Node.Active)
            voice = Mixer.Current.Start(Clip, Volume, Loop);
    }

    /// <summary>Plays a clip to its end beside whatever else this source plays.</summary>
    public void PlayOneShot(AudioClip? shot, float volume = 1)
    {
        if (shot is not null && Enabled && Node.Active)
            Mixer.Current.Start(shot, Volume * volume, loop: false);
    }

    public void Pause() => voice?.IsPaused = true;

    public void Resume() => voice?.IsPaused = false;

    public void Stop()
    {
        voice?.IsStopped = true;
        voice = null;
    }

    protected override void OnShow()
    {
        if (PlayOnShow)
            Play();
    }

    protected override void OnHide() => Stop();

    protected override void OnDestroy() => Stop();
}
