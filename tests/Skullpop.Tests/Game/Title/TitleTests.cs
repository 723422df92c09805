/*
 * Drives a headless game through the title scene and checks what a player meets there: the timed
 * show, the consent panel, the logins, the story, its replay, and the notices about damaged or
 * failed saves. A test opens a game, lets game time pass with waits and steps, and acts by
 * clicking, dragging or pressing keys on objects named by path. Results are then read from shared
 * state such as World.Instance, Scenes.Current and Mixer.Current, or by looking for the objects on
 * screen. Restarting the game within a test shows what was really stored.
 */
using Microsoft.Data.Sqlite;

namespace Skullpop.Tests;

public sealed class TitleTests
{
    /// <summary>
    /// World.Instance is asked again at each use, so a check made after a Restart doesn't hold on
    /// to an instance from before it.
    /// </summary>
    static World World => World.Instance;

    // A draw from 0 to 9 of 5 or more turns a bolt round.
    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    [InlineData(9, true)]
    public void ALightningBoltIsMirroredOnADrawOfFiveOrMore(int draw, bool mirrored)
    {
        using var game = TestGame.AtTitle();
        // The random source is replaced before the bolt is attached and shown, so the draw is
        // fixed whichever of those steps makes it.
        game.Host.Random = new Tenths(draw);
        var bolt = Scenes.Add(new Node("Bolt").Hidden());
        bolt.Attach(new LightningBolt());
        bolt.Show();
        Assert.Equal(mirrored, bolt.Mirrored);
    }

    /// <summary>Gives the draw for every number from 0 to 9, and 0 for a coin toss.</summary>
    sealed class Tenths(int draw) : Random(1)
    {
        /// <summary>
        /// Calls are told apart by their upper bound alone. Any bound other than 10 or 2 goes to
        /// the generator seeded with 1, which repeats the same sequence on each run.
        /// </summary>
        public override int Next(int minValue, int maxValue) => maxValue == 10 ? draw : maxValue == 2 ? 0 : base.Next(minValue, maxValue);
    }

    /// <summary>
    /// Both cases share the path up to the chosen survivor. One then restarts the game before OK is
    /// clicked and the other clicks OK, and both must arrive at the same lobby.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ANewPlayerGetsFromTheTitleToOneSavedSurvivor(bool quitOnTheSurvivor)
    {
        using var game = TestGame.AtTitle();
        // Takes the most opaque of the matching curtains, so 0 means that none still covers the
        // screen. Max throws on an empty sequence, so at least one must match.
        float Black() => NodePath.Find("CtrTitle/Curtain").Max(curtain => curtain.Alpha);
        game.Wait(1);
        Assert.InRange(Black(), 0.3f, 0.7f);
        game.Wait(1.1f);
        Assert.Equal(0, Black());
        // The waits add up from the opening: the logo must appear between 5.8 and 6.1 seconds, and
        // the consent panel between 8.9 and 9.2.
        game.Wait(3.7f);
        Assert.False(game.Exists("TitleLogo"));
        game.Wait(0.3f);
        Assert.True(game.Exists("TitleLogo"));
        game.Wait(2.8f);
        Assert.False(game.Exists("PanelGDPRInfo") || game.Exists("FirstLogin"));
        game.Wait(0.3f);
        Assert.True(game.Exists("PanelGDPRInfo"));

        GiveConsent(game);
        game.Click("Guest");
        // Counted from this double click, the notice comes between 0.9 and 1.1 seconds and the
        // story between 2.9 and 3.1. The second click must not upset that order.
        game.DoubleClick("Start");
        game.Wait(0.9f);
        Assert.False(game.Exists("DataNotice"));
        game.Wait(0.2f);
        Assert.True(game.Exists("DataNotice"));
        game.Wait(1.8f);
        Assert.Equal(SceneNames.Title, Scenes.Current);
        game.Wait(0.2f);
        Assert.Equal(SceneNames.Story, Scenes.Current);
        // The page number is checked before each skip, so one click must turn exactly one page.
        // The fifth click, on page 4, leaves the story.
        for (var page = 0; page < 5; page++)
        {
            game.Wait(1);
            Assert.Equal(page, game.Find<SynopsisController>().activeCount);
            game.Click("Skip");
        }
        game.WaitForScene(SceneNames.FirstWeapon);
        // The last skip leaves the story's music a moment to fade out.
        game.WaitFor(() => Mixer.Current.ListenerVolume == 1, 0.5f);
        foreach (var by in new[] { 200, -200, -200 })
        {
            game.Drag(Vector2.Zero, new(by, 0));
            game.Wait(0.5f);
        }
        game.DoubleClick("RIFLE/Select");
        // Selects once more after the double click; the Single below fails if repeated selection
        // adds a second survivor.
        game.Find<FirstGunControl>().SelectGun(1);
        var first = Assert.Single(World.listPlayer);
        Assert.Equal(("Cooper", 2, 1, 0, 2), (first.Character._name, first.Character._weapon_type, first.playerTier, first.playerGrade, World.indexFavoriteWeapon));

        if (quitOnTheSurvivor)
        {
            // OK has not been clicked yet, so the lobby reached from here can only show what was
            // stored when the gun was selected.
            game.Restart(quit: false, atTitle: true);
            game.WaitFor("PressToPlay");
            game.Click("PressToPlay");
        }
        else
        {
            game.Click("OK");
            game.WaitFor(() => GameManager.Instance._PanelLoading.IsShown);
        }
        game.WaitForScene(SceneNames.Lobby);
        game.Wait(2);
        Assert.Equal(("Cooper", 1, 1), (Assert.Single(World.listPlayer).Character._name, World.countDay, World.groupInfo.level));
        Assert.Equal((50, 70, 5, 0), (World.countWater, World.countFood, World.countCap, World.countBullet));
        Assert.Equal("80.08%", Numbers.N2(World.DefenceWallRate()) + "%");
        Assert.DoesNotContain("Survivors Store Friends Book Dispatch Arcade".Split(), name => game.Exists($"MenuBottom/{name}"));
        var hand = game.Find<TutotialHand>();
        // A hand without a target counts as not pointing at Search, so a null objPos fails the
        // check instead of throwing.
        Assert.Equal((TutotialHand_Type.Action_GoToMap, true), (hand.type, hand.objPos?.IsWithin(game.Find("MenuBottom/Search")) ?? false));
    }

    // Skipping the last page cuts its text at once, but the story's music still fades out over its second and a half.
    [Fact]
    public void ASkipOnTheLastPageLetsTheMusicFadeOut()
    {
        using var game = TestGame.Loaded("new");
        game.Open(SceneNames.Story);
        var story = game.Find<SynopsisController>();
        // activeCount starts at 0, so the loop ends with the last page showing and its skip still
        // to be made.
        while (story.activeCount < StoryPictures.All.Length - 1)
        {
            game.WaitFor("Skip");
            game.Click("Skip");
            game.Wait(0.2f);
        }
        game.WaitFor("Skip");
        game.Click("Skip");
        game.WaitFor(() => GameManager.Instance._PanelLoading.isAnim);
        game.Wait(0.5f);
        Assert.InRange(Mixer.Current.ListenerVolume, 0.01f, 0.99f);
        Assert.Equal("bgm_synopsis_default", SoundManager.Instance.activeBGM?.Clip?.Name);
        game.Wait(1.5f);
        // Two seconds after the loading panel began to move, the music has gone and the volume is
        // back at 1, so the fade doesn't leave later sounds silent.
        Assert.Equal((1f, null), (Mixer.Current.ListenerVolume, SoundManager.Instance.activeBGM));
    }

    [Fact]
    public void AFirstSocialLoginPaysOnceAndStartsTheGame()
    {
        using var game = TestGame.AtTitle();
        GiveConsent(game);
        game.Click("FirstLogin/Social");
        game.Click("StandInQuestion/Accept");
        game.WaitForScene(SceneNames.Story);
        game.Restart(atTitle: true);
        game.WaitFor("PressToPlay");
        Assert.False(game.Exists("PanelGDPRInfo") || game.Exists("Social"));
        // Read after the restart: the 100 bullets must have been stored, and coming back in must
        // not pay them again.
        Assert.Equal(100, World.countBullet);
    }

    [Fact]
    public void RefusingConsentStillLetsThePlayerIn()
    {
        using var game = TestGame.AtTitle();
        game.WaitFor("PanelGDPRInfo");
        game.Click("PanelGDPRInfo/Close");
        // Back brings up the quit panel, and Enter must not reach the title behind it. Four
        // seconds is longer than the start of a game takes, so an unchanged scene shows that the
        // key was held off.
        game.Back();
        game.Press(Key.Enter);
        game.Wait(4);
        Assert.Equal(SceneNames.Title, Scenes.Current);
        game.Click("PanelQuit/Cancel");
        game.Press(Key.Enter);
        game.WaitForScene(SceneNames.Story);
        Assert.False(Consent.IsGiven);
    }

    [Fact]
    public void TheShowWaitsForThePermissions()
    {
        using var game = TestGame.Loaded("new");
        var system = game.Host.Service<LocalPermissions>();
        system.Fails = true;
        game.Open(SceneNames.Title).Click("Allow");
        // The logo normally comes after about six seconds, so eight without it show that the
        // refused permission holds up the show.
        Assert.False(game.TryWaitFor(() => game.Exists("TitleLogo"), 8));
        system.Fails = false;
        game.Click("Allow");
        game.WaitFor("TitleLogo");
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void AReplayEndsAndGivesTheSoundBackAsItWas(bool muted, bool skipped)
    {
        using var game = TestGame.Loaded();
        World.isSOUNDmute = muted;
        SynopsisController.Replay();
        // Runs only in the skipped case; otherwise the replay plays to its end within the 60
        // seconds allowed below.
        while (skipped && game.Exists("SynopsisController"))
        {
            game.Wait(1);
            if (game.Exists("Skip"))
                game.Click("Skip");
        }
        game.WaitFor(() => !game.Exists("SynopsisController"), 60);
        game.Wait(2);
        Assert.Equal(muted ? 0 : 1, Mixer.Current.ListenerVolume);
        Assert.Equal((SoundList.sound_bgm_lobby, true), (SoundManager.Instance.activeBGM?.Clip?.Name, SoundManager.Instance.activeBGM?.IsPlaying));
        Assert.False(GameManager.Instance._PanelLoading.IsShown);
    }

    [Fact]
    public void AnUnreadableGroupIsToldOnce()
    {
        using var game = TestGame.Loaded();
        Prefs.SetString(SaveGroups.WorldKey, "{ damaged");
        game.Step();
        // This restart meets the damaged text and must raise the notice. Once that is dismissed,
        // the second restart must have nothing left to tell.
        game.Restart(quit: false, atTitle: true);
        game.Click("SaveNotice/OK");
        game.Restart(atTitle: true);
        game.Wait(1);
        Assert.False(game.Exists("SaveNotice"));
    }

    [Fact]
    public void ALostStoreAndAFailedWriteAreToldInTurn()
    {
        // Declared before the host, so it is disposed after it and the folder outlives the
        // server's use of the store.
        using var folder = new TempFolder();
        var store = folder.PathOf(StoreFile.SaveName);
        File.WriteAllText(store, "not a database");
        using var host = new HeadlessHost(new() { DataDirectory = folder.Path });
        var game = new Driver(host);
        SaveNotices.Instance.TellOfDamage();
        game.Step(2);
        using (var other = new SqliteConnection($"Data Source={store};Pooling=False"))
        {
            other.Open();
            using var command = other.CreateCommand();
            // Makes inserts into entries fail from here on, so the value set below cannot be
            // written and the second notice is raised.
            command.CommandText = "CREATE TRIGGER full BEFORE INSERT ON entries BEGIN SELECT RAISE(FAIL, 'disk full'); END";
            command.ExecuteNonQuery();
        }
        Prefs.SetInt("caps", 7);

        foreach (var told in new[] { "save.db.damaged-1", "could not be saved" })
        {
            game.Wait(2);
            Assert.Contains(told, game.Text("SaveNotice"));
            game.Press(Key.Enter);
        }
        game.Wait(3);
        Assert.False(game.Exists("SaveNotice"));
    }

    static void GiveConsent(TestGame game)
    {
        // Callers come straight from the title's opening, where the panel takes about nine seconds
        // to appear.
        game.WaitFor("PanelGDPRInfo");
        game.Click("PanelGDPRInfo/Check");
        game.Click("PanelGDPRInfo/OK");
    }
}
