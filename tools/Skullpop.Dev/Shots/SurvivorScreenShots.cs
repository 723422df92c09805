/*
 * Leads the roster, promotion, recruiting and book screens through their states, mostly by clicks
 * on controls found by path. Each entry runs in one game from start to end, so a step relies on
 * what the steps before it left open, selected or spent. SnapSettled serves views that come to
 * rest, and plain Snap serves moments timed by the entry's own waits.
 */
namespace Skullpop.Dev;

public static class SurvivorScreenShots
{
    [Shot("roster")]
    static void Roster(Shoot shoot)
    {
        var game = shoot.Loaded().OpenLobby();
        // The save must hold at least five survivors. Index 2 is altered for the "infected"
        // picture, and index 4 is put at level 124 so that its next level up brings the bonus
        // offer.
        var roster = World.Instance.listPlayer;
        (roster[2].stateSerum, roster[3].stateDispatch, roster[4].playerLevel) = (1, 1, 124);
        game.Click("MenuBottom/Survivors");
        shoot.SnapSettled("detail");
        game.Click("Detail/More");
        shoot.SnapSettled("sheet");
        game.Back();
        game.Click("SurvivorLevel/Help");
        shoot.SnapSettled("help");
        game.Back();
        game.Click("Roster/Survivor[2]");
        shoot.SnapSettled("infected");
        game.Click("Roster/Survivor[4]");
        game.Click("SurvivorLevel/LevelUp");
        shoot.SnapSettled("bonus-offer");
        game.Click("SurvivorLevel/Bonus");
        shoot.SnapSettled("bonus");
        // Gives the bonus view two seconds to pass before the next tab is clicked.
        game.Wait(2);
        game.Click("SkillsTab");
        game.Click("Roster/Lock");
        shoot.SnapSettled("add-slot");
        game.Back();
        shoot.Snap("skills");
        game.Click("SkillInfo");
        shoot.SnapSettled("skill-help");
        game.Back();
        game.Click("Detail/Exile");
        shoot.SnapSettled("exile");
    }

    [Shot("promotion")]
    static void Promotion(Shoot shoot)
    {
        var game = shoot.Loaded().OpenLobby();
        game.Click("MenuBottom/Survivors");
        game.Click("Roster/Survivor[2]");
        game.Click("Detail/Promotion");
        shoot.SnapSettled("ready");
        game.Click("PromotionScreen/Help");
        shoot.SnapSettled("info");
        game.Back();
        game.Click("Promote");
        // With the wait inside SnapSettled the result is taken about 0.95 seconds after the click.
        game.Wait(0.5f);
        shoot.SnapSettled("result");
        (Items.SilverBadge.Count, World.Instance.countBullet) = (0, 40);
        // The silver badges and bullets were cut just before this click, so the promotion screen
        // it returns to is photographed as locked.
        game.Click("PromotionResult/OK");
        shoot.SnapSettled("locked");
    }

    [Shot("recruit")]
    static void Recruit(Shoot shoot)
    {
        var game = shoot.Loaded().OpenLobby();
        game.Click("Recruit");
        game.Wait(1);
        shoot.SnapSettled("empty");
        game.Click("Roll");
        game.Wait(0.4f);
        shoot.SnapSettled("searching");
        // This roll has to bring up a node named LegendGlow, otherwise the wait is not met.
        game.WaitFor("LegendGlow");
        game.Wait(0.15f);
        // Plain Snap, because another 0.45 seconds of settling would miss the middle of the
        // reveal.
        shoot.Snap("reveal");
        game.Wait(3);
        shoot.Snap("offers");
        game.Click("Offer[0]");
        game.Click("Sheet/AddSlot");
        shoot.SnapSettled("add-slot");
        game.Back();
        // Calls the panel's handler directly instead of clicking a control.
        game.Find<PanelSearch_PlayerInfo>().ClickCompare();
        shoot.SnapSettled("compare");
        game.Click("Compare/Close");
        game.Click("Offer[5]");
        shoot.SnapSettled("sheet");
        // Raised just before buying, so that the price can be paid and the question leads on to
        // "joined".
        World.Instance.countBullet = 3000;
        game.Click("Sheet/Buy");
        shoot.SnapSettled("question");
        game.Click("Confirm");
        shoot.SnapSettled("joined");
    }

    [Shot("book")]
    static void Book(Shoot shoot)
    {
        var game = shoot.Loaded().OpenLobby();
        // Adds the four kinds of each of the first two sets, eight survivors in all, so that there
        // are rewards for the Claim buttons below.
        foreach (var set in playerbook_table.Instance.Rows.Take(2))
        {
            foreach (var kind in new[] { set._player_id_0, set._player_id_1, set._player_id_2, set._player_id_3 })
                World.Instance.AddNewPlayer(kind, character.Instance.Rows[kind]._tier, Constants.INDEX_ROOKIE);
        }
        game.Click("MenuBottom/Book");
        game.Click("Set/Claim");
        game.Click("Milestones/Claim");
        // Eleven seconds let what the two claims set off run its course before the sets are
        // photographed.
        game.Wait(11);
        shoot.Snap("sets");
        game.Click("Set[1]/Kind");
        shoot.SnapSettled("kind");
    }
}
