namespace Skullpop.Game.Battle;

/// <summary>A soldier's shield, which breaks away piece by piece.</summary>
public sealed class CtrEnermyDefence(Node shield) : Component
{
    const int Pieces = 3;
    const float FlashSeconds = 0.1f;
    const float Jolt = 0.05f;
    const float SecondsToFall = 0.2f;

    /// <summary>Its children are the pieces, then the two flashes.</summary>
    public readonly Node objShieldZone = shield;

    /// <summary>How many pieces are gone.</summary>
    public int levelShield;

    public void InitShield()
    {
        StopRoutines();
        objShieldZone.Show();
        objShieldZone[Pieces].Hide();
        objShieldZone[Pieces + 1].Hide();
        SetLevelShield(0);
    }

    /// <summary>Shows the pieces of a stage from 0 to 2; another stage is kept, but changes nothing that is seen or heard.</summary>
    public void SetLevelShield(int level)
    {
        if (level == levelShield)
            return;
        levelShield = level;
        if (!IsStage(level))
            return;
        for (var i = 0; i < Pieces; i++)
            objShieldZone[i].Shown = i >= level;
        CtrSound.Play(Effects.ShieldBreakSounds[level]);
    }

    public void StartHitEffect()
    {
        objShieldZone.MoveYTo(-Jolt, Jolt);
        objShieldZone.MoveYTo(Jolt, Jolt, delay: Jolt);
        Run(HitEffectCo());
    }

    public void DisableShield()
    {
        StopRoutines();
        Run(DisableShieldCo());
    }

    static bool IsStage(int level) => level is >= 0 and < Pieces;

    IEnumerator<Wait> DisableShieldCo()
    {
        yield return Wait.Seconds(SecondsToFall);
        objShieldZone.Hide();
    }

    IEnumerator<Wait> HitEffectCo()
    {
        if (IsStage(levelShield))
            CtrSound.Play(Effects.ShieldHitSounds[levelShield]);
        for (var flash = Pieces; flash <= Pieces + 1; flash++)
        {
            objShieldZone[flash].Show();
            yield return Wait.Seconds(FlashSeconds);
            objShieldZone[flash].Hide();
        }
    }
}
