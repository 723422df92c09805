namespace Skullpop.Dev;

public static class SurvivorScreenShots
{
    [Shot("roster")]
    static void Roster(Shoot shoot)
    {
        var game = shoot.Loaded().OpenLobby();
        var roster = World.Instance.listPlayer;
        (roster[2].stateSerum, roster[3].stateDispatch, roster[4].playerLevel) = (1, 1, 124);
        game.Click("MenuBottom/Survivors");
        Snap(shoot, game, "detail");
        game.Click("Detail/More");
        Snap(shoot, game, "sheet");
        game.Back();
        game.Click("SurvivorLevel/Help");
        Snap(shoot, game, "help");
        game.Back();
        game.Click("Roster/Survivor[2]");
        Snap(shoot, game, "infected");
        game.Click("Roster/Survivor[4]");
        game.Click("SurvivorLevel/LevelUp");
        Snap(shoot, game, "bonus-offer");
        game.Click("SurvivorLevel/Bonus");
        Snap(shoot, game, "bonus");
        game.Wait(2);
        game.Click("SkillsTab");
        game.Click("Roster/Lock");
        Snap(shoot, game, "add-slot");
        game.Back();
        shoot.Snap("skills");
        game.Click("SkillInfo");
        Snap(shoot, game, "skill-help");
        game.Back();
        game.Click("Detail/Exile");
        Snap(shoot, game, "exile");
    }

    [Shot("promotion")]
    static void Promotion(Shoot shoot)
    {
        var game = shoot.Loaded().OpenLobby();
        game.Click("MenuBottom/Survivors");
        game.Click("Roster/Survivor[2]");
        game.Click("Detail/Promotion");
        Snap(shoot, game, "ready");
        game.Click("PromotionScreen/Help");
        Snap(shoot, game, "info");
        game.Back();
        game.Click("Promote");
        game.Wait(0.5f);
        Snap(shoot, game, "result");
        (Items.SilverBadge.Count, World.Instance.countBullet) = (0, 40);
        game.Click("PromotionResult/OK");
        Snap(shoot, game, "locked");
    }

    [Shot("recruit")]
    static void Recruit(Shoot shoot)
    {
        var game = shoot.Loaded().OpenLobby();
        game.Click("Recruit");
        game.Wait(1);
        Snap(shoot, game, "empty");
        game.Click("Roll");
        game.Wait(0.4f);
        Snap(shoot, game, "searching");
        game.WaitFor("LegendGlow");
        game.Wait(0.15f);
        shoot.Snap("reveal");
        game.Wait(3);
        shoot.Snap("offers");
        game.Click("Offer[0]");
        game.Click("Sheet/AddSlot");
        Snap(shoot, game, "add-slot");
        game.Back();
        game.Find<PanelSearch_PlayerInfo>().ClickCompare();
        Snap(shoot, game, "compare");
        game.Click("Compare/Close");
        game.Click("Offer[5]");
        Snap(shoot, game, "sheet");
        World.Instance.countBullet = 3000;
        game.Click("Sheet/Buy");
        Snap(shoot, game, "question");
        game.Click("Confirm");
        Snap(shoot, game, "joined");
    }

    [Shot("book")]
    static void Book(Shoot shoot)
    {
        var game = shoot.Loaded().OpenLobby();
        foreach (var set in playerbook_table.Instance.Rows.Take(2))
        {
            foreach (var kind in new[] { set._player_id_0, set._player_id_1, set._player_id_2, set._player_id_3 })
                World.Instance.AddNewPlayer(kind, character.Instance.Rows[kind]._tier, Constants.INDEX_ROOKIE);
        }
        game.Click("MenuBottom/Book");
        game.Click("Set/Claim");
        game.Click("Milestones/Claim");
        game.Wait(11);
        shoot.Snap("sets");
        game.Click("Set[1]/Kind");
        Snap(shoot, game, "kind");
    }

    static void Snap(Shoot shoot, TestGame game, string name)
    {
        game.Wait(0.45f);
        shoot.Snap(name);
    }
}
