using Skullpop.Game.Look;

namespace Skullpop.Game.Core;

/// <summary>Plays one-shot effects and two looping music channels, which go on across scenes.</summary>
public sealed class SoundManager : Singleton<SoundManager>
{
    public AudioSource? activeBGM { get; private set; }
    public AudioSource? activeSubBGM { get; private set; }

    /// <summary>The length in seconds of the clip that was started last.</summary>
    public float lengthSound { get; private set; }

    /// <summary>What the next battle plays, rendered while the music before it plays, so that it starts on time.</summary>
    string? upcomingBattleTrack;

    public static void SetSource(ref AudioSource source, AudioClip clip, float volume)
    {
        source.Clip = clip;
        source.Volume = volume;
    }

    public void PlayEffect(string effect, float volume = 1)
    {
        if (!World.Instance.isSOUNDmute)
            PlaySound(effect, volume);
    }

    /// <summary>Starts music on the main channel, unless it is there already.</summary>
    public void PlayBGM(string music, float volume = 1)
    {
        if (!StartBGM(music, volume))
            return;
        upcomingBattleTrack ??= SoundList.BattleTrack(1 + Mixer.Current.Vary(SoundList.BattleTracks));
        if (Sounds.Find(upcomingBattleTrack) is { } ahead)
            Mixer.Current.Prepare(ahead);
    }

    /// <summary>
    /// Starts a battle's music: the track drawn at the battle before, which has been made ready meanwhile. The draw made now is
    /// for the next battle.
    /// </summary>
    public void PlayBattleBGM()
    {
        var drawn = SoundList.PlayerBgmPlay();
        var track = upcomingBattleTrack ?? drawn;
        upcomingBattleTrack = drawn;
        StartBGM(track, volume: 1);
    }

    bool StartBGM(string music, float volume)
    {
        if (World.Instance.isBGMmute || activeBGM?.Clip?.Name == music)
            return false;
        StopBGM();
        PlaySound(music, volume, isBGM: true);
        return true;
    }

    /// <summary>Starts a second loop under the music, unless it is there already.</summary>
    public void PlaySubBGM(string music, float volume = 1)
    {
        if (World.Instance.isBGMmute || activeSubBGM?.Clip?.Name == music)
            return;
        StopSubBGM();
        PlaySubSound(music, volume, isBGM: true);
    }

    /// <summary>Plays whatever the mute switches say.</summary>
    public void PlaySound(string soundName, float volume, bool isBGM = false)
    {
        if (Play(soundName, volume, isBGM) is { } source && isBGM)
            activeBGM = source;
    }

    /// <inheritdoc cref="PlaySound"/>
    public void PlaySubSound(string soundName, float volume, bool isBGM = false)
    {
        if (Play(soundName, volume, isBGM) is { } source && isBGM)
            activeSubBGM = source;
    }

    public void PauseBGM() => activeBGM?.Pause();

    public void ResumeBGM() => activeBGM?.Resume();

    public void StopBGM()
    {
        Discard(activeBGM);
        activeBGM = null;
    }

    public void PauseSubBGM() => activeSubBGM?.Pause();

    public void ResumeSubBGM() => activeSubBGM?.Resume();

    public void StopSubBGM()
    {
        Discard(activeSubBGM);
        activeSubBGM = null;
    }

    /// <summary>Cuts every running effect; the music goes on.</summary>
    public void StopEffectSound()
    {
        foreach (var child in Node.Children)
        {
            if (child.Get<AudioSource>() is { Loop: false } effect)
                Discard(effect);
        }
    }

    static void Discard(AudioSource? source)
    {
        source?.Stop();
        source?.Node.Destroy();
    }

    AudioSource? Play(string soundName, float volume, bool loop)
    {
        if (Sounds.Find(soundName) is not { } clip)
            return null;
        lengthSound = clip.Length;
        var source = Node.AddChild(new Node($"(Audio) {clip.Name}")).Attach(new AudioSource { Loop = loop });
        SetSource(ref source, clip, volume);
        source.Play();
        if (!loop)
            source.After(Wait.RealSeconds(clip.Length), source.Node.Destroy);
        return source;
    }
}
