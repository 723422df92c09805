/*
 * Shows one battle item as a tappable tile and holds its mark. SetData copies the stock and
 * redraws the tile, a tap is passed to the panel, and the panel answers through EnableCheck if it
 * accepts the change. The item never marks itself on a tap, because the limit depends on the other
 * items too.
 */
using Skullpop.Game.Core;
using Skullpop.Game.Look;
using Skullpop.Game.Lobby;

namespace Skullpop.Game.Expedition;

/// <summary>One battle item of the loadout, with its stock and its mark.</summary>
public sealed class PanelItemChange_Item : Component
{
    const float TapLockSeconds = 0.1f;

    readonly PanelItemChange panelItemChange;
    readonly Slab bgImage = new(Palette.Slate, 14);
    readonly Picture mark = Kit.Image(Icon.Check, 48).CenteredOn(Anchor.TopRight, -18, -14);
    readonly Label description = Kit.Text().FontSize(19).Wrapped().Left();
    readonly Amount tile;
    /// <summary>
    /// True while taps are being ignored, not while they are allowed.
    /// </summary>
    bool bEnbleClick;

    public PanelItemChange_Item(PanelItemChange panel, BattleItem_Type type)
    {
        (panelItemChange, this.type) = (panel, type);
        var item = Items.Of(type);
        tile = Kit.ItemTile(Icon.ItemById(item.Id), size: 92);
        bgImage.AsColumn(Ui.Row(tile, Kit.Heading(Term(item.NameTerm)).Left().Wrapped().Grow()).Gap(12), description.Grow())
            .Gap(4).Padded(14).With(mark);
        Node.Named($"{type}").AsStack(Kit.Tappable("Button", ClickItem, bgImage));
    }

    public BattleItem_Type type { get; }

    /// <summary>The value that a slot holds for this item.</summary>
    public int itemID => (int)type;

    public int countItem { get; private set; }
    public bool bCheck { get; private set; }

    public void SetData()
    {
        // The wait that lifts the lock dies if the panel hides meanwhile.
        bEnbleClick = false;
        // Taps and the panel use this copy of the stock, so a later change in stock shows only
        // after another SetData.
        tile.Value = countItem = Items.Of(type).Count;
        description.Content = PopupItemInfo.Describe(Items.Of(type));
        Node.Tint = countItem > 0 ? Color.White : Palette.Fog;
        // An item without stock cannot keep a mark. With stock, the mark is left as it was for the
        // caller to set.
        if (countItem == 0)
            EnableCheck(false);
    }

    public void EnableCheck(bool bCheck)
    {
        // Flag and picture change in one step, so the mark in view always agrees with what the
        // panel counts.
        this.bCheck = mark.Node.Shown = bCheck;
        (bgImage.Color, bgImage.Ring) = bCheck ? (Palette.Teal.Darker(0.25f), Palette.Gold) : (Palette.Slate.Lighter(0.06f), Color.Clear);
    }

    public void ClickItem()
    {
        SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_default_option);
        // The sound has already played, so a refused tap is still heard.
        if (countItem == 0 || bEnbleClick)
            return;
        bEnbleClick = true;
        panelItemChange.SelectItem(itemID);
        // A second tap within a tenth of a second is dropped, so a quick double tap does not undo
        // its own mark.
        After(Wait.Seconds(TapLockSeconds), () => bEnbleClick = false);
    }
}
