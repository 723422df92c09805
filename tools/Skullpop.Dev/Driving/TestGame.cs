using Skullpop.Desktop;

namespace Skullpop.Dev;

/// <summary>The whole game, headless, on a data folder of its own that it can be closed and started again on.</summary>
public sealed class TestGame : Driver, IDisposable
{
    readonly HostOptions options;

    TestGame(HostOptions options) : base(NewHost(options)) => this.options = options;

    public string DataDirectory => options.DataDirectory ?? "";

    public ManualClock Clock => Host.FakeClock;

    /// <summary>The failure switches of the two servers. Those of the phone's services are <see cref="StandIn.Fails"/>.</summary>
    public TestNetwork Network => (TestNetwork)Host.Require<WebTransport>();

    /// <summary>Starts as a player would, at the title: with a ready-made save, or on an empty folder.</summary>
    public static TestGame AtTitle(string? save = null, Language language = Language.English, int seed = 1)
    {
        var game = Create(save, language, seed);
        SkullpopGame.Launch();
        game.Step();
        return game;
    }

    /// <summary>Starts past the title, with a ready-made save loaded and an empty stage; see <see cref="Open"/> and <see cref="Show"/>.</summary>
    public static TestGame Loaded(string? save = "mid", Language language = Language.English, int seed = 1)
    {
        var game = Create(save, language, seed);
        game.LoadWorld();
        return game;
    }

    /// <summary>Switches straight to a scene and lets it settle.</summary>
    public TestGame Open(string scene, float settle = 1)
    {
        Scenes.Load(scene);
        Wait(settle);
        return this;
    }

    /// <summary>Opens the lobby as on a later visit, without the start-up popups and the day's banner, and waits for its badges.</summary>
    public TestGame OpenLobby()
    {
        MgrData.Instance.stateStartLobby = 1;
        World.Instance.bSearchVictory = false;
        return Open(SceneNames.Lobby, 1.6f);
    }

    /// <summary>Shows a screen by itself, on a canvas over the kit's backdrop.</summary>
    public T Show<T>(T screen, float settle = 0.5f) where T : SceneObject
    {
        Scenes.Add(new Canvas().With(Kit.Backdrop(), screen));
        Wait(settle);
        return screen;
    }

    /// <summary>Waits until a scene is up and the loading panel has gone.</summary>
    public void WaitForScene(string scene, float timeOut = 20) => WaitFor(
        () => Scenes.Current == scene && GameManager.Instance is { bLoading: false, _PanelLoading: { IsShown: false, isAnim: false } }, timeOut, scene);

    /// <summary>Closes the game, by quitting or as a crash would, and starts it again at the title or past it.</summary>
    /// <param name="whileClosed">What happens to the data folder while no game runs on it.</param>
    public void Restart(bool quit = true, bool atTitle = false, Action? whileClosed = null)
    {
        var viewport = Host.Viewport;
        if (quit)
            Host.Dispose();
        else
            Host.Kill();
        whileClosed?.Invoke();
        Host = NewHost(options with { Seed = Host.Random.Next() });
        Host.Resize(viewport.PixelWidth, viewport.PixelHeight);
        if (atTitle)
            SkullpopGame.Launch();
        else
            LoadWorld();
        Step();
    }

    public void Dispose()
    {
        try
        {
            Host.Dispose();
        }
        finally
        {
            Directory.Delete(DataDirectory, recursive: true);
        }
    }

    static TestGame Create(string? save, Language language, int seed)
    {
        var directory = Directory.CreateTempSubdirectory("skullpop-").FullName;
        if (save is not null)
            ReadySaves.Write(save, directory);
        var clock = new ManualClock(HeadlessHost.DefaultStart);
        var game = new TestGame(new() { DataDirectory = directory, TimeProvider = clock, Seed = seed, SystemLanguage = language });
        Localization.Language = language;
        return game;
    }

    static HeadlessHost NewHost(HostOptions options)
    {
        var host = new HeadlessHost(options);
        host.Provide<WebTransport>(new TestNetwork(OnlineServices.Install(host)));
        SkullpopGame.Install();
        return host;
    }

    void LoadWorld()
    {
        GameManager.Instance.bStart = true;
        Consent.Give();
        World.Instance.StartUp();
        Step(2);
    }
}
