/*
 * Checks the fighter, his gun, his items and the view that shows them, mostly by pressing keys and
 * buttons as a player would. Skills, stocks and item slots are set before OpenEmptyField, as the
 * battle takes them up at its start. Waves.hpMin belongs to the opened battle, so it is set after
 * that and before the enemies are put in. Damage is read as the difference between totalHealth and
 * health, and compared with a figure worked out from the survivor's own values.
 */
namespace Skullpop.Tests;

public sealed class FighterTests : Arena
{
    /// <summary>
    /// For a positive count the lit steps are one more than the whole quarters: 2 of 12 lights one,
    /// 3 lights two, 6 three and 9 four. Zero lights none, and −1 ends with four lit.
    /// </summary>
    [Theory]
    [InlineData(0, 12, "0/12", 0)]
    [InlineData(2, 12, "2/12", 1)]
    [InlineData(3, 12, "3/12", 2)]
    [InlineData(6, 12, "6/12", 3)]
    [InlineData(9, 12, "9/12", 4)]
    [InlineData(-1, 12, "-1/12", 4)]
    public void TheMagazineReadsCountOverSizeWithAGaugeInQuarters(int count, int size, string text, int lit)
    {
        OpenEmptyField();
        var view = Game.Find<ViewPlayer>();
        // The gauge is filled first, so that each case starts from the same state.
        view.UpdateMagazine(size, size);
        view.UpdateMagazine(count, size);
        var gauge = view.Node.Subtree().Where(node => node.Get<Picture>()?.Sprite?.Name == "battle/rounds").ToList();
        Assert.Equal((text, lit), (view.Node.Subtree().First(node => node.Name == "Magazine").Require<Label>().Text,
            gauge.Count(step => step.Alpha == 1)));
    }

    [Fact]
    public void AMagazineOfNegativeSizeLeavesTheGaugeAsItWas()
    {
        OpenEmptyField();
        var view = Game.Find<ViewPlayer>();
        view.UpdateMagazine(2, 12);
        // Three of twelve would light two steps; with a negative size the one step lit by 2 of 12
        // must remain.
        view.UpdateMagazine(3, -12);
        var gauge = view.Node.Subtree().Where(node => node.Get<Picture>()?.Sprite?.Name == "battle/rounds");
        Assert.Equal(1, gauge.Count(step => step.Alpha == 1));
    }

    [Fact]
    public void EachFrameOfAShakeIsAPointInsideTheBallOfItsPowerAndASecondAskWithinItGivesNoMore()
    {
        OpenEmptyField();
        var camera = Player.shakeCam;
        var rest = camera.Node.Position;
        var shakes = new List<List<float>>();
        // Sixty shakes give enough samples for the shares checked at the end.
        for (var shake = 0; shake < 60; shake++)
        {
            var offsets = new List<float>();
            camera.CameraShaking();
            while (camera._isShaking)
            {
                Assert.True(offsets.Count < 20, "The shake does not end.");
                Game.Step();
                // Divided by the power, an offset of 1 lies on the surface of the ball, whatever
                // the power is.
                offsets.Add(Vector2.Distance(rest, camera.Node.Position) / camera.shakePower);
                // The shake is asked for again on every frame while it runs. If an ask prolonged
                // it, the limit of 20 frames above would be passed.
                if (camera._isShaking)
                    camera.CameraShaking();
            }
            shakes.Add(offsets);
            // One more step after the end must leave the camera where the last frame of the shake
            // put it.
            var left = camera.Node.Position;
            Game.Step();
            Assert.Equal(left, camera.Node.Position);
        }
        // At least 11 frames are needed here, since the shares below read frames 0, 5 and 10.
        Assert.All(shakes, offsets => Assert.InRange(offsets.Count, 11, 13));
        Assert.All(shakes.SelectMany(offsets => offsets), offset => Assert.InRange(offset, 0, 1.0001f));
        // Seen from the front, a point of the ball lies within half its radius a third of the time, early in a shake as late.
        foreach (var frame in (int[])[0, 5, 10])
            Assert.InRange(shakes.Count(offsets => offsets[frame] < 0.5f) / (float)shakes.Count, 0.15f, 0.6f);
    }

    [Fact]
    public void HeldFireBacksAwaySlowlyWithoutTurningAndKeysDoNothingUnderThePause()
    {
        OpenEmptyField();
        Hold(0.1f, Key.J);
        Game.Hold(Key.Space);
        // Fire is already held for two frames when Left goes down, so the fighter backs away,
        // still facing right, at seven tenths of his speed for one second.
        Game.Step(2);
        Hold(1, Key.Left);
        Assert.True(Player.bRight);
        Assert.Equal(-0.7f * Player.fSpeed, Player.Node.X, 0.1f);

        Game.Click("Pause");
        var (place, rounds) = (Player.Node.Position, Gun.countMagazine);
        Hold(1, Key.D, Key.Shift, Key.Q);
        // Space was never released, yet the pause must have let go of the trigger.
        Assert.Equal((place, rounds, false, true), (Player.Node.Position, Gun.countMagazine, Player.bPressFire, Battle.bNormalMode));
    }

    [Fact]
    public void TheStickAndButtonsWorkByPointerAndARollDodges()
    {
        OpenEmptyField();
        Game.Drag("Stick", new(-300, 0), seconds: 0.5f);
        Assert.InRange(Player.Node.X, -0.6f * Player.fSpeed, -1);
        Game.Click("Fire");
        Assert.Equal(Gun.totalCountMagazine - 1, Gun.countMagazine);

        var from = Player.Node.X;
        Game.Click("Roll");
        // The blow lands during the roll and would kill him otherwise. The roll takes him about
        // 3.15 further left, the way he was last sent.
        Player.PlayerDamage(1);
        Game.Wait(0.5f);
        Assert.False(Player.bDie || Player.bRoll);
        Assert.Equal(from - 3.15f, Player.Node.X, 0.2f);
    }

    [Fact]
    public void HammeringTheRollKeyLeavesNobodyRollingForEver()
    {
        OpenEmptyField();
        // A roll is asked for on each of 120 frames, also while one is running. Half a second
        // later the last one must be over and a new one possible.
        for (var frames = 0; frames < 120; frames++)
        {
            Player.PlayerRoll();
            Game.Step();
        }
        Game.Wait(0.5f);
        Assert.True(Player is { bRoll: false, bEnableRoll: true });
    }

    [Fact]
    public void PelletsWeakenWithDistanceAndAnEmptyMagazineReloadsItself()
    {
        // With no spread, no penetration and no skills, distance alone weakens the pellets, and a
        // magazine of one is empty after the first shot.
        var survivor = Battles.Arm(WeaponTypes.Shotgun);
        (survivor.moaClick, survivor.penetrationRate, survivor.magazine) = (0, 0, 1);
        MgrSkill.Instance.skillDatas.Clear();
        OpenEmptyField();
        Waves.hpMin = 1e5f;
        var enemy = Dummy(2, head: false);
        Shoot();
        // The distance runs from the muzzle to the near side of the body. A gap of a quarter of
        // the range would leave a share of 0.75.
        var share = 1 - (enemy.ctrHitZone.Body.thisCollider.WorldArea.Left - Player.posFire.X) / Gun.fAttackRange;
        Assert.Equal(Gun.bulletPerShot * share * survivor.GetPlayerDamage(), enemy.totalHealth - enemy.health, 0.5f);
        // The count is back at one and the reload is over by the time Shoot returns.
        Assert.Equal((1, false), (Gun.countMagazine, Player.bReload));
    }

    [Fact]
    public void ATapFiresABurstAndHeldFireSingleShots()
    {
        // Burst fire belongs to the weapon, so the survivor is chosen by the first weapon row that
        // has it. He joins the plain one at place 0 and is therefore picked by index 1.
        var kind = character.Instance.Rows.First(row => weapon.Instance[$"Weapon_{row._weapon_id}"]._burst_mode == 1);
        World.AddNewPlayer(kind._id, kind._tier, Constants.INDEX_ROOKIE);
        World.SetPlayerInfo(1);
        World.currentPlayerInfo.burstNum = 3;
        OpenEmptyField();
        Shoot();
        Assert.Equal(Gun.totalCountMagazine - 3, Gun.countMagazine);

        Game.Hold(Key.Space);
        // Seven cannot be reached in bursts of three: one begun after the sixth round would run on
        // to nine during the wait that follows.
        Game.WaitFor(() => Gun.countMagazine == Gun.totalCountMagazine - 7);
        Game.Hold(Key.Space, down: false);
        Game.Wait(1);
        Assert.Equal(Gun.totalCountMagazine - 7, Gun.countMagazine);
    }

    [Fact]
    public void AHeadHitRaisesTheDamageOfEveryLaterHitOfItsCycle()
    {
        Learn(SkillKind.Damage, 0.5f);
        Learn(SkillKind.DamageCrowd, 2.9f, 1);
        Learn(SkillKind.PenetrationChance, 2, 1);
        World.currentPlayerInfo.skullpopDamage = 2;
        OpenEmptyField();
        Waves.hpMin = 1e5f;
        CtrEnermy[] row = [Dummy(2, head: true), Dummy(3, head: false), Dummy(4, head: true)];
        Shoot();
        // The unit is a shot before a head is struck, with 1.5 from the Damage skill and 2 from
        // the crowd skill. The first head doubles it, the body behind takes the doubled figure,
        // and the second head doubles it again: 2, 2, 4.
        var shot = World.currentPlayerInfo.GetPlayerDamage() * 1.5f * 2;
        Assert.Equal([2, 2, 4], row.Select(enemy => MathF.Round((enemy.totalHealth - enemy.health) / shot, 2)));
    }

    [Fact]
    public void TimedSkillsFollowTheCountdownAndDoNotOutliveTheBattle()
    {
        Learn(SkillKind.DamageOpening, 3, 1);
        Learn(SkillKind.DamageClosing, 30, 4);
        // The rate is read after a shot, because firing is what brings it up to date.
        float Rate()
        {
            Shoot();
            return Gun.fAddDmgRate;
        }

        OpenEmptyField();
        // The opening skill adds 1 in the first three seconds, giving 2. The closing skill adds 4
        // once 30 seconds or less are left, giving 5, and holds even when time is added. A new
        // battle begins at 2 again.
        Assert.Equal(2, Rate());
        Game.Wait(3);
        Assert.Equal(1, Rate());
        Battle.timer.timeLeft = 29;
        Assert.Equal(5, Rate());
        Battle.timer.AddTime(60);
        Assert.Equal(5, Rate());
        OpenEmptyField();
        Assert.Equal(2, Rate());
    }

    /// <summary>
    /// With two bullets, one is spent and the mode goes on. The last one ends the mode, and its
    /// shot does not kill. Without stock, Q changes nothing unless the buff is on, which neither
    /// spends nor counts a bullet.
    /// </summary>
    [Theory]
    [InlineData(2, false, 1, 1, true)]
    [InlineData(1, false, 0, 1, false)]
    [InlineData(0, false, 0, 0, false)]
    [InlineData(0, true, 0, 0, true)]
    public void SpecialBulletsLastUntilTheStockIsSpent(int stock, bool buff, int left, int used, bool stillSpecial)
    {
        (World.countBullet, MgrTime.Instance.bBulletBuff) = (stock, buff);
        OpenEmptyField();
        // At a million health an ordinary head shot cannot kill, so a death must come from the
        // special bullet.
        Waves.hpMin = 1e6f;
        var enemy = Dummy(3, head: true);
        Game.Press(Key.Q);
        Shoot();
        Assert.Equal((left, used), (World.countBullet, World.groupInfo.totalCount_UseBullet));
        Assert.Equal((stillSpecial, stillSpecial, stillSpecial), (Player.bSpecialBulletMode, enemy.bDie, Battle._ChangeBullet?.isValue));
    }

    [Fact]
    public void ItemsAreTakenAtTheStartButTheLastGrenadeOnlyByItsThrow()
    {
        var info = World.currentPlayerInfo;
        (info.playerItemSlot01, info.playerItemSlot02, info.playerItemSlot03) =
            ((int)BattleItem_Type.Armor, (int)BattleItem_Type.Bomb, (int)BattleItem_Type.Knife);
        (World.countArmor, World.levelArmor, World.countBomb, World.countKnife) = (2, 2, 1, 0);
        OpenEmptyField();
        // One of two armors is used up at the start, the grenade is still in stock, and the slot
        // of the knife, of which there is none, is emptied.
        Assert.Equal((4, 1, 1, PlayerInfo.None), (Player.health, World.countArmor, World.countBomb, info.playerItemSlot03));

        Waves.hpMin = 1e5f;
        CtrEnermy[] near = [Dummy(4.6f, head: false), Dummy(4.6f, head: false)];
        var far = Dummy(7.5f, head: false);
        Game.Press(Key.G);
        Game.Wait(1);
        // Both enemies at 4.6 take the full ten times fDamage, so the blast is not shared between
        // them; the one at 7.5 is out of its reach.
        Assert.All(near, enemy => Assert.Equal(10 * Gun.fDamage, enemy.totalHealth - enemy.health, 0.1f));
        Assert.Equal((far.totalHealth, 0, false), (far.health, World.countBomb, Game.Exists("Grenade")));
    }

    [Fact]
    public void TheKnifeKillsAPlainAttackerButNeedsASecondBetweenParries()
    {
        (World.currentPlayerInfo.playerItemSlot01, World.countKnife) = ((int)BattleItem_Type.Knife, 1);
        OpenEmptyField();
        // They close in from both sides at equal distance. The knife stops one, and the other
        // strikes before it is ready again.
        CtrEnermy[] attackers = [Battles.Spawn(Man, 1, -2), Battles.Spawn(Man, -1, -2)];
        Game.Wait(1.2f);
        Assert.Equal((1, 1, true), (attackers.Count(enemy => enemy.bDie), Player.countKnifeFromPlay, Player.bDie));
    }

    /// <summary>
    /// To the right the bullet stops just short of the enemy at 1. To the left nothing is in its
    /// way, and at speed 10 it ends near −2, after about 0.2 seconds.
    /// </summary>
    [Theory]
    [InlineData(true, 0.75f)]
    [InlineData(false, -2)]
    public void AProjectileEndsAtAnEnemyOrWhenItsTimeIsUp(bool right, float end)
    {
        OpenEmptyField();
        Dummy(1, head: false);
        Pool.Register("Bullet", () => new BulletObject { speed = 10, bRight = right });
        var bullet = Effects.Take<BulletObject>("Bullet", new(0, Player.posFire.Y));
        bullet.Fire();
        Game.WaitFor(() => !bullet.Node.Shown);
        Assert.Equal(end, bullet.Node.X, 0.25f);
    }

    /// <summary>
    /// Draws 499 and 500 lie on the two sides of a boundary, from one cap to three helpings of
    /// food.
    /// </summary>
    [Theory]
    [InlineData(499, MapDetail_RewardItem.Cap, 1)]
    [InlineData(500, MapDetail_RewardItem.Food, 3)]
    [InlineData(969, MapDetail_RewardItem.Scope, 1)]
    [InlineData(999, MapDetail_RewardItem.Grip, 1)]
    public void ABoxPaysOutOnce(int draw, MapDetail_RewardItem kind, int count)
    {
        World.levelFindFood = 25;
        OpenEmptyField();
        var before = Items.Of(kind).Count;
        Scenes.Add(new CtrDropItem(draw).Hidden()).Place(new(1, -2));
        // The fighter walks over the box and back again, so a box that paid twice would show in
        // the count.
        Hold(0.5f, Key.D);
        Hold(0.5f, Key.A);
        Assert.Equal(before + count, Items.Of(kind).Count);
    }
}
