/*
 * Defines what the lobby shows at each tutorial step. ShowStep and ShowUpgradeStep take a number
 * counted from 1 and run that entry of their table. The early steps lead a hand through four
 * searches on the map and three building upgrades. Later ones mostly go through Teach, which
 * unlocks features, refreshes the buttons, tells a text, points and saves, while two open a popup
 * instead. The upgrade steps use Teach as well, without features to unlock.
 */
using static Skullpop.Game.Core.LobbyFeature;
using static Skullpop.Game.Lobby.TutotialHand_Type;
using Skullpop.Game.Core;

namespace Skullpop.Game.Lobby;

// What each step shows. Steps 6, 11, 16 and 21 are the result scene's.
partial class Lobby_ResourceDataLink
{
    /// <summary>
    /// The map is brought to this x before a hand points at a place on it, so the hand positions
    /// for places depend on it.
    /// </summary>
    const float MapWestX = -500;
    const float MapSlide = 0.1f;

    /// <summary>
    /// Step n stands at index n - 1, so the nulls at indices 5, 10, 15 and 20 hold the places of
    /// steps 6, 11, 16 and 21. Taking one out would shift each later step by one.
    /// </summary>
    Action?[] Steps =>
    [
        Action_Step01, Action_Step02, Action_Step03, Action_Step04, Action_Step05,
        null, Action_Step07, Action_Step08, Action_Step09, Action_Step10,
        null, Action_Step12, Action_Step13, Action_Step14, Action_Step15,
        null, Action_Step17, Action_Step18, Action_Step19, Action_Step20,
        null, Action_Step22, Action_Step23, Action_Step24, Action_Step25, Action_Step26, Action_Step27, Action_Step28,
        Action_Step29, Action_Step30, Action_Step31, Action_Step32, Action_Step33, Action_Step34, Action_Step35, Action_Step36,
    ];

    Action[] UpgradeSteps =>
        [Action_Upgrade_Step01, Action_Upgrade_Step02, Action_Upgrade_Step03, Action_Upgrade_Step04, Action_Upgrade_Step05];

    /// <summary>
    /// Accepts 1 to 36; a number outside that range throws. Step 7 reads index 6 and runs
    /// Action_Step07, while step 6 reads the null at index 5 and does nothing.
    /// </summary>
    public void ShowStep(int step) => Steps[step - 1]?.Invoke();

    /// <summary>
    /// Accepts 1 to 5. This table has no empty entries, so the call needs no null check.
    /// </summary>
    public void ShowUpgradeStep(int step) => UpgradeSteps[step - 1]();

    public void Action_Step01()
    {
        SetLobbyButton();
        Tutorial.ClearStep();
    }

    // The first search, for water.
    public void Action_Step02() => Point(objBlock_Cam, posHand_Step02, Action_GoToMap);
    /// <summary>
    /// Each search takes four steps: to the map, to a place, to the ready screen and into play. The
    /// first points through objBlock_Cam, the other three through objBlock.
    /// </summary>
    public void Action_Step03() => PointAtPlace(posHand_Step03, Action_Map_Stream, right: true);
    public void Action_Step04() => Point(objBlock, posHand_Step04, Action_Map_Ready);
    public void Action_Step05() => Point(objBlock, posHand_Step05, Action_Play_Search);

    // The second, for food.
    public void Action_Step07() => Point(objBlock_Cam, posHand_Step07, Action_GoToMap);
    public void Action_Step08() => PointAtPlace(posHand_Step08, Action_Map_Farm);
    public void Action_Step09() => Point(objBlock, posHand_Step09, Action_Map_Ready);
    public void Action_Step10() => Point(objBlock, posHand_Step10, Action_Play_Search);

    // The third, to a survivor's rescue.
    public void Action_Step12()
    {
        // Set before the hand sends the player to the map, and it names Stream, where the next
        // step points.
        MgrData.Instance.mapIdHelp = Map.stages[Stream].mapID;
        Point(objBlock_Cam, posHand_Step12, Action_GoToMap);
    }

    /// <summary>
    /// Uses the hand position of step 3, as both searches go to the stream.
    /// </summary>
    public void Action_Step13() => PointAtPlace(posHand_Step03, Action_Map_Stream, right: true);
    public void Action_Step14() => Point(objBlock, posHand_Step14, Action_Map_Ready);
    public void Action_Step15() => Point(objBlock, posHand_Step15, Action_Play_Search);

    // The fourth, for building materials.
    public void Action_Step17() => Point(objBlock_Cam, posHand_Step17, Action_GoToMap);
    public void Action_Step18() => PointAtPlace(posHand_Step18, Action_Map_Alley);
    public void Action_Step19() => Point(objBlock, posHand_Step19, Action_Map_Ready);
    public void Action_Step20() => Point(objBlock, posHand_Step20, Action_Play_Search);

    // Three buildings, then the guide.
    public void Action_Step22() => Point(objBlock_Cam, posHand_Step22, Action_Click_WaterTank, right: true);
    /// <summary>
    /// Each building takes two steps, a tap on the building and a tap on its upgrade.
    /// </summary>
    public void Action_Step23() => Point(objBlock_Cam, posHand_Step23, Action_Upgrade_WaterTank, right: true);
    public void Action_Step24() => Point(objBlock_Cam, posHand_Step24, Action_Click_FoodInven);
    public void Action_Step25() => Point(objBlock_Cam, posHand_Step25, Action_Upgrade_FoodInven);
    public void Action_Step26() => Point(objBlock_Cam, posHand_Step26, Action_Click_Wall);
    public void Action_Step27() => Point(objBlock_Cam, posHand_Step27, Action_Upgrade_Wall);
    public void Action_Step28() => lobby.canvasPanels.Add(Popup_Tutorial.KeyPointGuide());

    // The features, one by one.
    public void Action_Step29() => Teach("튜토리얼_STEP 30", posHand_Step_Survival, Action_Click_Survival, right: true, Survivor);
    public void Action_Step30() => Teach("튜토리얼_STEP 도감", posHand_Step_BookList, Action_Click_BookList, right: false, BookList);
    public void Action_Step31() => lobby.canvasPanels.Add(Popup_Tutorial.ReviewRequest());
    public void Action_Step32() => Teach("튜토리얼_STEP 34", posHand_Step_Store, Action_Click_Store, right: true, Store);
    public void Action_Step33() => Tutorial.ClearStep();

    /// <summary>
    /// Names the features of steps 29, 30 and 32 again beside its own, so Unlock gets all four
    /// whatever happened in those steps.
    /// </summary>
    public void Action_Step34() =>
        Teach("튜토리얼_STEP 37", posHand_Step_Friend, Action_Click_Friend, right: true, Friend, Store, Survivor, BookList);

    public void Action_Step35()
    {
        // Comes before Teach, which tells the text at once.
        GameManager.Instance.Holding(MgrTutorial.LongToastSeconds);
        Teach("튜토리얼_STEP 32", posHand_Step_Arcade, Action_Click_Arcade, right: false, Arcade, Friend, Store, Survivor, BookList);
    }

    public void Action_Step36()
    {
        // Sets up the dispatch data before the hand leads the player there.
        MgrData.Instance.FirstDispatchSetting();
        // Passes each value of the enum, so a feature added to LobbyFeature is included without a
        // change here.
        Teach("튜토리얼_STEP 파견", posHand_Step_Dispatch, Action_Click_Dispatch, right: false, Enum.GetValues<LobbyFeature>());
    }

    // The walkthrough of a survivor's level-up and promotion.
    public void Action_Upgrade_Step01() => Teach("튜토리얼_STEP 35-1", posHand_Survival_LevelUp, Action_Click_Survival_LevelUp);
    public void Action_Upgrade_Step02() => Teach("튜토리얼_STEP 35-2", posHand_Survival_Upgrade, Action_Click_Survival_Upgrade);
    public void Action_Upgrade_Step03() => Teach("튜토리얼_STEP 35-3", posHand_Upgrade_Upgrade, Action_Click_Upgrade_Upgrade);
    public void Action_Upgrade_Step04() => Teach("튜토리얼_STEP 35-4", posHand_Upgrade_Close, Action_Click_Upgrade_Close, right: true);
    /// <summary>
    /// The null term leaves out the text, and only the hand is shown.
    /// </summary>
    public void Action_Upgrade_Step05() => Teach(null, posHand_Survival_Close, Action_Click_Survival_Close, right: true);

    /// <summary>Slides the world map to the first places, and then points at one.</summary>
    void PointAtPlace(Node spot, TutotialHand_Type type, bool right = false)
    {
        // Shown before the slide, so that it is in place while the map moves. The hand waits for
        // the end of the slide, because its spot fits the place only once the map stands at
        // MapWestX.
        objBlock.Node.Show();
        Map.scrollPanel.LocalMoveXTo(MapWestX, MapSlide).Then(() => Point(objBlock, spot, type, right));
    }

    /// <summary>A step that is saved as it is shown, with the features that it unlocks.</summary>
    void Teach(string? term, Node spot, TutotialHand_Type type, bool right = false, params ReadOnlySpan<LobbyFeature> features)
    {
        // Comes before SetLobbyButton, so that the buttons are set with the new features counted
        // in. A step without features passes an empty list.
        Tutorial.Unlock(features);
        SetLobbyButton();
        if (term is not null)
            Tell(term);
        Point(objBlock_Cam, spot, type, right);
        // Saved after the unlock, so that the step is not stored ahead of the features it brings.
        Tutorial.SaveData_Tutorial();
    }
}
