/*
 * Plays the group panel: renaming, the days towards the next level, the bonus lines with their
 * help, and the back key. Values are set on World before the panel is opened, and the tests read
 * the labels it then shows. The rename test ends with a restart, to check that the name and the
 * price paid were saved.
 */
namespace Skullpop.Tests;

public sealed class GroupPanelTests : MenuTests
{
    [Fact]
    public void TheFirstRenameIsFreeAndLaterOnesCostThirtyCaps()
    {
        World.countCap = 29;
        Game.Click("MenuTop/Group");
        Game.Click("Rename");
        // Pressed with no name typed, this must not use up the free rename; the popup stays open
        // for the typing below.
        Game.Click("Free");
        Game.Click("NewName");
        // Of the 14 characters typed 12 are kept, and the tag counts as plain text: its 10
        // characters leave room for "Ow".
        Game.Type("<sprite=0>Owls");
        Game.DoubleClick("Free");
        Game.Wait(0.5f);
        Assert.Equal(("<sprite=0>Ow", 29), (Game.Text("Header/Name"), World.countCap));

        Game.Click("Rename");
        Game.Click("NewName");
        Game.Type("Foxes");
        Game.Click("Paid");
        AssertToast("병뚜껑이 부족합니다.");
        // The popup survives the refusal at 29 caps, so the same name can be paid for without
        // typing it again.
        World.countCap = 30;
        Game.Click("Paid");
        Game.Wait(0.5f);
        Game.Click("PanelPlayerGroup/Back");
        Assert.Equal(("Foxes", "Foxes"), (Game.Text("MenuTop/Group/Name"), MgrNetwork.Instance.strNickname));

        Game.Restart(quit: false);
        Assert.Equal(("Foxes", 0), (World.groupInfo.groupName, World.countCap));
    }

    // A group of level 0, which a damaged save may hold, needs no day for its next level; the panel shows what it has.
    [Fact]
    public void AGroupWhoseNextLevelNeedsNoDaysShowsItsDaysAgainstNone()
    {
        (World.groupInfo.level, World.groupInfo.count_Nextlevel, World.groupInfo.totalCount_Nextlevel) = (0, 0, 0);
        Game.Click("MenuTop/Group");
        Assert.Equal(("0/0", "0d"), (Game.Text("Header/Days"), Game.Text("Line[2]/Figure")));
    }

    [Fact]
    public void TheBonusesAddUpAndTheBackKeyClosesTheHelpFirst()
    {
        (World.levelCar, World.levelFindParts, World.levelFindFood, World.levelFindWater, World.levelFindWood) = (1, 1, 2, 3, 4);
        // Fixes the grades, one master and the rest rookies, so that the loaded roster does not
        // sway the percentages.
        foreach (var (i, player) in World.listPlayer.Index())
            player.playerGrade = i == 0 ? Constants.INDEX_MASTER : Constants.INDEX_ROOKIE;
        Game.Click("MenuTop/Group");
        Assert.Equal("230% 40% 50% 60%", string.Join(" ", Enumerable.Range(4, 4).Select(i => Game.Text($"Line[{i}]/Figure"))));

        Game.Click("Line[5]/Help");
        Assert.Equal("Food bonus", Game.Text("HelpPopup/Title"));
        // The first back closes only the help, as CopyId on the panel can be clicked next; the
        // second leaves the panel.
        Game.Back();
        Game.Click("CopyId");
        Assert.Equal(MgrNetwork.Instance.UUID, App.Clipboard);
        Game.Back();
        Assert.True(Game.Exists("MenuBottom"));
    }
}
