/*
 * Moves a thrown grenade along an arc for half a second, spinning its picture. StartBomb arms it,
 * OnUpdate places it by the time elapsed, and either the end of the flight or a touched hit zone
 * leads to Explode, which shows the blast and returns the grenade to the pool.
 */
using Skullpop.Game.Core;
using Skullpop.Game.Look;

namespace Skullpop.Game.Battle;

/// <summary>A grenade in flight. It goes off where it lands, or on the first enemy that it touches.</summary>
public sealed class BombObject : Component
{
    const float endTime = 0.5f;
    const float Reach = 5;
    const float ArcDepth = 4;
    const float SpinSpeed = -1200;

    public bool bFire;

    readonly Picture transformImage = new Picture(Icon.Grenade, Fit.World).Scaled(0.55f);
    double startTime;
    Vector2 posStart;
    Vector2 posEnd;

    public BombObject() =>
        Node.Sorted(DrawOrder.Debris).Having(Collider.Circle(0.15f).Watching(BattleLayer.ZoneMask, _ => Explode())).Add(transformImage);

    public void StartBomb(Vector2 pos, bool bRight) =>
        (startTime, posStart, posEnd, bFire) = (Time.Elapsed, pos, pos + new Vector2(bRight ? Reach : -Reach, -Gunner.Muzzle.Y), true);

    protected override void OnUpdate()
    {
        if (!bFire)
            return;
        var seconds = (float)(Time.Elapsed - startTime);
        var gone = MathF.Min(1, seconds / endTime);
        // Angle and distance are blended separately around a centre 4 units off the midpoint, so
        // the path meets both ends exactly even though they lie at different heights.
        var center = (posStart + posEnd) / 2 - new Vector2(0, ArcDepth);
        var (from, to) = (posStart - center, posEnd - center);
        var (sin, cos) = MathF.SinCos(float.Lerp(MathF.Atan2(from.Y, from.X), MathF.Atan2(to.Y, to.X), gone));
        Node.Position = center + new Vector2(cos, sin) * float.Lerp(from.Length(), to.Length(), gone);
        transformImage.Rotated(seconds * SpinSpeed);
        if (seconds > endTime)
            Explode();
    }

    void Explode()
    {
        // Contact and timeout can both call this; the flag lets only the first one through, so one
        // throw is returned to the pool once.
        if (!bFire)
            return;
        bFire = false;
        SoundManager.Instance.PlayEffect(SoundList.sound_play_common_sfx_bomb);
        Effects.Take<CtrEffect>(Effects.GrenadeBlast, Node.Position).StartEffect(bRight: true);
        CtrPlayer.Instance?.CameraShaking();
        Pool.Return(this);
    }
}
