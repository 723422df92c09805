/*
 * Shows the gifts in MgrNetwork's listGiftItem as a scrolling column of rows, with a note when
 * there are none. From OnShow until ClickClose it is registered as MgrNetwork's popup_GiftBox.
 * SetData builds the rows; after a grant CheckGiftItem judges emptiness by the rows still in the
 * column, not by the list.
 */
using Skullpop.Game.Core;
using Skullpop.Game.Backend;
using Skullpop.Game.Look;

namespace Skullpop.Game.Lobby;

/// <summary>Lists the player's postbox. It is made afresh for every opening.</summary>
public sealed class Popup_GiftBox : Component, IGiftBoxPopup
{
    const float EmptyCheckDelay = 0.5f;

    /// <summary>A claim is under way.</summary>
    public bool bProcessUseItem;

    readonly List<GiftBox_Item> items = [];
    readonly Node contents = Ui.Column().Named("Gifts");
    readonly Node objEmpty = Kit.EmptyNote(Icon.Gift, Term("GiftBox_Empty")).Hidden();

    public Popup_GiftBox() => Node.Fill().Add(Kit.Dialog(Term("선물함"), ClickClose,
        Kit.Well(Kit.Scroll(contents).Grow()).Padded(6).High(504).With(objEmpty),
        Kit.Caption(Term("GiftBox_Note"))).WithWidth(920));

    public void SetData()
    {
        contents.DestroyChildren();
        items.ReplaceWith(MgrNetwork.Instance.listGiftItem.Select(gift => contents.AddChild(new GiftBox_Item(this, gift))));
        objEmpty.Shown = items.Count == 0;
    }

    public void EnableRewardButton(bool enable)
    {
        // SetData alone refills items, so an entry may outlast its row; those that compare equal
        // to null are skipped.
        foreach (var item in items.Where(item => item != null))
            item.btnReward.Interactable = enable;
    }

    /// <summary>Ends a claim, whatever came of it.</summary>
    public void EndClaim()
    {
        EnableRewardButton(true);
        bProcessUseItem = false;
    }

    /// <summary>Follows every grant: once the claimed row has gone, the box may be empty.</summary>
    public void CheckGiftItem() => Run(CheckGiftItemCo());

    public void ClickClose()
    {
        SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_default_close);
        ForgetListIfEmpty();
        MgrNewItems.Instance?.Check_HiddenMenu();
        MgrNetwork.Instance.popup_GiftBox = null;
        Node.Destroy();
    }

    protected override void OnShow()
    {
        MgrNetwork.Instance.popup_GiftBox = this;
        SetData();
    }

    IEnumerator<Wait> CheckGiftItemCo()
    {
        // Gives the claimed row time to leave the column, where it would still be counted as a
        // child.
        yield return Wait.Seconds(EmptyCheckDelay);
        ForgetListIfEmpty();
        objEmpty.Shown = contents.Children.Count == 0;
        MgrNewItems.Instance?.Check_Hidden_GiftBox();
    }

    /// <summary>
    /// Clears the shared list only when no row is left; while even one remains, the list is not
    /// touched here.
    /// </summary>
    void ForgetListIfEmpty()
    {
        if (contents.Children.Count == 0)
            MgrNetwork.Instance.listGiftItem.Clear();
    }
}
