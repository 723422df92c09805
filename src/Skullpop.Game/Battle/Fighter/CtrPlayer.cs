/*
 * Loads a survivor and the battle items into play, moves the fighter within Area, takes hits and
 * brings on the defeat. OnStart waits until the state is ready, then runs InitData or its arcade
 * form, which sets up the attached CtrPlayerAttack last. PlayerMove in the base class stores
 * direction and gait, and OnUpdate turns them into movement. A roll begins in PlayerRoll and lasts
 * until the clip's event reaches RollEnd through CtrPlayerAnim; hits are ignored in between.
 */
using Skullpop.Game.Core;
using Skullpop.Game.Tables;
using Skullpop.Game.Look;

namespace Skullpop.Game.Battle;

/// <summary>The fighter: the one survivor that the player steers.</summary>
public sealed class CtrPlayer : Gunner
{
    const float RollSpeed = 3;
    const float RollMultiple = 3;
    const float KnifeCoolDown = 1;
    const float SecondsToDefeat = 3;
    const float SpeedPerCanLevel = 0.03f;

    public readonly CtrPlayerAttack ctrPlayerAttack;
    public readonly ViewPlayer viewPlayer;
    public readonly ShakeCamera shakeCam;
    public bool bEnableRoll = true;
    public bool bDelayKnife;
    public int countKnifeFromPlay;

    /// <summary>
    /// Written by slot number and read by BattleItem_Type, so the two numberings must agree. The
    /// arcade's set-up does not fill it.
    /// </summary>
    readonly bool[] carried = new bool[Items.BattleItems.Count];
    readonly Node tfSpotLight = new Node("SpotLight").With(Effects.Light(Palette.Amber.WithAlpha(0.24f), 6, 1.9f).At(1.5f, 0));
    readonly Particles dust = Effects.Dust(0, 0.3f, Palette.Paper.WithAlpha(0.55f));

    public CtrPlayer(ViewPlayer view, ViewPlayer_Arcade? arcadeView, ShakeCamera shaker)
    {
        (viewPlayer, shakeCam) = (view, shaker);
        ctrPlayerAttack = Node.Attach(new CtrPlayerAttack(this, arcadeView));
        Node.Attach(Collider.Box(Rect.Centered(new(0.4f, 0.2f)), BattleLayer.Fighter));
        Figure.Having(new CtrPlayerAnim(this)).With(tfSpotLight.Sorted(DrawOrder.Glow));
        Node.Add(new Picture("battle/stand", Fit.World).Sorted(DrawOrder.Warning), new EdgeShade().Sorted(DrawOrder.EdgeShade));
    }

    public static CtrPlayer? Instance => Instances.Get<CtrPlayer>();

    /// <summary>Where the fighter may stand.</summary>
    public Rect Area { get; set; } = Lane.ForFighter(Lane.FogX(0));

    public bool bBattleItem_Armor => carried[(int)BattleItem_Type.Armor];
    public bool bBattleItem_Knife => carried[(int)BattleItem_Type.Knife];
    public bool bBattleItem_Can => carried[(int)BattleItem_Type.Can];
    public bool bBattleItem_Grip => carried[(int)BattleItem_Type.Grip];
    public bool bBattleItem_Scope => carried[(int)BattleItem_Type.Scope];
    public bool bBattleItem_Magazine => carried[(int)BattleItem_Type.Magazine];
    public bool bBattleItem_Compensator => carried[(int)BattleItem_Type.Compensator];
    /// <summary>
    /// Returned by reference so that CtrPlayerAttack can clear it when the last grenade is thrown.
    /// </summary>
    public ref bool bBattleItem_Bomb => ref carried[(int)BattleItem_Type.Bomb];

    protected override Gun Gun => ctrPlayerAttack;

    bool CanBeHit => CanAct && !bRoll;

    public void InitData()
    {
        var world = World.Instance;
        var info = world.currentPlayerInfo;
        // This order matters: originHealth comes from the first call and the armour flag from the
        // second, and the health below needs both. The gun's factors read the same flags later.
        GetDataFromDB(info);
        GetBattleItemInfo(info);
        // Armour at level 2 adds 3 lives. The grade checks add up, so a grade that passes both
        // gives 2 more.
        health = totalHealth = data.originHealth
            + (bBattleItem_Armor ? world.levelArmor + 1 : 0)
            + (info.playerGrade >= Constants.INDEX_HERO ? 1 : 0)
            + (info.playerGrade >= Constants.INDEX_LEGEND ? 1 : 0);
        // A can at level 4 gives a factor of 1 + 0.03 * 5 = 1.15.
        SetSpeed(bBattleItem_Can ? 1 + SpeedPerCanLevel * (world.levelCan + 1) : 1, SkillKind.MoveSpeed);
        viewPlayer.InitHealth(totalHealth);
        ctrPlayerAttack.InitData();
    }

    public void InitData_Arcade()
    {
        GetDataFromDB(World.Instance.currentPlayerInfo);
        health = totalHealth = data.originHealth;
        SetSpeed(1, SkillKind.MoveSpeedArcade);
        ctrPlayerAttack.InitData_Arcade();
        bSpecialBulletMode = true;
    }

    public void PlayerRoll()
    {
        if (!CanAct || !bEnableRoll)
            return;
        (bEnableRoll, bRoll, fMultiple) = (false, true, RollMultiple);
        // PlayerMove has already halved Y, so a full vertical input of 1 rolls at 0.25. A standing
        // fighter rolls the way it faces.
        vecDirection = bMove ? vecDirection with { Y = vecDirection.Y / 2 } : new(Facing, 0);
        TriggerBoth("Roll");
        dust.Emit(6, Node.Position);
    }

    /// <summary>
    /// Must be reached after each roll, or bEnableRoll stays false and bRoll goes on blocking hits.
    /// As bMove is cleared too, walking resumes only with the next PlayerMove.
    /// </summary>
    public void RollEnd() => (bMove, bRoll, fMultiple, bEnableRoll) = (false, false, 1, true);

    public void ClickReload()
    {
        if (CanAct)
            ctrPlayerAttack.ReloadMagazine();
    }

    /// <summary>Takes one hit, which costs one life however hard it is.</summary>
    public void PlayerDamage(float damage)
    {
        if (!CanBeHit)
            return;
        CameraShaking();
        Figure.View.Flash();
        if (--health <= 0)
            Die();
        viewPlayer.UpdateHealth(health);
    }

    /// <summary>Takes a hit that the knife may turn against the attacker.</summary>
    public void DefenceKnife(float damage, CtrEnermy enemy)
    {
        if (!CanBeHit)
            return;
        // A parry needs the knife, a finished cool-down and a use left; failing any of these, the
        // hit costs a life as usual.
        if (!bBattleItem_Knife || bDelayKnife || countKnifeFromPlay < 1)
        {
            PlayerDamage(damage);
            return;
        }
        // The attacker dies and no life is lost, but one use is spent and the knife rests for a
        // second.
        ctrPlayerAttack.StartKnife();
        enemy.DamageKill();
        countKnifeFromPlay--;
        bDelayKnife = true;
        After(Wait.Seconds(KnifeCoolDown), () => bDelayKnife = false);
    }

    public void CameraShaking() => shakeCam.CameraShaking();

    protected override void OnCreate() => Instances.Set(this);

    protected override void OnStart()
    {
        Scenes.Add(dust.Sorted(DrawOrder.Warning));
        Run(SceneOpening.WhenStateIsReady(() =>
        {
            if (CtrGame.Instance is { bArcadeMode: true })
                InitData_Arcade();
            else
                InitData();
            viewPlayer.ShowSurvivor(World.Instance.currentPlayerInfo);
        }));
    }

    protected override void OnUpdate()
    {
        // A roll ignores fSpeed, so whatever quickens walking does not lengthen it: 3 * 3 gives 9
        // units a second along a direction of length 1. Clamping the result holds the fighter at
        // the edge of Area.
        if (CanAct && (bRoll || bMove))
            Node.Position = Area.Clamp(Node.Position + vecDirection * (bRoll ? RollSpeed : fSpeed) * fMultiple * Time.Delta);
    }

    protected override void Turn()
    {
        // The figure is mirrored at once; the lamp then widens from nothing, so that its beam
        // opens on the new side instead of jumping there.
        base.Turn();
        tfSpotLight.Scaled(0, 1).ScaleXTo(1, 0.1f, Ease.Linear);
    }

    void GetBattleItemInfo(PlayerInfo info)
    {
        // Cleared first, or a second set-up would keep items from the one before.
        Array.Clear(carried);
        SetBattleItem(ref info.playerItemSlot01);
        SetBattleItem(ref info.playerItemSlot02);
        SetBattleItem(ref info.playerItemSlot03);
        // A knife at level 3 allows 5 parries.
        countKnifeFromPlay = bBattleItem_Knife ? World.Instance.levelKnife + 2 : 0;
    }

    /// <summary>
    /// Takes one item from the stock for this battle and marks it as carried. The slot is the
    /// survivor's own, passed by reference, so an item that cannot be spent is also removed from
    /// the survivor's record.
    /// </summary>
    void SetBattleItem(ref int slot)
    {
        if (Items.InSlot(slot) is not { } item)
            return;
        // The last grenade is left for the throw to take.
        if ((item == Items.Bomb && item.Count == 1) || item.TrySpend(1))
            carried[slot] = true;
        else
            slot = PlayerInfo.None;
    }

    /// <summary>
    /// Both speeds get the same value because AddSpeedRate later scales from fOriginSpeed. A factor
    /// of 1.15 with a skill value of 0.1 multiplies moveSpeed by 1.15 * 1.1 * 1.5. Without the
    /// skill, its part is 1.
    /// </summary>
    void SetSpeed(float factor, SkillKind skill) =>
        fOriginSpeed = fSpeed = factor * (1 + (MgrSkill.Instance.Find(skill)?.value_01 ?? 0)) * data.moveSpeed * SpeedFactor;

    void TriggerBoth(string trigger)
    {
        Figure.Lower.SetTrigger(trigger);
        Figure.Upper.SetTrigger(trigger);
    }

    void Die()
    {
        SoundManager.Instance.PlayEffect(SoundList.sound_play_common_sfx_playerdead);
        (health, bMove, bRoll, bDie) = (0, false, false, true);
        TriggerBoth("Die");
        tfSpotLight.FadeTo(0, SecondsToDefeat);
        // Called before the three-second wait, so that a pending victory does not come ahead of
        // the defeat.
        CtrGame.Instance?.CancelGameClear();
        After(Wait.Seconds(SecondsToDefeat), () => CtrGame.Instance?.GameFail());
    }
}
