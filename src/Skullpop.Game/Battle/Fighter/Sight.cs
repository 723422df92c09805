/*
 * Draws the aiming line from the fighter's muzzle. Draw casts a ray along the facing direction, up
 * to the attack range, and takes the nearest damage zone. That hit decides where the dashes end,
 * their colour, and whether the head mark appears. The laser ignores the hit and keeps its length.
 */
using Skullpop.Game.Look;

namespace Skullpop.Game.Battle;

/// <summary>
/// Shows the line of fire, since a shot is aimed by stepping up and down: a few faint dashes, and a mark on a head that lies in it.
/// With the scope, a laser runs the weapon's whole range.
/// </summary>
sealed class Sight : Graphic
{
    const float Start = 0.75f;
    const float DashStep = 0.3f;
    const float DashLength = 0.11f;
    const float DashReach = 5;
    const float Thickness = 0.022f;

    readonly CtrPlayer player;
    readonly Sprite mark = Sprite.Get("battle/mark");

    public Sight(CtrPlayer player)
    {
        this.player = player;
        Node.Sorted(DrawOrder.Glow);
    }

    public bool HasLaser { get; set; }

    protected override void Draw(Painter painter)
    {
        if (!player.CanAct || player.bRoll)
            return;
        var range = player.ctrPlayerAttack.fAttackRange;
        var hit = new Ray(player.posFire, new(player.Facing, 0), range).Nearest(BattleLayer.ZoneMask);
        // Only the nearest zone counts: a head behind another zone gets no mark, nor does that of
        // a dead or invisible enemy.
        var onHead = hit is { } first
            && CheckDmgZone.Of(first) is { type: DmgZoneType.SkullPop, ctrEnermy: { bDie: false, IsVisible: true } };
        var end = hit?.Distance ?? range;

        // The left matrix applies first, so the muzzle offset is mirrored together with the line.
        // From here on x runs forward from the muzzle, whichever way the fighter faces.
        painter.Transform(Matrix3x2.CreateTranslation(Gunner.Muzzle) * Matrix3x2.CreateScale(player.Facing, 1));
        if (HasLaser && !player.bReload)
            DrawLaser(painter, range);
        else
            DrawDashes(painter, end, onHead ? Palette.Gold.WithAlpha(0.75f) : Palette.Bone.WithAlpha(0.42f));
        if (onHead)
            painter.Sprite(mark, Rect.Centered(mark.Bounds.Size / Sprite.UnitsPerWorldUnit, new(end + 0.04f, 0)));
    }

    static void DrawLaser(Painter painter, float range)
    {
        painter.Fill(Stroke(Start / 2, range, 3 * Thickness), Palette.Blood.WithAlpha(0.3f));
        painter.Fill(Stroke(Start / 2, range, Thickness), Palette.Alarm);
    }

    static void DrawDashes(Painter painter, float end, Color color)
    {
        // A dash that would cross the end is left out whole. At full reach the last of 14 starts
        // at 4.65, where the fade leaves about 0.14 of the alpha.
        for (var x = Start; x + DashLength < MathF.Min(end, DashReach); x += DashStep)
            painter.Fill(Stroke(x, x + DashLength, Thickness), color.WithAlpha(color.A * (1 - x * x / (DashReach * DashReach))));
    }

    static Rect Stroke(float from, float to, float thickness) => new(from, -thickness / 2, to - from, thickness);
}
