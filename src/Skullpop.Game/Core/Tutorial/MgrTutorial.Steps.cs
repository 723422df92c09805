/*
 * Defines what happens on entering each tutorial step. ClearStep runs the entry after the current
 * one and then saves, so a step has only to set its index and, if it has something to show, raise
 * a toast or call the lobby. The survivor-upgrade walkthrough has an index of its own, advanced by
 * ClearStepUpgrade, which does not save.
 */
namespace Skullpop.Game.Core;

// The steps. Step N has index N - 1. One that only sets the index is shown later, by a battle, a result or the lobby.
partial class MgrTutorial
{
    /// <summary>
    /// The order is a contract: at index 5 ClearStep runs entry 6, Step_07, which sets the index to
    /// 6. Finished must not exceed the last index, 36, and an inserted step shifts the block
    /// constants and the meaning of saved indexes.
    /// </summary>
    Action[] Steps =>
    [
        Step_01, Step_02, Step_03, Step_04, Step_05, Step_06, Step_07, Step_08, Step_09, Step_10,
        Step_11, Step_12, Step_13, Step_14, Step_15, Step_16, Step_17, Step_18, Step_19, Step_20,
        Step_21, Step_22, Step_23, Step_24, Step_25, Step_26, Step_27, Step_28, Step_29, Step_30,
        Step_31, Step_32, Step_33, Step_34, Step_35, Step_36, Step_37,
    ];

    /// <summary>Starts the tutorial over, with every feature locked.</summary>
    public void Step_01()
    {
        indexTutorial = 0;
        stateButton_Survivor = stateButton_Store = stateButton_Friend = 0;
        stateButton_Arcade = stateButton_BookList = stateButton_Dispatch = 0;
        // Derives the enabled flags from the states, so these must be zeroed first.
        EnableUnlockedButtons();
        // Saves here because StartStep also calls this method, and does not save afterwards.
        SaveData_Tutorial();
        Lobby?.ShowStep(1);
    }

    public void Step_02()
    {
        GameManager.Instance.MiddleToast_Tutorial(Term("튜토리얼_STEP 5"));
        Show(2);
    }

    public void Step_03() => Show(3);
    public void Step_04() => Show(4);
    public void Step_05() => Show(5);
    public void Step_06() => Reach(6);
    public void Step_07() => Reach(7);
    public void Step_08() => Show(8);
    public void Step_09() => Show(9);
    public void Step_10() => Show(10);
    public void Step_11() => Reach(11);
    public void Step_12() => Reach(12);

    public void Step_13()
    {
        // Comes first, because Show raises the toast at once.
        GameManager.Instance.Holding(LongToastSeconds);
        Show(13, "튜토리얼_STEP 29");
    }

    public void Step_14() => Show(14);
    public void Step_15() => Show(15);
    public void Step_16() => Reach(16);
    public void Step_17() => Reach(17);
    public void Step_18() => Show(18);
    public void Step_19() => Show(19);
    public void Step_20() => Show(20);
    public void Step_21() => Reach(21);
    public void Step_22() => Show(22);
    public void Step_23() => Show(23);
    /// <summary>
    /// The number in the key is this step's index, so StartStep, which builds its key from
    /// indexTutorial, repeats the same toast on resuming.
    /// </summary>
    public void Step_24() => Show(24, "튜토리얼_STEP 23");
    public void Step_25() => Show(25);
    public void Step_26() => Show(26, "튜토리얼_STEP 25");
    public void Step_27() => Show(27);
    public void Step_28() => Show(28);
    public void Step_29() => Reach(29);
    public void Step_30() => Reach(30);
    public void Step_31() => Reach(31);
    public void Step_32() => Reach(32);
    public void Step_33() => Reach(33);
    public void Step_34() => Reach(34);
    public void Step_35() => Reach(35);
    public void Step_36() => Reach(36);
    public void Step_37() => Reach(37);

    /// <summary>Starts the survivor-upgrade walkthrough, past the level-up if that is already done.</summary>
    public void Step_Upgrade_01()
    {
        // With the level-up done, the walkthrough moves to its second step even without a lobby;
        // otherwise a missing lobby leaves its index unchanged.
        if (stateLevelUp == 1)
            Step_Upgrade_02();
        else if (Lobby != null)
            ShowUpgrade(1);
    }

    public void Step_Upgrade_02() => ShowUpgrade(2);
    public void Step_Upgrade_03() => ShowUpgrade(3);
    public void Step_Upgrade_04() => ShowUpgrade(4);
    public void Step_Upgrade_05() => ShowUpgrade(5);

    void Reach(int step) => indexTutorial = step - 1;

    /// <summary>
    /// Without a lobby the index still advances and the toast still appears.
    /// </summary>
    void Show(int step, string? toast = null)
    {
        Reach(step);
        if (toast is not null)
            GameManager.Instance.MiddleToast(Term(toast));
        Lobby?.ShowStep(step);
    }

    void ShowUpgrade(int step)
    {
        indexTutorial_Upgrade = step - 1;
        Lobby?.ShowUpgradeStep(step);
    }
}
