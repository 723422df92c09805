/*
 * Builds the zones of one enemy and handles them as a whole: CtrEnermy fits them to its figure,
 * switches them on at set-up and off at death, and calls here for the sound of a hit.
 */
using Skullpop.Game.Look;

namespace Skullpop.Game.Battle;

/// <summary>All the hit zones of one enemy, and the sounds of hits on them.</summary>
public sealed class CtrHitZone : Component
{
    const float HitSoundInterval = 0.2f;

    public readonly List<CheckDmgZone> listHitZone;

    double quietUntil;

    public CtrHitZone(CtrEnermy enemy)
    {
        var skin = enemy.Figure.Node;
        Head = skin.AddChild(new CheckDmgZone(enemy, DmgZoneType.SkullPop, BattleLayer.Head));
        Body = skin.AddChild(new CheckDmgZone(enemy, DmgZoneType.Body, BattleLayer.Body));
        listHitZone = [Head, Body];
        // Needs the enemy's shield to exist already. This zone hangs on the shield's node and
        // keeps its fixed area, as Fit sets only head and body.
        if (enemy.ctrDefence?.objShieldZone is { } shield)
            listHitZone.Add(shield.AddChild(new CheckDmgZone(enemy, DmgZoneType.Shield, BattleLayer.Shield, EnemyProps.ShieldZone)));
    }

    public CheckDmgZone Head { get; }

    public CheckDmgZone Body { get; }

    /// <summary>
    /// The head answers for all, since EnableHitZone switches them together.
    /// </summary>
    public bool bEnable => Head.thisCollider.Enabled;

    public void Fit(EnemySize size) => (Head.thisCollider.Area, Body.thisCollider.Area) = (size.Head, size.Body);

    public void EnableHitZone(bool enable)
    {
        foreach (var zone in listHitZone)
            zone.thisCollider.Enabled = enable;
    }

    public void ShowSkullPopEffect() => CtrSound.Play(Effects.SkullpopSound);

    public void ShowHitEffect()
    {
        // After a hit at 3 seconds, one at 3.1 is silent and does not extend the pause; one at
        // 3.25 sounds.
        if (Time.Elapsed < quietUntil)
            return;
        quietUntil = Time.Elapsed + HitSoundInterval;
        CtrSound.Play(Effects.HitSound);
    }
}
