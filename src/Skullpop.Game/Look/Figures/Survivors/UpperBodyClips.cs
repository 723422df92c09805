/*
 * Builds the arm and weapon clips of a survivor, and the rules that choose between them. Guns
 * holds the four clips of a gun at its weapon index, made by Pistol or LongGun around one aim
 * clip, and Set joins them with the knife, death and idle clips. Set's functions read Weapon and
 * Reload from the animator and answer with a clip's name, so the names written in those rules must
 * match the ones the clips are made with. The strings given to Swap are part names that Wardrobe
 * fills in a skin.
 */
namespace Skullpop.Game.Look;

/// <summary>What a survivor's arms do: handling each weapon, and idling on cards and in camp.</summary>
static class UpperBodyClips
{
    /// <summary>
    /// One past the last index of Guns, so a fifth gun would have to move it to 5.
    /// </summary>
    const int Knife = 4;
    const float IdleTime = 3.6f;

    sealed record Handling(Clip Aim, Clip Shot, Clip Reload, Clip Roll);

    /// <summary>
    /// Indexed by the animator's Weapon value, in the order of Wardrobe.Guns. It must stay above
    /// Set, because static fields are initialised from top to bottom and Set reads this array while
    /// it is built.
    /// </summary>
    static readonly Handling[] Guns =
    [
        Pistol(),
        LongGun("shotgun", aim => Pumped(Recoil("shotgun", aim, 0.42f, push: 9, climb: 15))),
        LongGun("rifle", aim => Recoil("rifle", aim, 0.14f, push: 4, climb: 3)),
        LongGun("sniper", aim => Bolted(Recoil("sniper", aim, 0.55f, push: 11, climb: 10))),
    ];

    /// <summary>
    /// Reload is a flag and picks the resting clip, while Attack, Roll and Die have rules of their
    /// own. An Attack with Weapon 2 gives "Shot rifle", with 4 "Slash".
    /// </summary>
    public static readonly ClipSet Set = new ClipSet(
        [
            .. Guns.SelectMany(gun => (Clip[])[gun.Aim, gun.Shot, gun.Reload, gun.Roll]),
            Slash(), Die(), LowReady(), HighReady(), Relax(), Drink(), Strum(), Cheer(),
        ])
        .Rest(body => body.GetBool("Reload") ? GunOf(body).Reload.Name : GunOf(body).Aim.Name)
        .On("Attack", body => body.GetFloat("Weapon") >= Knife ? "Slash" : GunOf(body).Shot.Name)
        .On("Roll", body => GunOf(body).Roll.Name)
        .On("Die", "Die");

    /// <summary>
    /// Cuts off the fraction, then clamps: 2.9 gives the rifle, -1 the pistol and 4 the sniper.
    /// </summary>
    static Handling GunOf(Animator body) => Guns[Math.Clamp((int)body.GetFloat("Weapon"), 0, Guns.Length - 1)];

    static Handling Pistol()
    {
        var aim = Clip.Loop("Aim pistol", 1).Swap("weapon", 0, "pistol").OneHanded(24, 0);
        var shot = Clip.Once("Shot pistol", 0.22f).With(aim).FadeIn(0).SpeedFrom("AttackSpeed")
            .MoveX("gun", Kick(-7, 0.22f)).MoveY("gun", Kick(4, 0.22f)).Turn("gun", Kick(26, 0.22f)).Turn("torso", Kick(2.5f, 0.22f));
        var reload = Reload("pistol", aim).Move("gun", -9, 5).Turn("gun", Curve.Even(35, 35, 35, 48, 35))
            .Move("nearGrip", Curve.Even(30, 0, 14, 38, 30), Curve.Even(6, -3, 0, 12, 6));
        return new Handling(aim, shot, reload, Roll("pistol", aim).MoveX("gun", LowerBodyClips.Tuck(-14)));
    }

    /// <summary>
    /// The shot comes as a function because it builds on the aim clip, which is made only here.
    /// </summary>
    static Handling LongGun(string name, Func<Clip, Clip> shot)
    {
        var aim = Clip.Loop($"Aim {name}", 1).Swap("weapon", 0, name);
        var reload = Reload(name, aim).Move("hold", -4, -2).Turn("gun", Curve.Even(24, 22, 24, 31, 24))
            .Move("nearGrip", Curve.Even(8, -20, -6, 11, 8), Curve.Even(-6, -14, -14, 0, -6));
        return new Handling(aim, shot(aim), reload, Roll(name, aim).Turn("hold", LowerBodyClips.Tuck(50)));
    }

    /// <summary>Puts the weapon into the far hand, at a distance from where a long gun's grip would be, and drops the near hand.</summary>
    static Clip OneHanded(this Clip clip, float x, float y) => clip.Move("gun", x, y).Move("farGrip", -25, -3).Move("nearGrip", -24, -11);

    /// <summary>
    /// The length must stay above 0.035 to keep the keys in order; the shortest in use is the
    /// rifle's 0.14 * 0.6 = 0.084.
    /// </summary>
    static Curve Kick(float peak, float length) => Curve.Keys((0, 0), (0.035f, peak), (length, 0));

    /// <summary>
    /// The weapon settles before the body does: for the shotgun's 0.42 the push ends at 0.252, the
    /// climb at 0.294, and torso, neck and tail at 0.42.
    /// </summary>
    static Clip Recoil(string name, Clip aim, float length, float push, float climb) => Clip.Once($"Shot {name}", length)
        .With(aim).FadeIn(0).SpeedFrom("AttackSpeed")
        .MoveX("hold", Kick(-push, length * 0.6f))
        .Turn("hold", Kick(climb, length * 0.7f))
        .Turn("torso", Kick(push * 0.6f, length))
        .Turn("neck", Kick(-push * 0.4f, length))
        .Turn("tail", Kick(-push * 1.5f, length));

    static Clip Pumped(Clip shot) => shot.MoveX("farGrip", (0.18f, 0), (0.29f, -10), (0.4f, 0));

    /// <summary>
    /// These times are absolute and end exactly with the sniper's 0.55, so a shorter shot needs new
    /// keys here.
    /// </summary>
    static Clip Bolted(Clip shot) => shot
        .MoveX("nearGrip", (0.22f, 0), (0.31f, 6), (0.4f, -6), (0.48f, 5), (0.55f, 0))
        .MoveY("nearGrip", (0.22f, 0), (0.31f, 11), (0.48f, 11), (0.55f, 0));

    /// <summary>
    /// The callers' curves start and end on the same value, so that the loop closes without a jump.
    /// </summary>
    static Clip Reload(string name, Clip aim) => Clip.Loop($"Reload {name}", 0.8f).With(aim)
        .Turn("neck", -9).Swap("prop", 0.2f, "magazine").Hide("prop", 0.6f);

    static Clip Roll(string name, Clip aim) => Clip.Once($"Roll {name}", LowerBodyClips.RollTime).With(aim).FadeIn(0.03f);

    static Clip Slash() => Clip.Once("Slash", 0.24f).FadeIn(0).OneHanded(16, 0)
        .Swap("weapon", 0, "knife")
        .MoveX("gun", (0, -4), (0.07f, 12), (0.14f, 4))
        .MoveY("gun", (0, 32), (0.07f, 10), (0.14f, -10))
        .Turn("gun", (0, 95), (0.07f, 5), (0.14f, -55))
        .Turn("torso", (0, 6), (0.1f, -14), (0.24f, -4))
        .Show("slash", 0.04f)
        .Fade("slash", (0.1f, 1), (0.22f, 0));

    static Clip Die() => Clip.Hold("Die", LowerBodyClips.DieTime).FadeIn(0.04f).Hide("weapon")
        .Move("nearGrip", Curve.Even(0, 6, 4, -18, -20), Curve.Even(0, 22, 10, -14, -16))
        .Move("farGrip", Curve.Even(0, 0, -2, -14, -18), Curve.Even(0, 24, 18, -12, -16));

    static Clip LowReady() => Clip.Loop("Cha_Default", IdleTime).Move("hold", -7, 0).Turn("hold", Breath(2, -19));

    static Clip HighReady() => Clip.Loop("Cha_Default_Pistol", IdleTime).OneHanded(19, 10).Turn("gun", Breath(4, 52));

    static Clip Relax() => Clip.Loop("Relax", IdleTime).Hide("weapon")
        .Move("nearGrip", Breath(1, -24), -15).Move("farGrip", Breath(1, -19), -17);

    static Clip Drink() => Clip.Loop("Drink", 5).Hide("weapon").Swap("prop", 0, "mug")
        .Move("farGrip", -16, -15)
        .Move("nearGrip", Sip(0, 4), Sip(-3, 21))
        .Turn("nearGrip", Sip(0, 35))
        .Turn("neck", Sip(0, 7));

    static Clip Strum() => Clip.Loop("Strum", 1.6f).Swap("weapon", 0, "guitar")
        .Move("hold", -8, -5)
        .Turn("gun", 22)
        .Move("farGrip", Curve.Even(6, 6, 1, 1, 6), -2)
        .Move("nearGrip", -3, Curve.Wave(4, cycles: 4))
        .Turn("neck", Curve.Wave(3, middle: -4, cycles: 2));

    static Clip Cheer() => Clip.Loop("Cheer", 0.6f).Hide("weapon")
        .Move("nearGrip", -24, -11)
        .Move("farGrip", Curve.Wave(2, middle: -5), Curve.Wave(7, middle: 22))
        .Turn("farGrip", 70)
        .Turn("neck", Curve.Wave(3, middle: 5));

    static Curve Breath(float depth, float middle) => Curve.Wave(depth, phase: -0.1f, middle, cycles: 2);

    /// <summary>
    /// Tied to Drink's loop of 5: up by 3.2, held until 4.2, down by 4.9. Hand and neck share these
    /// times and so move together.
    /// </summary>
    static Curve Sip(float lowered, float raised) => Curve.Keys((2.6f, lowered), (3.2f, raised), (4.2f, raised), (4.9f, lowered));
}
