/*
 * Sells a given number of caps for upgrade bullets. SetCapCount stores the amount, writes both
 * labels and shows the node, so it has to run before the player can buy. ClickBuy takes the price
 * from World and adds the caps, or calls Shortage.Bullets when the balance is too low. Both
 * outcomes send the update to objLinkPanel and destroy the node, so a popup serves for one answer
 * only.
 */
using Skullpop.Game.Look;
using Skullpop.Game.Core;

namespace Skullpop.Game.Lobby;

/// <summary>Sells the bottle caps that are missing, for upgrade bullets.</summary>
public sealed class PanelMoreCap : Component
{
    public const string Template = "Panels/Popup_more_cap";

    /// <summary>The screen that is sent "UpdateResourceInfo" afterwards.</summary>
    public Node? objLinkPanel;

    readonly Amount textCapCount = Kit.ItemTile(Icon.Cap, size: 112);
    readonly Amount textCost = Kit.Price(Icon.Bullet);

    public PanelMoreCap() => Node.Fill().Add(
        Kit.Dialog(Term("병뚜껑이 부족합니다."), null,
            Ui.Row(textCapCount),
            Kit.Body(Term("Lobby_BuyMissingCaps")),
            Kit.Actions(Kit.Button("Cancel", Term("취소"), ClickCancel), Kit.MainButton("Buy", Term("구매"), ClickBuy).Showing(textCost))));

    public int countCap { get; private set; }
    /// <summary>
    /// Worked out on each read, while the price label is written only in SetCapCount.
    /// </summary>
    public int cost => countCap * MgrData.BulletsPerCap;

    public void SetCapCount(int _count)
    {
        countCap = _count;
        textCapCount.Value = countCap;
        textCost.Value = cost;
        Node.Show();
    }

    public void ClickBuy()
    {
        // A balance equal to the cost is enough and leaves 0 bullets.
        if (World.Instance.countBullet >= cost)
        {
            World.Instance.countBullet -= cost;
            Items.Cap.Add(countCap);
        }
        else
        {
            Shortage.Bullets();
        }
        objLinkPanel.OrNull()?.Send("UpdateResourceInfo");
        Node.Destroy();
    }

    public void ClickCancel() => Node.Destroy();

    protected override void OnStart() => MgrPopupObject.RegisterClone(this);
}
