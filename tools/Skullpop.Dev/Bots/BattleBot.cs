/*
 * Fights a battle by sending key presses to the host's input, with one decision a frame. Play
 * waits for the battle, then alternates the bot's step with the game's until the battle is
 * decided, the caller's condition holds or the frames run out. In each step Survey lists the
 * enemies, Act fills the set of wanted keys, and PressWanted sends only the changes from the keys
 * already held. Besides the held keys, only steadyUntil carries a decision into later frames.
 * Whoever calls Step directly must finish with LetGo, or keys stay down.
 */
namespace Skullpop.Dev;

/// <summary>Plays a battle with the player's keys: it steps to line up heads, backs off, and rolls out of harm's way.</summary>
public sealed class BattleBot
{
    const float Comfort = 3;
    const float RollReach = 3.15f;
    const float AimSlack = 0.06f;
    const float SightRange = 6.2f;
    static readonly Insets Wariness = new(-0.35f, -0.2f);
    /// <summary>
    /// PressWanted looks at these keys only, so a key that Act comes to use must be added here too.
    /// </summary>
    static readonly Key[] Keys = [Key.A, Key.D, Key.W, Key.S, Key.Space, Key.Shift, Key.R];

    readonly List<CtrEnermy> enemies = [];
    readonly HashSet<Key> held = [];
    readonly HashSet<Key> wanted = [];
    double steadyUntil;

    /// <summary>Plays until the battle is decided or <paramref name="until"/> holds; true if the fighter is still alive.</summary>
    public static bool Play(Driver game, Func<bool>? until = null, float timeOut = 400)
    {
        var bot = new BattleBot();
        game.WaitFor(() => CtrGame.Instance is not null);
        var player = game.Find<CtrPlayer>();
        // The time-out is counted in game frames, not real time. Running out of them is no
        // failure: the result still tells only whether the fighter lives.
        for (var frames = timeOut / HeadlessHost.FrameTime; frames > 0 && !IsDecided(player) && until?.Invoke() != true; frames--)
        {
            bot.Step();
            game.Step();
        }
        bot.LetGo();
        return !player.bDie;
    }

    /// <summary>Looks at the field and presses keys for the next frame. Outside a battle it presses none.</summary>
    public void Step()
    {
        wanted.Clear();
        if (CtrPlayer.Instance is { CanAct: true, bInit: true } player)
        {
            Survey();
            Act(player);
        }
        PressWanted();
    }

    public void LetGo()
    {
        wanted.Clear();
        PressWanted();
    }

    /// <summary>
    /// A timer at zero decides the battle only once it has begun. A missing game counts as decided
    /// too.
    /// </summary>
    static bool IsDecided(CtrPlayer player) =>
        player.bDie || CtrGame.Instance is not { IsOver: false } game || game.timer is { HasBegun: true, timeLeft: 0 };

    void PressWanted()
    {
        foreach (var key in Keys)
        {
            // Add and Remove return true only on a change, so a key held over many frames is sent
            // down once.
            if (wanted.Contains(key) && held.Add(key))
                Host.Current.Input.KeyDown(key);
            else if (!wanted.Contains(key) && held.Remove(key))
                Host.Current.Input.KeyUp(key);
        }
    }

    // Flies and burning workers are on no list of the wave, but every enemy comes from the pool.
    void Survey()
    {
        enemies.Clear();
        var pooled = Instances.Get<Pool>()?.Node.Children ?? [];
        for (var i = 0; i < pooled.Count; i++)
            if (pooled[i].Shown && pooled[i].Get<CtrEnermy>() is { } enemy)
                enemies.Add(enemy);
    }

    void Act(CtrPlayer player)
    {
        var here = player.Node.Position;
        var gun = player.ctrPlayerAttack;
        // The first case that fits wins: finish a roll, dodge, stand still after a shot, fight,
        // reload when nobody is left, then walk to the gate or the starting place.
        if (player.bRoll)
        {
            Walk(new(player.Facing, 0));
        }
        else if (IsThreatened(here))
        {
            // Compares the landing places of a roll to either side; a tie goes right.
            Walk(new(Safety(player, RollReach) >= Safety(player, -RollReach) ? 1 : -1, 0));
            Tap(Key.Shift);
        }
        else if (Time.Elapsed < steadyUntil)
        {
            // The rays have not left yet.
        }
        else if (Target(here) is { } target)
        {
            Engage(player, target);
        }
        else if (gun.countMagazine < gun.totalCountMagazine && !player.bReload)
        {
            Tap(Key.R);
        }
        else
        {
            var way = (CtrMap.Instance?.objNextWaveGate is { Shown: true } gate ? gate.Position : Lane.FighterStart) - here;
            Walk(way.Length() > 0.5f ? way : default);
        }
    }

    void Engage(CtrPlayer player, CtrEnermy target)
    {
        var gun = player.ctrPlayerAttack;
        var way = target.Node.Position - player.Node.Position;
        var (side, distance) = (MathF.CopySign(1, way.X), MathF.Abs(way.X));
        var head = target.ctrHitZone.Head.thisCollider.WorldArea;
        // Aims at the head's centre or 0.2 above its lower edge, whichever is lower. A head from
        // 1.0 to 1.6 is aimed at 1.2, not 1.3.
        var rise = MathF.Min(head.Center.Y, head.Bottom + 0.2f) - player.posFire.Y;
        var reach = player.data.weaponType == WeaponTypes.Shotgun ? 3.2f : MathF.Min(gun.fAttackRange, SightRange);
        var ready = !gun.bFire && !player.bReload;
        var onHead = player.posFire.Y > head.Bottom + 0.02f && player.posFire.Y < head.Top - 0.02f;
        // Outside arcade mode, an enemy nearer than 2 is shot even if the line of fire misses its
        // head.
        var onBody = !gun.bArcadeMode && distance < Comfort - 1 && player.posFire.Y > target.Node.Y && player.posFire.Y < head.Top;

        if (ready && distance < reach && side == player.Facing && (onHead || onBody))
        {
            Tap(Key.Space);
            // Moving before the rays leave would spoil the aim, so a burst of three holds the
            // fighter for three ray delays and 0.04 more.
            steadyUntil = Time.Elapsed + Gun.RayDelay * (gun.bBurstShot ? gun.numBurstShot : 1) + 0.04f;
            return;
        }
        // Steps towards the target to turn round when ready, or to close in if that side has room.
        // While the gun is not ready and an enemy is within 3, it backs off, provided a small step
        // away gains room.
        var across = 0f;
        if (ready && side != player.Facing || distance > reach && Safety(player, side) > Comfort)
            across = side;
        else if (!ready && Safety(player, 0) < Comfort && Safety(player, -side * 0.3f) > Safety(player, 0))
            across = -side;
        Walk(new(across, MathF.Abs(rise) > AimSlack ? rise : 0));
    }

    /// <summary>The enemy that will be upon the fighter first. Mines are left for last.</summary>
    CtrEnermy? Target(Vector2 here)
    {
        (CtrEnermy? Enemy, float Seconds) best = (null, float.MaxValue);
        foreach (var enemy in enemies)
        {
            var distance = MathF.Abs(enemy.Node.X - here.X);
            // An enemy 3 away with speed 0.5 scores 3 / 2 = 1.5. One at 0.3 with speed 0 scores
            // 0.2 + 2 = 2.2 and comes after it. The added 1.5 also keeps a speed of zero from
            // dividing by zero.
            var seconds = distance / (enemy.speed + 1.5f) + (IsMine(enemy) ? 100 : 0) + (distance < 0.4f ? 2 : 0);
            if (!enemy.bDie && enemy.ctrHitZone.bEnable && seconds < best.Seconds)
                best = (enemy, seconds);
        }
        return best.Enemy;
    }

    bool IsThreatened(Vector2 spot)
    {
        foreach (var enemy in enemies)
        {
            if (enemy.ctrAttack.Current?.Threat?.Inset(Wariness).Contains(spot) == true)
                return true;
            if (IsMine(enemy) && Rect.Centered(new(0.6f, 0.3f), enemy.Node.Position).Inset(Wariness).Contains(spot))
                return true;
        }
        return false;
    }

    /// <summary>How much room the fighter would have a step to the side.</summary>
    float Safety(CtrPlayer player, float step)
    {
        var goal = player.Node.Position + new Vector2(step, 0);
        var spot = player.Area.Clamp(goal);
        var room = 2 * Comfort;
        foreach (var enemy in enemies)
            if (!enemy.bDie)
                room = MathF.Min(room, Vector2.Distance(enemy.Node.Position, spot));
        // Room is capped at 6, and each unit that the area's edge cuts off costs 3. With the
        // nearest enemy 5 away and 2 units cut off, the score is 5 - 6 = -1; a threatened spot
        // loses 6 more.
        return room - 3 * Vector2.Distance(goal, spot) - (IsThreatened(spot) ? 2 * Comfort : 0);
    }

    static bool IsMine(CtrEnermy enemy) => enemy.data.HasTwoForms && !enemy.Figure.Animator.GetBool(EnemyParameters.FlyMode);

    void Tap(Key key)
    {
        // A key still held is not wanted again, so it is released this frame and can be pressed
        // anew in the next. Without this, repeated taps would merge into one long press.
        if (!held.Contains(key))
            wanted.Add(key);
    }

    void Walk(Vector2 way)
    {
        // Only the direction counts, not the length. Offsets up to 0.06 press nothing, which keeps
        // the fighter from stepping back and forth around its goal.
        if (MathF.Abs(way.X) > AimSlack)
            wanted.Add(way.X > 0 ? Key.D : Key.A);
        if (MathF.Abs(way.Y) > AimSlack)
            wanted.Add(way.Y > 0 ? Key.W : Key.S);
    }
}
