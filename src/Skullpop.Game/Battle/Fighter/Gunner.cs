using Skullpop.Game.Core;
using Skullpop.Game.Look;

namespace Skullpop.Game.Battle;

/// <summary>What the fighter and a raid unit share: a survivor's figure that walks, turns and carries a <see cref="Gun"/>.</summary>
public abstract class Gunner : Component
{
    /// <summary>Where shots start, from the feet of a figure that faces right.</summary>
    public static readonly Vector2 Muzzle = new(0.25f, 0.65f);

    protected const float SpeedFactor = 1.5f;
    const float VerticalRate = 0.5f;
    const float BackwardRate = 0.7f;

    public readonly PlayerData data = new();
    public bool bSpecialBulletMode;
    public bool bRight = true;
    public bool bMove;
    public bool bRoll;
    public bool bDie;
    public bool bReload;
    public bool bInit;
    public bool bPressFire;
    public int totalHealth;
    public int health;
    public float fOriginSpeed = 2;
    public float fSpeed = 2;

    /// <summary>The speed factor of the present gait.</summary>
    public float fMultiple = 1;

    public float fAnimationMoveSpeed = 1;
    public Vector2 vecDirection;

    protected Gunner() => Node.Add(Figure);

    /// <summary>Input and hits are ignored.</summary>
    public bool bLock
    {
        get;
        set
        {
            field = value;
            if (value)
                PlayerMoveEnd();
        }
    }

    public SurvivorFigure Figure { get; } = new();

    public Vector2 posFire => Figure.Node.ToWorld(Muzzle);

    /// <summary>1 when facing right, -1 when facing left.</summary>
    public float Facing => bRight ? 1 : -1;

    public bool CanAct => !bLock && !bDie;

    protected abstract Gun Gun { get; }

    public void AddSpeedRate(float rate) => fSpeed = fOriginSpeed * rate;

    /// <summary>Sent every frame while walking. With fire held the figure keeps its facing, and backs away more slowly.</summary>
    public void PlayerMove(Vector2 dir)
    {
        if (!CanAct)
            return;
        bMove = true;
        vecDirection = dir with { Y = dir.Y * VerticalRate };
        var away = dir.X * Facing < 0;
        var strafing = bPressFire && !bRoll;
        if (!bRoll && (!strafing || dir.X != 0))
        {
            fMultiple = strafing && away ? BackwardRate : 1;
            Figure.Lower.SetFloat("MoveBack", strafing && away ? 1 : 0);
        }
        if (away && !strafing)
            Turn();
        Figure.Lower.SetBool("Move", true);
    }

    public void PlayerMoveEnd()
    {
        bMove = false;
        vecDirection = default;
        Figure.Lower.SetBool("Move", false);
    }

    public void PlayerAttack()
    {
        if (CanAct && !bRoll && !bReload)
            Gun.Fire();
    }

    /// <summary>Sent every frame while the fire button is held, but for the first.</summary>
    public void OnPressFire()
    {
        if (!CanAct)
            return;
        SetPressFire(true);
        PlayerAttack();
    }

    public void OnUpFire() => SetPressFire(false);

    protected virtual void Turn()
    {
        bRight = !bRight;
        Figure.Node.Mirrored = !bRight;
        Gun.objShotEffect.Hide();
    }

    /// <summary>Takes a survivor's figures and looks, the first time only.</summary>
    protected void GetDataFromDB(PlayerInfo info)
    {
        if (bInit)
            return;
        bInit = true;
        data.Fill(info);
        fAnimationMoveSpeed = data.weaponType == WeaponTypes.Pistol ? 1.5f : 1;
        Figure.SetSkin(info.playerGrade == Constants.INDEX_ROOKIE ? info.Character._skin : info.Character._skin_upgrade);
        Figure.Upper.SetFloat("Weapon", data.weaponType);
        Figure.Lower.SetFloat("MoveSpeed", fAnimationMoveSpeed);
    }

    protected override void OnLateUpdate() => Node.Z = Node.Y;

    void SetPressFire(bool held)
    {
        bPressFire = held;
        if (data.weaponType == WeaponTypes.Rifle)
            Figure.Upper.SetFloat("AttackSpeed", held ? 2 : 1);
    }
}
