/*
 * Shows the stored offers and replaces them with a roll. OnShow lays out what World already holds,
 * while Search pays with the daily free roll or with bullets and starts SearchCo. That coroutine
 * draws and saves the new offers at once, then reveals the slots one by one in random order, so
 * hiding the board midway loses no offer. The flag isSearchClick tells a roll from a plain layout,
 * and bPlayerSearch steers the price, chip and countdown.
 */
using Skullpop.Game.Core;
using Skullpop.Game.Lobby;

namespace Skullpop.Game.Survivors;

/// <summary>The recruitment board: six offers, five for bottle caps and one for upgrade bullets, which a roll replaces.</summary>
public sealed partial class PanelSearch : Component
{
    const int RollPrice = RecruitOffers.RollPrice;
    const int MinutesInHour = 60;
    const float BarY = 70;
    const float CloseSeconds = 0.15f;
    const float SearchSeconds = 1;
    const float RevealGap = 0.2f;
    const float AfterRevealSeconds = 0.5f;

    /// <summary>Today's free roll has been used.</summary>
    public bool bPlayerSearch { get; private set; }

    /// <summary>The slots are being shown as the result of a roll, with sounds and effects.</summary>
    public bool isSearchClick { get; private set; }

    static List<PlayerInfo> Offers => World.Instance.listSearchPlayer;

    public void SetData()
    {
        bPlayerSearch = BoolPrefs.GetBool(DailyFlags.FreeRecruitSearch);
        var now = Clock.Now;
        // Minutes left until midnight: at 21:45 this is 60 * 3 - 45 = 135, shown as 02:15. Seconds
        // are ignored, so 00:00 shows 24:00.
        var minutes = MinutesInHour * (24 - now.Hour) - now.Minute;
        textLeftTime.Text = $"{minutes / MinutesInHour:00}:{minutes % MinutesInHour:00}";
        UpdateSearchPlayerIndex();
    }

    public void UpdateResourceInfo()
    {
        textBulletCount.Value = Numbers.N0(World.Instance.countBullet);
        textCapCount.Value = Numbers.N0(World.Instance.countCap);
    }

    /// <summary>Lays the stored offers out from the first slot on.</summary>
    public void UpdateSearchPlayerIndex()
    {
        // Cleared first, so that the slots filled below are not treated as the result of a roll.
        isSearchClick = false;
        foreach (var slot in _PanelSearchSlot)
        {
            slot.Reset();
            if (Offers.ElementAtOrDefault(slot.indexItem) is { } offer)
                slot.SetPlayerData(offer);
            else
                slot.Node.Hide();
        }
        // The note is for a board that has no offers while the free roll is still to be had.
        emptyNote.Shown = Offers.Count == 0 && !bPlayerSearch;
    }

    public void Search()
    {
        // The free roll goes first and costs no bullets. The stored flag is set before SearchCo
        // runs, so its save includes it.
        if (!bPlayerSearch)
        {
            bPlayerSearch = true;
            BoolPrefs.SetBool(DailyFlags.FreeRecruitSearch, true);
            MgrNewItems.Instance?.Check_SearchPlayer();
        }
        else if (World.Instance.countBullet >= RollPrice)
        {
            World.Instance.countBullet -= RollPrice;
            UpdateResourceInfo();
        }
        else
        {
            // Without enough bullets nothing is drawn, and the present offers stay as they are.
            LobbyController.instance?.ClosePanelUpdateData();
            Shortage.Bullets();
            return;
        }
        Run(SearchCo());
    }

    /// <summary>Draws six new offers and deals them face down.</summary>
    public void ChangePlayerList()
    {
        // The old offers must go first: the new ones are added in slot order, and
        // UpdateSearchPlayerIndex reads them back by position.
        Offers.Clear();
        foreach (var slot in _PanelSearchSlot)
        {
            // The last slot is the one priced in bullets, and draws its tier from a table of its
            // own.
            var inBullets = slot == _PanelSearchSlot[^1];
            var tier = inBullets ? RecruitOffers.DrawBulletTier() : RecruitOffers.DrawCapTier();
            slot.SetNewPlayerData(SurvivorKinds.Draw(tier), Constants.INDEX_ROOKIE, tier, inBullets ? 1 : 0);
            AddSearchPlayerToList(slot.playerInfo);
            slot.Node.Hide();
        }
        // The slots stay hidden for a moment, which lets SearchCo reset them before they are
        // dealt.
        After(Wait.Seconds(0.1f), () => Array.ForEach(_PanelSearchSlot, slot => slot.Deal()));
    }

    public void AddSearchPlayerToList(PlayerInfo playerInfo) => World.Instance.AddSearchPlayer(playerInfo);

    public void ClickBulletStore()
    {
        // Hiding comes before the lobby check, so the board closes even when there is no lobby to
        // open the store.
        Node.Hide();
        if (LobbyController.instance is not { } lobby)
            return;
        lobby.ctrMoveMap.MoveLeft();
        lobby.ClosePanelUpdateData();
        lobby.OpenStore(LobbyController.BulletStoreTab, false);
    }

    public void ClosePanel()
    {
        SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_default_close);
        // Blocks further taps while the board fades, so that a second press cannot start a roll or
        // another close. OnShow lifts the block.
        controls.IgnoresTaps = true;
        topBar.MoveYTo(BarY, CloseSeconds);
        // Stops the opening fade, which would otherwise work against this one if the board is
        // closed early.
        buttonCanvasGroup.KillTweens();
        buttonCanvasGroup.FadeTo(0, CloseSeconds, Ease.OutCubic).Then(() =>
        {
            Node.Hide();
            LobbyController.instance?.ReturnToCamp();
        });
    }

    /// <summary>Lights up the whole board for a moment.</summary>
    internal void Flash(Color color)
    {
        flash.Color = color;
        flash.KillTweens();
        flash.Faded(0.35f).FadeTo(0, 0.45f);
    }

    protected override void OnShow()
    {
        controls.IgnoresTaps = false;
        buttonCanvasGroup.FadeTo(1, 0.3f, Ease.OutQuad, delay: 0.15f);
        topBar.MoveYTo(-BarY, 0.2f, Ease.OutCubic);
        UpdateResourceInfo();
        SetData();
        panelDetailInfo.Node.Hide();
        panelDetailInfo.objPanelCompare.Node.Hide();
        // Has to follow SetData, which reads the free-roll flag this depends on. It also brings
        // the buttons back if the board was last hidden during a roll.
        ShowRolling(false);
        MgrPopupObject.Push(this);
    }

    // The back key and the way to the store come here too, also in the middle of a roll.
    protected override void OnHide()
    {
        // The tweens are stopped before the values are reset, or they could move the board away
        // from the state that OnShow starts from.
        buttonCanvasGroup.KillTweens();
        topBar.KillTweens();
        (buttonCanvasGroup.Alpha, topBar.Y) = (0, BarY);
        if (!Node.Shown)
            MgrNewItems.Instance?.Check_UpgradePlayer();
    }

    static List<int> DrawRevealOrder()
    {
        // Each pick is removed from the pool, so the result holds every position from 0 to 5 once,
        // for example 3, 0, 5, 1, 4, 2.
        List<int> left = [.. Enumerable.Range(0, SlotCount)], order = [];
        while (left.Count > 0)
        {
            order.Add(Rng.Pick(left));
            left.Remove(order[^1]);
        }
        return order;
    }

    IEnumerator<Wait> SearchCo()
    {
        isSearchClick = true;
        SoundManager.Instance.PlayEffect(SoundList.sound_survivor_btn_refresh);
        var randomnum = DrawRevealOrder();
        ChangePlayerList();
        // That the free roll and the very first one are used up is already stored.
        World.Instance.SaveData();
        Array.ForEach(_PanelSearchSlot, slot => slot.Reset());
        emptyNote.Hide();
        ShowRolling(true);
        SoundManager.Instance.PlayEffect(SoundList.sound_survivor_sfx_search);
        yield return Wait.Seconds(SearchSeconds);

        // With six slots the reveal takes 6 * 0.2 = 1.2 seconds, so the whole roll lasts about 1 +
        // 1.2 + 0.5 = 2.7 seconds.
        foreach (var position in randomnum)
        {
            _PanelSearchSlot[position].SearchPlayer();
            yield return Wait.Seconds(RevealGap);
        }
        yield return Wait.Seconds(AfterRevealSeconds);
        ShowRolling(false);
    }

    void ShowRolling(bool rolling)
    {
        // With the roll button hidden, it cannot start a second roll over the running one.
        buttonBack.Node.Shown = buttonSearch.Node.Shown = !rolling;
        objBulletCount.Node.Shown = bPlayerSearch;
        freeChip.Node.Shown = !bPlayerSearch;
        countdown.Node.Shown = bPlayerSearch && !rolling;
        fxButton.Shown = textSearching.Node.Shown = rolling;
        // Ends the pulse of the searching text, both when the roll is over and before a new pulse
        // begins.
        textSearching.KillTweens();
        if (rolling)
            textSearching.Faded().FadeTo(1, 0.5f, Ease.OutCubic).Yoyo();
    }
}
