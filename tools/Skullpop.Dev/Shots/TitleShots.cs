/*
 * Drives the game through its opening screens and takes pictures of them: title and login, the
 * title after faults with permissions, saves or a crash, the story, and the choice of a first
 * weapon. Methods marked with a shot name receive a Shoot, start a game from it, then steer by
 * clicks on named nodes and waits in seconds. The waits and clicks are order-bound, since each
 * picture shows whatever the steps before it left on screen.
 */
namespace Skullpop.Dev;

static class TitleShots
{
    [Shot("title")]
    static void Title(Shoot shoot)
    {
        var game = shoot.AtTitle();
        // Only Korean has this extra picture, and its 3 seconds come on top of the 5.5 below, so
        // "drive" is taken after 8.5 seconds there.
        if (shoot.Language == Language.Korean)
        {
            shoot.Snap("age-mark");
            game.Wait(3);
        }
        game.Wait(5.5f);
        shoot.Snap("drive");
        game.Wait(2);
        game.Find<CtrTitle>().LightEffectOne();
        shoot.Snap("lightning");
        game.WaitFor("PanelGDPRInfo");
        game.Click("PanelGDPRInfo/Check");
        game.Click("PanelGDPRInfo/OK");
        shoot.Snap("login");
        game.Click("Guest");
        shoot.Snap("guest");
        game.Click("Start");
        game.Wait(1.5f);
        shoot.Snap("data-notice");

        // The second start comes after the guest login above, and waits for "PressToPlay" instead
        // of the consent panel.
        game.Restart(atTitle: true);
        game.WaitFor("PressToPlay");
        game.Wait(0.8f);
        shoot.Snap("press-to-play");
    }

    [Shot("title-permissions")]
    static void Permissions(Shoot shoot)
    {
        var game = shoot.Loaded("new");
        // Set before the title scene opens, so that the scene meets the failure from its start.
        game.Host.Service<LocalPermissions>().Fails = true;
        game.Open(SceneNames.Title, settle: 4);
    }

    /// <summary>A group that neither the save nor its backup can give back is started afresh.</summary>
    [Shot("title-damaged-save")]
    static void DamagedSave(Shoot shoot) => DamagedGroup(shoot, backupToo: true);

    [Shot("title-restored-save")]
    static void RestoredSave(Shoot shoot) => DamagedGroup(shoot, backupToo: false);

    static void DamagedGroup(Shoot shoot, bool backupToo)
    {
        var game = shoot.Loaded("mid");
        // The text is cut-off JSON, so the world group cannot be parsed at the next start.
        Prefs.SetString(SaveGroups.WorldKey, "{ damaged");
        game.Step();
        // The backup goes in the callback, while the game is closed; with it left in place the
        // same damage shows the restored case instead.
        game.Restart(quit: false, atTitle: true, whileClosed: () =>
        {
            if (backupToo)
                File.Delete(Path.Combine(game.DataDirectory, "save.backup.db"));
        });
        game.Wait(7);
    }

    [Shot("title-after-crash")]
    static void AfterCrash(Shoot shoot)
    {
        var game = shoot.Loaded("mid");
        game.Restart(atTitle: true);
        SaveNotices.Instance.TellOfCrash("crash-20300314-115959.txt");
        game.Wait(7);
    }

    [Shot("title-bare")]
    static void Bare(Shoot shoot) => shoot.Loaded().Show(new CtrStartScene().With(new FPSCounter()), settle: 1);

    [Shot("story")]
    static void Story(Shoot shoot)
    {
        var game = shoot.Loaded(null).Open(SceneNames.Story, settle: 0);
        for (var page = 1; page <= 5; page++)
        {
            game.Wait(3.5f);
            shoot.Snap($"{page}");
            game.Click("Skip");
            game.Wait(0.1f);
        }

        // Told again from the settings, over the lobby, which must not show through.
        game = shoot.Loaded().OpenLobby();
        game.Click("SideMenu/Handle");
        game.Click("SideMenu/Settings");
        game.Click("PanelSetting/Story");
        game.Wait(3.5f);
        shoot.Snap("replay");
    }

    [Shot("first-weapon")]
    static void FirstWeapon(Shoot shoot)
    {
        var game = shoot.Loaded(null).Open(SceneNames.FirstWeapon, settle: 1.5f);
        shoot.Snap("1");
        // Picture 1 is already taken, so three clicks on Next give 2, 3 and 4.
        for (var card = 2; card <= 4; card++)
        {
            game.Click("Next");
            game.Wait(0.6f);
            shoot.Snap($"{card}");
        }
        game.Click("SNIPER/Select");
        game.Wait(1.2f);
        shoot.Snap("survivor");
    }
}
