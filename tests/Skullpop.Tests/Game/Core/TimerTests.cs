/*
 * Checks whatever depends on the clock: building upgrades, prices for finishing early, the daily
 * reset, the bullet buff and the safe box. Time passes only as the tests move the manual clock,
 * mostly inside a restart. Restart runs that change after the new host is opened but before the
 * world is loaded, so the load has to catch up with the time gone by.
 */
namespace Skullpop.Tests;

public sealed class TimerTests : IDisposable
{
    readonly SavedGame game = new("new");

    public void Dispose() => game.Dispose();

    [Fact]
    public void AnUpgradeIsPaidForDespiteACrashAndEndsWhileTheGameIsClosed()
    {
        World.Instance.countWood = 100;
        World.Instance.UpgradeWell();
        Assert.True(Building.Well.Currency.TrySpend(Building.Well.Price));
        MgrTime.Instance.StartBuilding03(1);
        Assert.Equal(84.16, Building.Well.Timer.SecondsLeft, 0.01);

        // The game dies without a quit, so the wood spent, 66 of 100, and the running timer must
        // already be in the store.
        game.CrashAndRestart();
        Assert.Equal((34, 1, true), (World.Instance.countWood, World.Instance.levelWell, MgrTime.Instance.bBuilding03));

        game.Restart(() => game.Clock.Advance(TimeSpan.FromSeconds(85)));
        // A second start must not apply the finished upgrade again, which would lift the well to
        // level 3.
        game.Restart();
        Assert.Equal((2, false), (World.Instance.levelWell, MgrTime.Instance.bBuilding03));
        Assert.Equal("empty", Prefs.GetString("startTime_Building03"));
    }

    /// <summary>
    /// The stored end is moved one minute or a hundred years too far, or, for null, to the latest
    /// date there is. The load must cut it back to the full length and store the corrected end.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(100 * 365 * 24 * 60)]
    [InlineData(null)]
    public void AnUpgradeStoredToEndLaterThanItsOwnLengthEndsWithinItsLength(int? minutesTooLong)
    {
        World.Instance.UpgradeWell();
        MgrTime.Instance.StartBuilding03(Building.Well.Level);
        var longest = Building.Well.Timer.SecondsLeft;

        game.Restart(() => StoredInstant.Set("startTime_Building03",
            minutesTooLong is { } minutes ? Clock.Now.AddSeconds(longest).AddMinutes(minutes) : DateTime.MaxValue));

        Assert.True(MgrTime.Instance.bBuilding03);
        Assert.InRange(Building.Well.Timer.SecondsLeft, longest - 0.01, longest + 0.01);
        Assert.Equal(Building.Well.Timer.End, StoredInstant.Get("startTime_Building03"));
    }

    [Fact]
    public void ATimerDoesNotLiftABuildingPastTheTop()
    {
        // Two raises are tried from level 29, by the upgrade and by the timer, and together they
        // may only reach 30.
        World.Instance.levelFence = 29;
        Building.Fence.Timer.Start(29);
        Building.Fence.Upgrade();

        Building.Fence.Timer.Complete();

        Assert.Equal((30, false), (World.Instance.levelFence, Building.Fence.Timer.IsRunning));
    }

    [Fact]
    public void FinishNowPrices()
    {
        // The prices fit a minimum of 10, one per 50 seconds up to 10800, then 7 per 1000 seconds
        // up to 36000 and 2 per 1000 beyond, rounded down. For 20000 that is 216 + 64.4, so 280.
        double[] seconds = [-5, 500, 550, 10799, 10800, 20000, 36000, 1000000];
        Assert.Equal([10, 10, 11, 215, 216, 280, 392, 2320], seconds.Select(MgrTime.Instance.GetPrice));
    }

    /// <summary>
    /// Only the day of the month is compared: a day back counts as new, while 365 days on lands on
    /// the same number and does not.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(24, true)]
    [InlineData(-24, true)]
    [InlineData(365 * 24, false)]
    public void AnyOtherDayNumberIsANewDay(int hours, bool isNewDay)
    {
        BoolPrefs.SetBool(DailyFlags.FreeSpin, true);
        BoolPrefs.SetBool(DailyFlags.CloudSaved, true);
        World.Instance.arcadeInfo.countPlay = 3;
        MgrData.Instance.listFriendId_SendGift.Add("friend");

        game.Restart(() => game.Clock.SetUtcNow(game.Clock.GetUtcNow().AddHours(hours)));

        bool[] cleared =
        [
            !BoolPrefs.GetBool(DailyFlags.FreeSpin), !BoolPrefs.GetBool(DailyFlags.CloudSaved),
            World.Instance.arcadeInfo.countPlay == 0, MgrData.Instance.listFriendId_SendGift.Count == 0,
        ];
        Assert.All(cleared, value => Assert.Equal(isNewDay, value));
    }

    [Fact]
    public void TheBulletBuffMakesShotsFreeForSevenDays()
    {
        World.Instance.countBullet = 5;
        MgrTime.Instance.StartBulletBuff();

        game.Restart(() => game.Clock.Advance(TimeSpan.FromDays(6)));
        World.Instance.RemoveSpeicalBullet();
        Assert.Equal(5, World.Instance.countBullet);

        // Exactly seven days after the start the buff is over, so this shot costs a bullet.
        game.Restart(() => game.Clock.Advance(TimeSpan.FromDays(1)));
        World.Instance.RemoveSpeicalBullet();
        Assert.Equal(4, World.Instance.countBullet);
    }

    [Fact]
    public void TheFirstSafeBoxWaitsForThePlayerAndLaterOnesOpenForOneWholeHour()
    {
        var time = MgrTime.Instance;
        Assert.False(time.CheckSafeBox());
        World.Instance.groupInfo.level = 5;
        time.InitSafeBox();
        var code = time.safeBox_Passward;

        // The clock jumps far ahead, yet the unopened first box keeps its code and stays open.
        game.Clock.SetUtcNow(new DateTimeOffset(2030, 12, 31, 23, 40, 0, TimeSpan.Zero));
        time.InitSafeBox();
        Assert.Equal((true, code, 2), (time.bEnableSafeBox, time.safeBox_Passward, time.safeBox_itemIndex));

        BoolPrefs.SetBool(MgrTime.FirstSafeBoxOpenedKey, true);
        time.SetSafeBoxPassward();
        Assert.False(time.CheckSafeBox());
        // It is now 00:10, and 3000 seconds are the 50 minutes left until 01:00. One second past
        // that the box is shut and the next opening is set for 02:00.
        game.Restart(() => game.Clock.Advance(TimeSpan.FromMinutes(30)));
        time = MgrTime.Instance;
        Assert.Equal((true, 3000), (time.CheckSafeBox(), time.GetLeftTime()));

        game.Clock.Advance(TimeSpan.FromSeconds(3001));
        time.InitSafeBox();
        Assert.Equal((false, new DateTime(2031, 1, 1, 2, 0, 0)), (time.bEnableSafeBox, time.startTime_LocalPush));
    }
}
