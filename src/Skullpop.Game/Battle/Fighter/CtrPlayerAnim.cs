/*
 * Answers clip events with a random step or the jump sound, played from a source attached to the
 * fighter's node unless sound is muted. RollEnd hands the end of a roll to CtrPlayer, which cannot
 * roll again before it.
 */
using Skullpop.Game.Core;
using Skullpop.Game.Look;

namespace Skullpop.Game.Battle;

/// <summary>Receives the events of the fighter's clips.</summary>
public sealed class CtrPlayerAnim(CtrPlayer _CtrPlayer) : Component
{
    readonly AudioSource audio = _CtrPlayer.Node.Attach(new AudioSource());
    readonly AudioClip[] soundStepLeft = Sounds.Get(Sounds.StepsLeft);
    readonly AudioClip[] soundStepRight = Sounds.Get(Sounds.StepsRight);
    readonly AudioClip soundJump = Sounds.Get(Sounds.Jump);

    public void SoundStepLeft() => Play(Rng.Pick(soundStepLeft));

    public void SoundStepRight() => Play(Rng.Pick(soundStepRight));

    public void SoundJump() => Play(soundJump);

    public void RollEnd() => _CtrPlayer.RollEnd();

    void Play(AudioClip clip)
    {
        if (!World.Instance.isSOUNDmute)
            audio.PlayOneShot(clip);
    }
}
