/*
 * Shows a survivor and, when an offer comes with it, carries out the purchase. SetData opens the
 * sheet with an offer and SetPlayerInfo without one; both go through Open. ClickBuyPlayer checks
 * the offer and asks for confirmation, and ClickBuyPopup checks again, charges, moves the survivor
 * from the board's list to the roster and closes the sheet. The offer field carries the state
 * between these steps, and a null there turns the buying handlers into no-ops.
 */
using Skullpop.Game.Core;
using Skullpop.Game.Look;

namespace Skullpop.Game.Survivors;

/// <summary>The stat sheet of an offer, from which it is bought, or of a survivor who is already on the roster.</summary>
public sealed partial class PanelSearch_PlayerInfo : Component
{
    readonly PanelSearch? panelSearch;

    /// <summary>Null for an owned survivor, and once the offer has been bought.</summary>
    Offer? offer;

    public void SetData(PlayerInfo info, int cost, bool bulletmode, int indexSearch)
    {
        // Sheet and question show the same price, so both are set together.
        foreach (var price in new[] { text_Cost, text_cost_popup })
        {
            price.Value = cost;
            price.Picture.SetSprite(bulletmode ? Icon.Bullet : Icon.Cap);
        }
        question.SetParameter("name", Phrase.Literal(info.Character._name));
        portrait.SetPlaySkin(info.playerID);
        Open(info, new Offer(info, cost, bulletmode, indexSearch));
    }

    public void SetPlayerInfo(PlayerInfo info) => Open(info, null);

    public void ClickBuyPlayer()
    {
        if (offer is null || !CanBuy(offer))
            return;
        SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_default_open);
        objPopup.Node.Show();
        MgrPopupObject.Push(objPopup);
    }

    public void ClickBuyPopup()
    {
        objPopup.Node.Hide();
        if (offer is not { } bought || !CanBuy(bought))
            return;
        // Cleared before anything is paid, so a repeated confirmation finds no offer and cannot
        // charge twice.
        offer = null;
        var world = World.Instance;
        if (bought.InBullets)
            world.countBullet -= bought.Cost;
        else
            world.countCap -= bought.Cost;
        AddPlayerToList(bought.Survivor);
        // Later entries move down by one, entry 3 becoming entry 2, so positions taken before this
        // no longer match and the board has to update its indices next.
        world.listSearchPlayer.RemoveAt(bought.Position);
        panelSearch?.UpdateSearchPlayerIndex();
        panelSearch?.UpdateResourceInfo();
        panelSearch?.Welcome.Show(bought.Survivor);
        GameManager.Instance.MiddleToast(Term("새로운 생존자를 획득했습니다."));
        world.groupInfo.AddCountPlayerSearch();
        Node.Hide();
    }

    public void ClickClosePopup() => Close(objPopup.Node);

    public void ClickClose() => Close(Node);

    /// <summary>No button leads here, as the panel shows no offer.</summary>
    public void ClickCompare()
    {
        if (offer is null)
            return;
        objPanelCompare.Node.Show();
        MgrPopupObject.Push(objPanelCompare);
        Node.Hide();
    }

    public void ShowPopupAddSlot()
    {
        if (offer is null)
            return;
        SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_default_open);
        Popup_AddSlot.Node.Show();
        Popup_AddSlot.SetData();
    }

    /// <summary>
    /// Closes the inner popups along with the sheet, so that neither is still open when the next
    /// survivor is shown.
    /// </summary>
    protected override void OnHide()
    {
        objPopup.Node.Hide();
        Popup_AddSlot.Node.Hide();
    }

    static void AddPlayerToList(PlayerInfo survivor)
    {
        World.Instance.AddPlayer(survivor);
        World.Instance.ResetPlayerList();
    }

    static void Close(Node popup)
    {
        SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_default_close);
        popup.Hide();
    }

    /// <summary>If not, tells the player why.</summary>
    static bool CanBuy(Offer offer)
    {
        var world = World.Instance;
        // Room is checked before the stock, so with a full roster the player hears about that and
        // not about a shortage.
        if (!SurvivorSlots.HaveRoomOrTell())
            return false;
        // A stock equal to the cost is enough: 1500 bullets buy an offer at 1500 and leave 0.
        if ((offer.InBullets ? world.countBullet : world.countCap) >= offer.Cost)
            return true;
        if (offer.InBullets)
            Shortage.Bullets();
        else
            Shortage.Caps();
        return false;
    }

    void Open(PlayerInfo info, Offer? offer)
    {
        this.offer = offer;
        buyControls.Shown = offer is not null;
        sheet.ShowSurvivor(info);
        UpdateSlotInfo();
        Node.Show();
        MgrPopupObject.Push(this);
    }

    /// <summary>
    /// Runs on each opening and after a slot is sold. The count turns to the alarm colour when the
    /// roster is full, and the button is disabled once all slots are owned.
    /// </summary>
    void UpdateSlotInfo()
    {
        var world = World.Instance;
        headCount.Text = $"{world.listPlayer.Count}/{world.totalCountPlayerSlot}";
        headCount.Color = SurvivorSlots.AreFull ? Palette.Alarm : Palette.Bone;
        buttonAddSlot.Interactable = !SurvivorSlots.AreAllOwned;
        panelSearch?.UpdateResourceInfo();
    }

    /// <summary>
    /// Keeps the price as it was when the sheet opened, so the amount charged is the one shown.
    /// Position is the index in World.listSearchPlayer.
    /// </summary>
    sealed record Offer(PlayerInfo Survivor, int Cost, bool InBullets, int Position);
}
