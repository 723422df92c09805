/*
 * Runs an enemy's voice as one routine that either groans in a loop or waits out an attack cry.
 * SetData starts the loop, AttackSound replaces it, and the cry's routine starts it again. Utter
 * plays both on myAS, while steps carries the sounds that must not cut the voice off.
 */
using Skullpop.Game.Look;
using Skullpop.Game.Core;

namespace Skullpop.Game.Battle;

/// <summary>An enemy's voice: quiet groans, which a loud cry cuts off at each attack.</summary>
public sealed class CtrEnermySound : Component
{
    const float GroanVolume = 0.2f;
    const float SilenceAfterAttack = 1;

    readonly EnemyVoice voice;
    readonly AudioSource myAS;
    readonly AudioSource steps;
    float fAddTime = 1;

    public CtrEnermySound(EnemyVoice voice) =>
        (this.voice, myAS, steps) = (voice, Node.Attach(new AudioSource()), Node.Attach(new AudioSource()));

    static bool IsMuted => World.Instance.isSOUNDmute;

    public void SetData()
    {
        // A loop left from an earlier set-up would run beside the new one.
        StopRoutines();
        fAddTime = Rng.Range(1, 1.5f);
        DefaultSound();
    }

    public void AttackSound()
    {
        if (IsMuted)
            return;
        // Ends the groans, or the wait of an earlier cry, so that just one routine drives the
        // voice.
        StopRoutines();
        Run(CoAttackSoundPlay());
    }

    public void JumpStartSound() => PlayBeside(Sounds.EnemyJumpStart);

    public void JumpEndSound() => PlayBeside(Sounds.EnemyJumpEnd);

    public void FinishSound() => PlayBeside(Sounds.EnemyFinish);

    /// <summary>Plays a sound that does not interrupt the voice.</summary>
    public void PlayBeside(string sound)
    {
        if (!IsMuted)
            steps.PlayOneShot(Sounds.Get(sound));
    }

    void DefaultSound() => Run(CoDefaultSoundPlay());

    IEnumerator<Wait> CoDefaultSoundPlay()
    {
        // Once this finds the sound muted, the loop is over; unmuting alone does not bring it
        // back, but SetData or AttackSound does.
        while (!IsMuted)
            yield return Wait.Seconds(Utter(voice.Groans, GroanVolume) + fAddTime);
    }

    IEnumerator<Wait> CoAttackSoundPlay()
    {
        // A cry of 0.8 seconds holds the groans back for 1.8.
        yield return Wait.Seconds(Utter(voice.Attacks, 1) + SilenceAfterAttack);
        DefaultSound();
    }

    /// <returns>The clip's length.</returns>
    float Utter(AudioClip[] clips, float volume)
    {
        var clip = Rng.Pick(clips);
        myAS.Stop();
        (myAS.Clip, myAS.Volume) = (clip, volume);
        myAS.Play();
        return clip.Length;
    }
}

/// <summary>Receives the events of an enemy's clips.</summary>
public sealed class CtrEnermyAnim(CtrEnermySound sound) : Component
{
    public void BearWalk() => sound.PlayBeside(Sounds.BearStep);
}
