using Skullpop.Game.Tables;

namespace Skullpop.Game.Look;

/// <summary>What an unarmed survivor does to pass the time.</summary>
public enum Pastime
{
    Stand,
    Stroll,
    Cheer,
    Sit,
    SitAndDrink,
    SitAndStrum,
}

/// <summary>
/// A survivor, standing on its node and facing right. Two animators pose the one figure and send their events to this node:
/// "SoundStepLeft", "SoundStepRight", "SoundJump" and "RollEnd".
/// </summary>
public sealed class SurvivorFigure : Component
{
    /// <summary>From the soles to the crown, in units of the art.</summary>
    public const float Height = 125;

    const float MuzzleHeight = 65;

    static readonly float[] MuzzleReach = [60, 68, 72, 93];

    /// <param name="unitScale">The node's units for each unit of the art; the default suits the world, 1 or more the canvas.</param>
    public SurvivorFigure(float unitScale = RigView.WorldScale)
    {
        View = Node.Attach(new RigView(SurvivorRig.Body) { UnitScale = unitScale });
        Lower = Node.Attach(new Animator(LowerBodyClips.Set, View));
        Upper = Node.Attach(new Animator(UpperBodyClips.Set, View));
    }

    public RigView View { get; }

    /// <summary>Takes the floats "MoveSpeed" and "MoveBack", the bool "Move" and the triggers "Roll" and "Die".</summary>
    public Animator Lower { get; }

    /// <summary>Takes the floats "Weapon" (4: knife) and "AttackSpeed", the bools "Attack" and "Reload" and the same triggers.</summary>
    public Animator Upper { get; }

    /// <summary>Whether the figure keeps moving while the game is paused.</summary>
    public bool RealTime
    {
        get => Lower.RealTime;
        set => Lower.RealTime = Upper.RealTime = value;
    }

    public void SetSkin(string skin) => View.Skin = Wardrobe.Get(skin);

    /// <summary>Where the barrel of an aimed weapon ends, in the node's space.</summary>
    public Vector2 MuzzleTip(int weaponType) => new Vector2(MuzzleReach[weaponType], MuzzleHeight) * View.UnitScale;

    /// <summary>Dresses the figure as a kind of survivor and lets it stand at ease with its weapon.</summary>
    public void Present(int playerId)
    {
        var kind = character.Instance.Rows[playerId];
        SetSkin(kind._skin);
        Upper.Play(kind._weapon_type == 0 ? "Cha_Default_Pistol" : "Cha_Default");
    }

    public void Pass(Pastime pastime)
    {
        var (legs, arms) = pastime switch
        {
            Pastime.Stroll => ("Stroll", "Relax"),
            Pastime.Cheer => ("Idle", "Cheer"),
            Pastime.Sit => ("Sit", "Relax"),
            Pastime.SitAndDrink => ("Sit", "Drink"),
            Pastime.SitAndStrum => ("Sit", "Strum"),
            _ => ("Idle", "Relax"),
        };
        Lower.Play(legs);
        Upper.Play(arms);
    }
}
