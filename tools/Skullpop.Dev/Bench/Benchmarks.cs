using System.Diagnostics;

namespace Skullpop.Dev;

/// <summary>What the bench plays. A script yields once for every frame that it lets pass.</summary>
sealed class Benchmarks
{
    public const string MemoryName = "memory";

    public static readonly string[] Names = ["battle", "scenes", "lobby", "roster", "save", MemoryName];

    const int Second = 60;
    const int Crowd = 25;

    /// <summary>More lives than the fighter could lose in a frame, held while a battle is measured.</summary>
    const int LivesHeld = 1000;

    /// <summary>A crowd well past what the waves send, to show how drawing holds up.</summary>
    const int LargeCrowd = 100;

    /// <summary>Turns of the floor and of the scene, each this many frames, of which the first few settle the switch.</summary>
    const int Turns = 6;
    const int TurnFrames = 90;
    const int SettlingFrames = 10;

    PlainFrame? floor;
    const int Rounds = 50;

    public FrameCost Last { get; set; }

    public IEnumerable<int> Script(IEnumerable<string> names) => Begin().Concat(names.SelectMany(name => name switch
    {
        "battle" => Battle(),
        "scenes" => SceneBuilds(),
        "lobby" => Lobby(),
        "roster" => Roster(),
        "save" => Saving(),
        _ => Memory(),
    }));

    static IEnumerable<int> Frames(int count) => Enumerable.Range(0, count);

    static long Megabytes(long bytes) => bytes >> 20;

    // The title comes first, as for a player, since art and sound warm up behind it.
    static IEnumerable<int> Begin()
    {
        SkullpopGame.Launch();
        for (var clock = Stopwatch.StartNew(); clock.Elapsed.TotalSeconds < 6;)
            yield return 0;
        BoolPrefs.SetBool(DailyFlags.FreeSpin, true);
    }

    static IEnumerable<int> Open(string scene, int settle, int mapId = 101)
    {
        var world = World.Instance;
        (world.mapID, world.bSearchVictory) = (mapId, true);
        world.battleType = scene == SceneNames.Arcade ? BattleMode_Type.ArcadeMode : BattleMode_Type.SearchMode;
        // As the loading panel does.
        Sounds.ReadyFor(scene);
        Scenes.Load(scene);
        foreach (var frame in Frames(settle))
            yield return frame;
    }

    IEnumerable<int> Measure(string what, int count, Action<int>? beforeFrame = null)
    {
        var frames = new List<FrameCost>(count);
        foreach (var frame in Frames(count))
        {
            beforeFrame?.Invoke(frame);
            yield return frame;
            frames.Add(Last);
        }
        Console.WriteLine($"{what}: {Samples.Of(frames)}");
    }

    IEnumerable<int> Battle()
    {
        const int Rifle = 2;
        var leader = World.Instance.indexPlayer;
        // A recruit's rifle hardly dents a late zombie, so the crowd stays.
        Battles.Arm(Rifle);
        foreach (var frame in Open(SceneNames.Search, 4 * Second, mapId: 206))
            yield return frame;
        var (waves, fighter) = (Scenes.Stage.GetInChildren<MgrEnermy>(), Scenes.Stage.GetInChildren<CtrPlayer>());
        if (waves is null || fighter is null)
            throw new DriverException("The battle did not begin.");
        var kinds = SpawnRow.ForMap(206, hell: false).Select(row => row._enermy_id).Distinct().ToList();
        waves.StartSpawner(null);
        // The weather is drawn at random as the battle begins; the bench measures the same one every run, rain by day.
        (waves.objRain.Shown, waves.objFog.Shown, waves.objNight.Shown) = (true, false, false);
        Host.Current.Input.KeyDown(Key.Space);
        var crowd = Crowd;
        void Hold(int frame)
        {
            // Every hit costs a life, and a crowd of a hundred can land more than the fighter's eight in one frame. The life
            // icons show eight at most, so more lives look the same.
            (fighter.health, waves.countEnermyKill) = (LivesHeld, 0);
            if (frame % 4 == 0 && waves.listEnermy.Count < crowd)
                Battles.Spawn(kinds[frame / 4 % kinds.Count], Rng.Range(2f, 6f) * (frame % 3 == 0 ? -1 : 1), Rng.Range(-2.5f, -0.7f));
        }
        foreach (var frame in Frames(4 * Second))
        {
            Hold(frame);
            yield return frame;
        }
        foreach (var frame in TakeFloor())
            yield return frame;
        foreach (var frame in AgainstFloor($"battle with {Crowd} enemies, rain and held fire", Hold))
            yield return frame;
        crowd = LargeCrowd;
        foreach (var frame in Frames(8 * Second))
        {
            Hold(frame);
            yield return frame;
        }
        foreach (var frame in AgainstFloor($"battle with {waves.listEnermy.Count} enemies, rain and held fire", Hold))
            yield return frame;
        // The same crowd against its own sprites drawn plainly, which tells how it is drawn apart from how much there is to draw.
        var battleFloor = floor;
        floor = null;
        foreach (var frame in TakeFloor())
            yield return frame;
        foreach (var frame in AgainstFloor("the same crowd against its own floor", Hold))
            yield return frame;
        floor?.Dispose();
        Host.Current.Floor = floor = battleFloor;
        if (fighter.bDie || CtrGame.Instance is not { IsOver: false })
            throw new DriverException(fighter.bDie ? "The fighter died while the battle was being measured." : "The battle ended while it was being measured.");
        Host.Current.Input.KeyUp(Key.Space);
        World.Instance.SetPlayerInfo(leader);
        Console.WriteLine($"  peak memory {Megabytes(Process.GetCurrentProcess().PeakWorkingSet64)} MB");
    }

    IEnumerable<int> SceneBuilds()
    {
        Console.WriteLine("scenes: built and started, and with their first drawing");
        foreach (var scene in typeof(SceneNames).GetFields().Select(field => field.GetValue(null)).OfType<string>().Where(Scenes.Exists))
            foreach (var frame in Open(scene, Second))
            {
                yield return frame;
                if (frame == 0)
                    Console.WriteLine($"  {scene}: {Last.Update.TotalMilliseconds:0} ms, {Last.Whole.TotalMilliseconds:0} ms");
            }
    }

    IEnumerable<int> Lobby() => OpenLobby().Concat(AgainstFloor("lobby"));

    // The battle's frame as it stands, its sprites and texts drawn plainly.
    IEnumerable<int> TakeFloor()
    {
        floor?.Dispose();
        Host.Current.Floor = floor = new PlainFrame();
        yield return 0;
        Console.WriteLine(
            $"floor: the battle's {floor.SmallImages} small images in one batch ({floor.Shapes} of them shapes), "
            + $"{floor.LargeImages} large ones as three, "
            + $"{floor.Texts} texts" + (floor.LeftOut > 0 ? $"; {floor.LeftOut} images had no room and are left out" : ""));
    }

    /// <summary>
    /// Measures a scene in turns with the floor, and gives each turn of the scene as a ratio to the mean of the floor's turns on
    /// either side of it, so that what the machine does meanwhile weighs on both alike. Without a floor, measures the scene alone.
    /// </summary>
    IEnumerable<int> AgainstFloor(string what, Action<int>? beforeFrame = null)
    {
        if (floor is not { IsTaken: true })
        {
            foreach (var frame in Measure(what + " (no floor: the battle draws it)", 10 * Second, beforeFrame))
                yield return frame;
            yield break;
        }
        var host = Host.Current;
        var turns = new List<List<FrameCost>>();
        var count = 0;
        for (var turn = 0; turn < 2 * Turns + 1; turn++)
        {
            host.DrawsFloor = turn % 2 == 0;
            var frames = new List<FrameCost>(TurnFrames);
            foreach (var frame in Frames(TurnFrames))
            {
                beforeFrame?.Invoke(count++);
                yield return frame;
                if (frame >= SettlingFrames)
                    frames.Add(Last);
            }
            turns.Add(frames);
        }
        host.DrawsFloor = false;
        static double Median(IEnumerable<double> values) => values.Order().ElementAt(values.Count() / 2);
        static double MedianFrame(List<FrameCost> frames) => Median(frames.Select(frame => frame.Whole.TotalMilliseconds));
        var ratios = Enumerable.Range(0, Turns)
            .Select(i => MedianFrame(turns[2 * i + 1]) / ((MedianFrame(turns[2 * i]) + MedianFrame(turns[2 * i + 2])) / 2)).ToList();
        var (scene, plain) = (turns.Where((_, i) => i % 2 == 1).SelectMany(t => t).ToList(), turns.Where((_, i) => i % 2 == 0).SelectMany(t => t).ToList());
        string Calls(List<FrameCost> frames) =>
            $"{Median(frames.Select(f => (double)f.Gl.Draws)):0} draws, {Median(frames.Select(f => (double)f.Gl.Programs)):0} program switches, "
            + $"{Median(frames.Select(f => (double)f.Gl.Textures)):0} texture binds, {Median(frames.Select(f => f.Gl.Filled)):0.0} Mpx filled";
        Console.WriteLine($"{what}: {Median(ratios):0.00}x the floor (turns {ratios.Min():0.00} to {ratios.Max():0.00}){Samples.Of(scene)}"
            + $"\n  floor frame {Samples.Of(plain.Select(f => f.Whole))}\n  a frame: {Calls(scene)}\n  the floor's: {Calls(plain)}");
    }

    static IEnumerable<int> OpenLobby()
    {
        foreach (var frame in Open(SceneNames.Lobby, 3 * Second))
            yield return frame;
        while (NodePath.Find("Survivors") is not [var button, ..] || !Input.IsReachable(button))
        {
            Host.Current.Input.KeyDown(Key.Escape);
            Host.Current.Input.KeyUp(Key.Escape);
            foreach (var frame in Frames(Second))
                yield return frame;
        }
    }

    IEnumerable<int> Roster()
    {
        foreach (var frame in OpenLobby())
            yield return frame;
        var input = Host.Current.Input;
        Vector2 PixelOf(string path) => Host.Current.Viewport.ToPixels(Driver.CenterOf(NodePath.Find(path)[0]));
        input.PointerDown(PixelOf("Survivors"));
        input.PointerUp(PixelOf("Survivors"));
        yield return 0;
        Console.WriteLine($"the survivor tab opens in {Last.Update.TotalMilliseconds:0} ms, {Last.Whole.TotalMilliseconds:0} ms with its drawing");
        foreach (var frame in Frames(Second))
            yield return frame;
        input.PointerMove(PixelOf("Roster/Survivor"));
        foreach (var frame in Measure($"scrolling {World.Instance.listPlayer.Count} survivors", 10 * Second, _ => input.Wheel(-0.18f)))
            yield return frame;
    }

    static IEnumerable<int> Saving()
    {
        foreach (var frame in TimeSaves("saving the late game", World.Instance.SaveData))
            yield return frame;
        foreach (var frame in TimeSaves("saving all eight groups of it", SaveGroups.SaveAll))
            yield return frame;
    }

    static IEnumerable<int> TimeSaves(string name, Action save)
    {
        var times = new List<TimeSpan>();
        foreach (var frame in Frames(Second))
        {
            var started = Stopwatch.GetTimestamp();
            save();
            times.Add(Stopwatch.GetElapsedTime(started));
            yield return frame;
        }
        Console.WriteLine($"{name}: {Samples.Of(times)}");
    }

    // Measured at each battle's end and after each round, on its way back to the camp.
    static IEnumerable<int> Memory()
    {
        var maps = map.Instance.Rows;
        var inBattles = 0L;
        for (var round = 1; round <= Rounds; round++)
        {
            foreach (var scene in (string[])[SceneNames.Lobby, SceneNames.Search, SceneNames.Result])
            {
                foreach (var frame in Open(scene, scene == SceneNames.Search ? 3 * Second : Second / 2, maps[round % maps.Count]._id))
                    yield return frame;
                if (scene == SceneNames.Search)
                    inBattles = Math.Max(inBattles, Environment.WorkingSet);
            }
            if (round % 10 == 0)
            {
                Console.WriteLine(
                    $"after {round} rounds of camp, battle and result: {Megabytes(Environment.WorkingSet)} MB, "
                    + $"{Megabytes(GC.GetTotalMemory(forceFullCollection: false))} MB of it managed; "
                    + $"at most {Megabytes(inBattles)} MB in the battles of the last ten");
                inBattles = 0;
            }
        }
    }
}
