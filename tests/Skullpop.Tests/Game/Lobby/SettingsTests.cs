/*
 * Works through the settings screen and what it leads to: language, credits, story, news, coupons,
 * gift box and cloud save. MenuTests has a lobby open before the constructor here runs, so each
 * test starts with the settings already up. Game.Restart shows what outlives a run, and with quit:
 * false the run is cut off, so that only what was stored by then comes back. Followed pages and
 * the coupon pack pay through the gift box, which ClaimAllGifts empties.
 */
namespace Skullpop.Tests;

public sealed class SettingsTests : MenuTests
{
    public SettingsTests() => OpenMenu("Settings");

    List<Uri> OpenedPages => ((MemoryShell)Game.Host.Shell).OpenedUrls;

    [Fact]
    public void MusicAndSoundAreStoredAtOnceAndPushOnlyByTheCloseButton()
    {
        Assert.False(Game.Exists("MenuBottom"));
        Assert.Equal([true, true, true], Switches());
        foreach (var name in new[] { "Music", "Sound", "Push" })
            Game.Click($"PanelSetting/{name}");
        Assert.Equal(0, Mixer.Current.ListenerVolume);
        // Leaves by the back key, which drops the change to Push. Music and Sound were stored as
        // they were switched, so after the cut-off run the switches read off, off, on.
        Game.Back();
        Game.WaitFor("MenuBottom/Camp");

        Game.Restart(quit: false);
        Game.OpenLobby();
        Assert.Null(SoundManager.Instance.activeBGM);
        OpenMenu("Settings");
        Assert.Equal([false, false, true], Switches());
        Game.Click("PanelSetting/Music");
        Assert.Equal(SoundList.sound_bgm_lobby, SoundManager.Instance.activeBGM?.Clip?.Name);
        // This time the close button is used, and the change to Push is kept.
        Game.Click("PanelSetting/Push");
        Game.Click("PanelSetting/Close");
        OpenMenu("Settings");
        Assert.Equal([true, false, false], Switches());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ANewLanguageReloadsTheLobbyAndIsRemembered(bool byBackKey)
    {
        var before = LobbyController.instance;
        Game.Click("PanelSetting/Language");
        Game.Click("German");
        if (byBackKey)
            Game.Back();
        else
            Game.Click("PanelSettingLanguage/Close");
        // The local still holds the old controller, so it equals null only once that object counts
        // as destroyed. Waiting for the scene's name alone could end at once, because the lobby is
        // already open.
        Game.WaitFor(() => before == null);
        Game.WaitForScene(SceneNames.Lobby);
        Assert.Equal("Erkunden", Game.Text("MenuBottom/Search"));
        Game.Restart();
        Assert.Equal(Language.German, Localization.Language);
    }

    [Fact]
    public void TheBackKeyPressedAsTheMenusLeaveBringsThemBackWithTheBuildingOnThem()
    {
        Game.Back();
        Game.Click("Buildings/Well");
        Game.Click("SideMenu/Settings");
        // Comes straight after the click, without a wait, so that the key arrives while the menus
        // are still sliding out.
        Game.Press(Key.Escape);
        Game.Wait(1);

        Assert.True(Game.Exists("Popup_Upgarade_Well"));
        Game.Click("MenuBottom/Camp");
    }

    [Fact]
    public void TheCreditsCloseToTheSettingsAndTheBackKeyLeavesNoBlankScreen()
    {
        Game.Click("PanelSetting/Credits");
        Game.Click("PanelSettingCredit/Close");
        // Opens the credits again with no wait after closing them, so that the two movements can
        // meet. The back key must then still lead to the settings, and a second press to the
        // lobby.
        Game.Click("PanelSetting/Credits");
        Game.Wait(1);
        Game.Back();
        Game.WaitFor("PanelSetting/Credits");
        Game.Wait(1);
        Game.Back();
        Game.Click("MenuBottom/Camp");
    }

    [Fact]
    public void TheStoryReplaysAndGivesBackTheSettingsAndTheMusic()
    {
        Game.Click("PanelSetting/Story");
        Game.WaitFor(() => !Game.Exists("SynopsisController"), 120);
        Assert.Equal(SoundList.sound_bgm_lobby, SoundManager.Instance.activeBGM?.Clip?.Name);
        Game.Click("PanelSetting/Close");
    }

    [Fact]
    public void EachPagePaysOnceWhicheverScreenOpensIt()
    {
        Game.Click("PanelSetting/FollowNetwork");
        // The reward is paid about a second after the click: at 0.9 seconds it is still on offer,
        // at 1.1 it is done.
        Game.Wait(0.9f);
        Assert.True(Game.Exists("FollowNetwork/Reward"));
        Game.Wait(0.2f);
        Assert.True(Game.Exists("FollowNetwork/Done"));

        Game.Click("PanelSetting/Notice");
        Game.Click("PopupNews/FollowNetwork");
        Game.DoubleClick("PopupNews/FollowFeed");
        Game.Wait(1);
        // Each click opens its page, 1 from the settings and 3 from the news, which makes 4. Each
        // of the two pages pays once, which makes 2 gifts sent.
        Assert.Equal((4, 2), (OpenedPages.Count, Game.Network.Count("postbox/item_send")));
        Game.Click("PopupNews/Close");
        Assert.True(Game.Exists("PanelSetting/FollowFeed/Done"));
        Game.Click("PanelSetting/Close");

        var bullets = World.countBullet;
        OpenMenu("GiftBox");
        Assert.Equal("Upgrade bullets ×30 Thanks for following us 9d left Claim", Game.Text("Gift[0]"));
        // Two gifts of 30 bullets make the 60. The note about the empty box must not be there yet,
        // as it follows a moment after the last claim.
        Assert.Equal((2, bullets + 60), (ClaimAllGifts(), World.countBullet));
        Assert.False(Game.Exists("Popup_GiftBox/EmptyNote"));
        Game.WaitFor("Popup_GiftBox/EmptyNote", 0.6f);
    }

    [Fact]
    public void OfflineNothingIsOpenedOrPaidAndTheCouponIsGone()
    {
        Assert.True(Game.Exists("PanelSetting/Coupon"));
        Offline = true;
        Game.Click("PanelSetting/FollowFeed");
        // Longer than the second a reward takes, so a late payment would show.
        Game.Wait(2.5f);
        Assert.Empty(OpenedPages);
        Assert.False(FollowPage.Twitter.IsPaid || Game.Exists("PanelSetting/Coupon"));

        Offline = false;
        // The network is back, but a blocked service hides the coupon as well. The settings are
        // opened anew to read the flag.
        MgrNetwork.Instance.serviceInfo.bBlockService = true;
        Game.Click("PanelSetting/Close");
        OpenMenu("Settings");
        Assert.False(Game.Exists("PanelSetting/Coupon"));
    }

    [Fact]
    public void ALinkThatNoBrowserTakesIsCopiedAndShownAndOneThatOpensSaysNothing()
    {
        var shell = (MemoryShell)Game.Host.Shell;
        Game.Click("PanelSetting/MoreGames");
        Game.Wait(1);
        Assert.Equal((1, ""), (OpenedPages.Count, shell.Clipboard));
        // A vertical scale of 0 means that the toast is hidden.
        Assert.Equal(0, Game.Find("MiddleToast").Scale.Y);

        shell.HasBrowser = false;
        Game.Click("PanelSetting/MoreGames");
        Game.Wait(1);
        // The shell records the address even when no browser takes it, which gives the text to
        // compare with the clipboard and the toast.
        var address = OpenedPages[^1].AbsoluteUri;
        Assert.Equal(address, shell.Clipboard);
        Assert.True(Game.Find("MiddleToast").Scale.Y > 0);
        Assert.Contains(address, Game.Text("MiddleToast"));
        Assert.Contains("browser", Game.Text("MiddleToast"));
    }

    [Fact]
    public void CouponsPayOnceAndThePackWaitsInTheGiftBox()
    {
        var (bullets, wood, caps) = (World.countBullet, World.countWood, World.countCap);
        Game.Click("PanelSetting/Coupon");
        Assert.False(Game.Find("Panel_InputCoupon/Done").Require<Button>().Interactable);
        Redeem("nope");
        AssertToast("존재하지 않는 쿠폰 코드입니다.");
        Redeem("SKULLPOP500");
        // The same code again must add nothing, so the stock grows by 500 and not by 1,000.
        Redeem("SKULLPOP500");
        Assert.Equal(bullets + 500, World.countBullet);
        Redeem("SUPPLYDROP");
        Game.Wait(1.6f);
        Game.Back();
        Game.Click("PanelSetting/Close");

        // Leaves no free slot, so the survivor's claim is refused and the gift stays in the box.
        // With one more slot all 4 gifts can be claimed.
        World.totalCountPlayerSlot = World.listPlayer.Count;
        OpenMenu("GiftBox");
        var zeta = MgrNetwork.Instance.listGiftItem.FindIndex(gift => gift.item_code == GiftItemTypes.EventSurvivor);
        Game.Click($"Gift[{zeta}]/Claim");
        AssertToast("생존자 슬롯이 부족합니다.");
        World.totalCountPlayerSlot++;
        Assert.Equal(4, ClaimAllGifts());
        // The 3,500 bullets are 500 from the first coupon and 3,000 from the pack.
        Assert.Equal((bullets + 3500, wood + 3000, caps + 300), (World.countBullet, World.countWood, World.countCap));
        Assert.Equal((41, 5, 0), (World.listPlayer[^1].Character._id, World.listPlayer[^1].playerTier, World.listPlayer[^1].playerGrade));
    }

    [Fact]
    public void APackWhoseRunEndsBeforeItIsSentArrivesWholeAtTheNextStartAndOnlyOnce()
    {
        // Fetches the gift box afresh and counts the pack's gifts by their message. The three
        // steps give the answer time to arrive.
        int PackGifts()
        {
            MgrNetwork.Instance.PostboxItem_NoLoadingBar();
            Game.Step(3);
            return MgrNetwork.Instance.listGiftItem.Count(gift => gift.message == "이벤트 보상");
        }
        Game.Click("PanelSetting/Coupon");
        Redeem("SUPPLYDROP");

        // Cuts the run off right after the code is accepted. The next start must send all 4 gifts,
        // and the start after that must not raise them to 8.
        Game.Restart(quit: false);
        Game.Wait(3);
        Assert.Equal(4, PackGifts());
        Game.Restart();
        Game.Wait(3);
        Assert.Equal(4, PackGifts());
    }

    [Fact]
    public void ACloudSaveComesBackOnlyAfterTheQuestion()
    {
        var saved = World.countCap;
        Game.WaitFor("PanelSetting/Save/Badge");
        Game.Click("PanelSetting/Save");
        AssertToast("저장 완료");
        Assert.False(Game.Exists("PanelSetting/Save/Badge"));

        // A value unlike the saved one shows which answer loads the save: Cancel leaves it at 1,
        // OK replaces it.
        World.countCap = 1;
        Game.Click("PanelSetting/Load");
        Game.Click("LoadQuestion/Cancel");
        Game.Wait(1);
        Assert.Equal(1, World.countCap);
        Game.Click("PanelSetting/Load");
        Game.Click("LoadQuestion/OK");
        AssertToast("불러오기 성공! 게임을 재실행합니다.");
        Game.WaitForScene(SceneNames.Title);
        Assert.Equal(saved, World.countCap);
        // The loaded save must also have been stored on the device, or the restart would bring
        // back the old count.
        Game.Restart();
        Assert.Equal(saved, World.countCap);
    }

    bool[] Switches() => [.. new[] { "Music", "Sound", "Push" }.Select(name => Game.Find($"PanelSetting/{name}").Require<Toggle>().IsOn)];

    /// <summary>
    /// Needs the coupon panel open. The steps at the end let the answer come in before the caller
    /// looks at the stocks.
    /// </summary>
    void Redeem(string code)
    {
        Game.Click("Panel_InputCoupon/Code");
        Game.Type(code);
        Game.Click("Panel_InputCoupon/Done");
        Game.Step(3);
    }
}
