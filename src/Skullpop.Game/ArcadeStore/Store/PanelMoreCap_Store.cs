/*
 * Steps in when a caps purchase falls short and sells the same row for bullets. ListItem_Item sets
 * listItem and calls SetCapCount, which fills and shows the dialog; ClickBuy then takes the cost
 * and lets the row grant and save.
 */
using Skullpop.Game.Look;
using Skullpop.Game.Core;

namespace Skullpop.Game.ArcadeStore;

/// <summary>When the caps fall short, offers the whole item for upgrade bullets.</summary>
public sealed class PanelMoreCap_Store : Component
{
    /// <summary>The row that is being bought.</summary>
    public ListItem_Item? listItem;

    readonly PanelStore panelStore;
    readonly Picture itemPicture = new Picture().Sized(88);
    readonly Label itemTitle = Kit.Heading().Left().Wrapped();
    readonly Amount textCapCount = Kit.Price(Icon.Cap);
    readonly Amount textCost = Kit.Price(Icon.Bullet);

    public PanelMoreCap_Store(PanelStore store)
    {
        panelStore = store;
        Node.Named("MoreCap").Fill().Hidden().Add(Kit.Dialog(Term("병뚜껑이 부족합니다."), null,
            Kit.Well(Ui.Row(itemPicture, itemTitle.Grow(), textCapCount).Gap(16)),
            Kit.Body(Term("Store_PayWithBullets")),
            Kit.Actions(Kit.Button("Cancel", Term("취소"), ClickCancel),
                Kit.MainButton("Buy", Term("구매"), ClickBuy).Showing(textCost))));
    }

    public int countCap { get; private set; }
    /// <summary>
    /// Converts the full price, not just the missing caps. The floor of 1 means that even a count
    /// of 0 costs a bullet.
    /// </summary>
    public int cost => Math.Max(1, countCap * MgrData.BulletsPerCap);

    /// <param name="count">The row's price in caps.</param>
    public void SetCapCount(int count)
    {
        countCap = count;
        textCapCount.Value = countCap;
        textCost.Value = cost;
        // With no row set, the dialog would keep the picture and title of its last use.
        if (listItem is not null)
        {
            itemPicture.SetSprite(listItem.Good.Icon);
            itemTitle.Content = listItem.Title;
        }
        Node.Show();
        MgrPopupObject.Push(this);
    }

    public void ClickBuy()
    {
        SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_default_action);
        if (World.Instance.countBullet >= cost)
        {
            // Taken before AddItem, whose save then includes the deduction.
            World.Instance.countBullet -= cost;
            listItem?.AddItem();
            panelStore.UpdateResourceInfo();
        }
        else
        {
            Shortage.Bullets();
        }
        // Closes after a shortage too, so another try starts from the row.
        Node.Hide();
    }

    public void ClickCancel()
    {
        SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_default_close);
        Node.Hide();
    }
}
