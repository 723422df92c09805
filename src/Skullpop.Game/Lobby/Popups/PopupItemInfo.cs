/*
 * Shows a battle item's picture, name and description, with the figure that its present upgrade
 * level gives. ShowInfo finds the item by id, SetText fills in the title and the text, and
 * WithStrength puts the figure into the text from the levels kept in World. Describe builds the
 * same phrase without opening the popup.
 */
using Skullpop.Game.Core;
using Skullpop.Game.Look;

namespace Skullpop.Game.Lobby;

/// <summary>Describes one battle item. It starts hidden.</summary>
public sealed class PopupItemInfo : Component
{
    readonly Picture imageItem = new Picture().Sized(112);
    readonly Label textinfo = Kit.Body().Left();
    readonly Dialog popup;

    public PopupItemInfo()
    {
        popup = Kit.Dialog(default, HideInfo, Ui.Row(Kit.Well(imageItem), textinfo.Grow()).Gap(20)).WithWidth(640).Still();
        Node.Fill().Hidden().Add(popup);
    }

    /// <summary>What a battle item does at its present upgrade level.</summary>
    public static Phrase Describe(Item item) => WithStrength(Term(DescriptionOf(item.NameTerm)), item.Id);

    public void SetText(string myterm)
    {
        popup.Panel.Title.Term = myterm;
        textinfo.Term = DescriptionOf(myterm);
    }

    public void ShowInfo(int itemid)
    {
        SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_default_option);
        var item = Items.BattleItems.FirstOrDefault(item => item.Id == itemid);
        imageItem.Sprite = item is null ? null : Sprite.Get(Icon.ItemById(itemid));
        if (item is not null)
            SetText(item.NameTerm);
        // Has to follow SetText, which replaces the whole text and would drop the figure again.
        textinfo.Content = WithStrength(textinfo.Content, itemid);
        Node.Show();
        popup.Dim.Faded().FadeTo(1, PopupAnim.Seconds, Ease.Flash);
        popup.Panel.Scaled(0).ScaleTo(1, PopupAnim.Seconds, Ease.Flash);
        MgrPopupObject.Push(this);
    }

    public void HideInfo() => Node.Hide();

    /// <summary>
    /// The description's term is the name's term with a fixed ending, so an item needs texts under
    /// both.
    /// </summary>
    static string DescriptionOf(string nameTerm) => nameTerm + " 설명";

    static Phrase WithStrength(Phrase description, int itemId)
    {
        var world = World.Instance;
        // The ids are read from the items and are no constants, hence the guards. With levelBomb
        // at 2 the rate is (2 + 1) * 5 + 5 = 20, and with levelMagazine at 3 it is 5 * 3 + 50 =
        // 65. An item without a case keeps its phrase as it is. The names "value", "rate" and
        // "rate02" have to match the placeholders in the texts.
        return itemId switch
        {
            _ when itemId == Items.Armor.Id => description.With("value", world.levelArmor + 1),
            _ when itemId == Items.Bomb.Id => description.With("rate02", (world.levelBomb + 1) * 5 + 5),
            _ when itemId == Items.Knife.Id => description.With("value", world.levelKnife + 2),
            _ when itemId == Items.Can.Id => description.With("rate", 30 * world.levelCan + 30),
            _ when itemId == Items.Compensator.Id => description.With("rate", 100 * world.levelCompensator + 100),
            _ when itemId == Items.Magazine.Id => description.With("rate", 5 * world.levelMagazine + 50),
            _ when itemId == Items.Grip.Id => description.With("rate", 2 * world.levelGrip + 2),
            _ => description,
        };
    }
}
