namespace Skullpop.Dev;

/// <summary>Marks a static method that takes a <see cref="Shoot"/> as an entry of the screen catalogue.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ShotAttribute(string name) : Attribute
{
    public string Name => name;
}

/// <summary>One entry of the catalogue being photographed. An entry that takes no picture itself gets one at its end.</summary>
public sealed class Shoot(string entry, string directory, Language language, (int Width, int Height) size) : IDisposable
{
    TestGame? game;

    public Language Language => language;
    public int Pictures { get; private set; }
    public HashSet<string> Flaws { get; } = [];

    /// <inheritdoc cref="TestGame.Loaded"/>
    public TestGame Loaded(string? save = "mid", int seed = 1) => Begin(() => TestGame.Loaded(save, language, seed));

    /// <inheritdoc cref="TestGame.AtTitle"/>
    public TestGame AtTitle(string? save = null, int seed = 1) => Begin(() => TestGame.AtTitle(save, language, seed));

    /// <summary>Takes a picture once what has just opened has come to rest.</summary>
    public void SnapSettled(string name)
    {
        game?.Wait(0.45f);
        Snap(name);
    }

    /// <summary>Takes the picture "entry-<paramref name="name"/>.png" and inspects the screen.</summary>
    public void Snap(string? name = null)
    {
        var running = game ?? throw new InvalidOperationException("The entry has started no game.");
        running.Host.Input.MouseLeft();
        running.Step();
        running.SavePicture(Path.Combine(directory, name is null ? $"{entry}.png" : $"{entry}-{name}.png"));
        Flaws.UnionWith(Inspector.Flaws().Concat(running.Host.Flaws));
        Pictures++;
    }

    public void Dispose()
    {
        Flaws.UnionWith(game?.Host.Flaws ?? []);
        game?.Dispose();
        game = null;
    }

    TestGame Begin(Func<TestGame> start)
    {
        Dispose();
        game = start();
        game.Host.Resize(size.Width, size.Height);
        return game;
    }
}
