namespace Skullpop.Dev;

/// <summary>Checks, after every step of a soak, what must hold whatever the player does.</summary>
sealed class SoakWatch(TestGame game, ISet<string> reached)
{
    const int StepsBetweenSurveys = 10;
    const int StepsOnOneScreen = 600;
    const float LongestLoad = 30;
    const float LongestFreeze = 15;
    const float LongestWithoutControls = 60;

    readonly Dictionary<string, double> since = [];
    Host? host;
    bool backupChecked;
    int step;
    (string Controls, int Since) screen = ("", 0);

    public void Check()
    {
        if (host != game.Host)
            (host, screen, backupChecked) = (game.Host, ("", step), false);
        if (!World.Instance.IsLoaded)
            return;
        var manager = GameManager.Instance;
        Limit("The loading panel stays up", manager.bLoading || manager._PanelLoading.IsShown, LongestLoad);
        Limit("Time stands still outside a battle", Time.Scale != 1 && Scenes.Current is not (SceneNames.Search or SceneNames.Arcade), LongestFreeze);
        CheckStocks();
        // Every step, since a tutorial's hand or a closing panel leaves nothing to press for a moment now and then.
        Limit("Nothing can be pressed", !Monkey.Controls().Any(), LongestWithoutControls);
        if (++step % StepsBetweenSurveys == 0)
            Survey();
    }

    static void CheckStocks()
    {
        var world = World.Instance;
        // Food and water run below zero when the camp starves.
        if (Items.All.FirstOrDefault(item => item.Count < 0 && item != Items.Food && item != Items.Water) is { } owed)
            throw new DriverException($"Item {owed.Id} is at {owed.Count}.");
        if (world.countBullet < 0 || world.pointVip < 0 || world.exp < 0)
            throw new DriverException($"Bullets {world.countBullet}, VIP points {world.pointVip}, experience {world.exp}.");
    }

    void Survey()
    {
        reached.Add(Scenes.Current);
        reached.UnionWith(Scenes.Stage.Subtree(shownOnly: true).SelectMany(node => node.Components).Select(component => component.GetType().Name)
            .Where(name => name.StartsWith("Panel", StringComparison.Ordinal) || name.StartsWith("Popup", StringComparison.Ordinal)));

        var controls = string.Join(", ", Monkey.Controls().Select(node => node.Name));
        if (controls != screen.Controls)
            screen = (controls, step);
        else if (step - screen.Since > StepsOnOneScreen)
            throw new DriverException($"There is no way out of the screen with: {controls}.");

        if (!SaveGroups.ReadBack(Prefs.Find))
            throw new DriverException("The stored game does not read back.");
        // Read once a run, since a copy that is renewed is renewed from a game that reads back.
        if (!backupChecked && !(backupChecked = SaveGroups.ReadBack(Prefs.Backup.Find)))
            throw new DriverException("The backup does not read back.");
        if (game.Host.Flaws.Count > 0)
            throw new DriverException(string.Join("; ", game.Host.Flaws));
    }

    void Limit(string state, bool holds, float seconds)
    {
        // Real time starts again with every run of the game.
        if (!holds || since.GetValueOrDefault(state) > Time.RealElapsed)
            since.Remove(state);
        else if (!since.TryAdd(state, Time.RealElapsed) && Time.RealElapsed - since[state] > seconds)
            throw new DriverException($"{state} for more than {seconds} s.");
    }
}
