/*
 * Tests the safe with its four digit wheels: reading the code from a message, dialling it, being
 * paid once a cycle, and the group level the safe asks for. The screen is opened from the side
 * menu and its wheels are turned by drag, tap or mouse wheel, after which the tests read the
 * digits and the bullet count from the game.
 */
namespace Skullpop.Tests;

public sealed class SafeBoxTests : InLobby
{
    static CtrStrongBox Safe => Lobby.hiddenMenu.panelStrongBox;

    /// <summary>
    /// Drags by whole slot heights; a positive count raises the digit and a negative one lowers it,
    /// wrapping from 0 to 9.
    /// </summary>
    void Turn(int wheel, int digits) => game.Drag($"SafeBox/Wheel[{wheel}]", new(0, digits * PopupStrongBox.distance));

    void OpenSafeScreen()
    {
        OpenFromSideMenu("SafeBox");
        game.Wait(0.4f);
    }

    [Fact]
    public void TheCodeFromTheMessageOpensTheSafeOnceACycle()
    {
        var before = World.countBullet;
        OpenSafeScreen();
        Assert.Equal("60 min", game.Text("SafeBox/TimeLeft"));
        // Fixes the code at 907, which the message pads to 0907. From 0000, wheel 1 goes back one
        // to 9 and wheel 3 goes forward 3 and then 4 to 7.
        MgrTime.Instance.safeBox_Passward = 907;
        game.Click("SafeBox/Code");
        AssertTold("0907");

        game.Click("SafeBox/Open");
        AssertTold(Phrase.Term("비밀번호가 틀렸습니다."));
        game.Wait(0.5f);
        Turn(1, -1);
        Turn(3, 3);
        Turn(3, 4);
        game.DoubleClick("SafeBox/Open");
        // Once the safe is open its wheels are locked, so this turn must leave 0907 in place.
        Turn(0, 1);
        Assert.Equal((before + 100, "0907"), (World.countBullet, Safe.GetLastNumCheck()));

        game.Restart(quit: false);
        game.OpenLobby();
        OpenSafeScreen();
        Turn(0, 2);
        Assert.Equal((before + 100, true, "0000"), (World.countBullet, Safe.isEmpty, Safe.GetLastNumCheck()));

        game.Click("SafeBox/Close");
        game.Clock.Advance(MgrTime.Instance.startTime_LocalPush.AddMinutes(9.5) - Clock.UtcNow);
        OpenSafeScreen();
        Assert.Equal("50 min", game.Text("SafeBox/TimeLeft"));
    }

    [Fact]
    public void AWheelAlsoTurnsByTapAndMouseWheelAndComesToRestOnItsDigit()
    {
        OpenSafeScreen();
        var wheel = Safe.numScrollPanels[0];
        var centre = Driver.CenterOf(wheel);
        game.ClickAt(centre + new Vector2(0, PopupStrongBox.distance));
        Assert.Equal(9, wheel.selectNum);
        // Thirteen notches of -1 raise the digit from 9 to 22, which wraps to 2; the short drag
        // after them must settle back on that 2.
        for (var notch = 0; notch < 13; notch++)
            game.Wheel(centre, -1);
        game.Drag(centre, centre + new Vector2(0, 30));
        game.Wait(0.4f);
        Assert.Equal(2, wheel.selectNum);
        Assert.Equal(centre.Y, Driver.CenterOf(wheel.selectSlot).Y, 0.1);
    }

    [Theory]
    [InlineData(5, true)]
    [InlineData(4, false)]
    public void AskingForTheCodeRequestsItsMessageFromLevelFive(int level, bool requested)
    {
        OpenSafeScreen();
        // The level is lowered only after the screen is open, because below level 5 the menu entry
        // shows a toast instead.
        World.groupInfo.level = level;
        Safe.CallPasswordMessage();
        Assert.Equal(requested, MgrTime.Instance.bShowLocalPushNow);
    }

    [Fact]
    public void BelowLevelFiveThereIsOnlyTheToast()
    {
        World.groupInfo.level = 4;
        OpenFromSideMenu("SafeBox");
        AssertTold("Your group must reach level 5 to open the safe.");
        Assert.False(Safe.Node.Shown);
    }
}
