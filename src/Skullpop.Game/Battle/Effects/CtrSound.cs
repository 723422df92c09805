using Skullpop.Game.Core;

namespace Skullpop.Game.Battle;

/// <summary>A pooled one-shot sound.</summary>
public sealed class CtrSound : TimedEffect
{
    readonly AudioSource source;

    public CtrSound(AudioClip clip) : base(clip.Length) => source = Node.Attach(new AudioSource(clip));

    /// <summary>Plays the pool's sound of that name, unless effects are muted.</summary>
    public static void Play(string name)
    {
        if (!World.Instance.isSOUNDmute)
            Effects.Take<CtrSound>(name).StartSound();
    }

    public void StartSound()
    {
        source.Play();
        Begin();
    }
}
