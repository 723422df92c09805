/*
 * Plays the game by chance for a soak run, one act for each call of Act. An act answers a quit
 * request, fights, or draws a habit from a weighted table. The draws come from the one Random
 * passed in, so a seed steers the whole run. Acts are written to Diary before they are carried
 * out, which leaves the fatal one on record when the game throws.
 */
namespace Skullpop.Dev;

/// <summary>A player with no plan and no patience, on a machine that cannot be trusted.</summary>
sealed class Monkey
{
    static readonly Key[] Keys = [Key.W, Key.A, Key.S, Key.D, Key.Space, Key.Shift, Key.R, Key.G, Key.Q, Key.Enter, Key.Backspace];
    static readonly string[] Words = ["SKULLPOP500", "SUPPLYDROP", "<color=red>&quot;\\\"", "생존자🙂", "{[value01]}", " "];

    readonly TestGame game;
    readonly Random random;
    readonly Action[] habits;

    public Monkey(TestGame game, Random random)
    {
        (this.game, this.random) = (game, random);
        (int Weight, Action Act)[] weighted =
        [
            (560, () => Click(times: 1)), (80, () => Click(times: 2)), (30, ClickAnywhere), (40, Drag), (20, Wheel), (20, PressKey),
            (60, Escape), (10, Type), (160, Wait), (6, LookAway), (3, JumpClock), (4, Outage), (2, () => Restart(quit: false)),
        ];
        // Each habit is repeated by its weight, so a uniform pick is a weighted one. The weights
        // add up to 995: a single click has 560 chances in 995, about 56%, a restart without
        // quitting only 2.
        habits = [.. weighted.SelectMany(habit => Enumerable.Repeat(habit.Act, habit.Weight))];
    }

    public List<string> Diary { get; } = [];

    /// <summary>The controls that a tap on their middle would reach.</summary>
    public static IEnumerable<Node> Controls(Random? order = null)
    {
        // The array is needed for shuffling in place. Reachability is tested lazily afterwards, so
        // a caller that wants one control stops at the first that passes.
        var all = Scenes.Stage.Subtree(shownOnly: true).Where(node => node.Get<PointerTarget>() is { IsLive: true }).ToArray();
        order?.Shuffle(all);
        return all.Where(Input.IsReachable);
    }

    public void Act()
    {
        // A quit request comes first, as the run can only go on after a restart. In a running
        // battle about one turn in four is a fight.
        if (game.Host.QuitRequested)
            Restart(quit: true);
        else if (Time.Scale > 0 && CtrGame.Instance is { IsOver: false } && random.Next(4) == 0)
            Fight();
        else
            Pick(habits)();
    }

    void Click(int times)
    {
        if (Controls(random).FirstOrDefault() is not { } control)
        {
            Wait();
            return;
        }
        Note($"click {control.Path} x{times}");
        // Taken once, so a second click lands on the same spot even if the first moved or closed
        // the control.
        var point = Driver.CenterOf(control);
        for (var i = 0; i < times; i++)
        {
            game.ClickAt(point);
            game.Step(random.Next(8));
        }
    }

    void ClickAnywhere() => game.ClickAt(Noted("click at", Point()));

    void Drag()
    {
        var (from, to) = Noted("drag", (Point(), Point()));
        game.Drag(from, to, 0.1f);
    }

    void Wheel() => game.Wheel(Noted("wheel at", Point()), random.Next(-12, 8));

    void PressKey() => game.Press(Noted("press", Pick(Keys)));

    void Escape() => game.Press(Noted("press", Key.Escape));

    void Type() => game.Type(Noted("type", Pick(Words)));

    void Wait() => game.Wait(Noted("wait", Pick([0.1f, 0.3f, 0.3f, 0.6f, 0.6f, 1, 3])));

    void Fight()
    {
        var bot = new BattleBot();
        // A pause or the end of the battle scene cuts the fight short; LetGo still follows.
        for (var frames = Noted("fight for frames:", Pick([60, 300, 1200])); frames > 0 && Time.Scale > 0 && CtrGame.Instance != null; frames--)
        {
            bot.Step();
            game.Step();
        }
        bot.LetGo();
    }

    void LookAway()
    {
        Note("minimise and restore");
        game.Host.SetFocused(false);
        game.Host.SetPaused(true);
        // One frame runs while paused, so the game sees the pause before it is undone in reverse
        // order.
        game.Step();
        game.Host.SetPaused(false);
        game.Host.SetFocused(true);
        game.Step();
    }

    void JumpClock()
    {
        var hours = Noted("move the clock by hours:", Pick([-30, -1, 0.5, 3, 26, 200]));
        game.Clock.SetUtcNow(game.Clock.GetUtcNow().AddHours(hours));
    }

    void Outage()
    {
        // Mended first, so troubles do not pile up; "well" needs no case and makes up five of the
        // eight choices.
        game.Network.Mend();
        switch (Noted("the server is", Pick(["down", "slow", "garbled", "well", "well", "well", "well", "well"])))
        {
            case "down": game.Network.Down = true; break;
            case "slow": game.Network.Latency = 4; break;
            case "garbled": game.Network.Answer("", "<html>", 500); break;
        }
    }

    void Restart(bool quit) => game.Restart(Noted("restart; quit first:", quit), atTitle: true);

    /// <summary>
    /// The origin is the middle of the screen: a width of 1000 gives x from -500 up to 500.
    /// </summary>
    Vector2 Point() => Screen.Size * new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f);

    T Pick<T>(T[] choices) => choices[random.Next(choices.Length)];

    /// <summary>
    /// Hands the detail back, so a call can note its argument and use it in one expression.
    /// </summary>
    T Noted<T>(string what, T detail)
    {
        Note($"{what} {detail}");
        return detail;
    }

    void Note(string line) => Diary.Add($"{Time.RealElapsed,8:0.00} {Scenes.Current}: {line}");
}
