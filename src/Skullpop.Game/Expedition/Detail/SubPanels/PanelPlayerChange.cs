/*
 * Lists the roster and changes the leader as soon as a survivor is picked. InitData builds one
 * item per occupied roster place, an item's tap comes back to SelectItem, and that moves the mark
 * and tells the world. The filter only shows or hides items already built, so the leader stays
 * chosen even while hidden by it.
 */
using Skullpop.Game.Core;
using Skullpop.Game.Look;

namespace Skullpop.Game.Expedition;

/// <summary>The leader chooser. A tap makes a fit survivor the leader at once.</summary>
public sealed partial class PanelPlayerChange : MapDetailSubPanel
{
    /// <summary>The weapon type that the filter keeps.</summary>
    public int bestWeaponType = 2;
    public readonly List<PanelPlayerChange_Item> listPlayerItem = [];

    public bool bCheckBestWeapon { get; private set; }

    public override void InitData()
    {
        var world = World.Instance;
        contentPlayer.DestroyChildren();
        listPlayerItem.Clear();
        // The places are numbered before the empty ones are dropped, so they stay valid in the
        // world's roster: if place 1 is empty, the items get 0 and 2.
        foreach (var (index, survivor) in world.listPlayer.Index().Where(entry => entry.Item.playerID != PlayerInfo.None))
        {
            var item = contentPlayer.AddChild(new PanelPlayerChange_Item(this, index));
            item.SetPlayerData(survivor);
            item.SetCheck(index == world.indexPlayer);
            listPlayerItem.Add(item);
        }
        filterWeapon.SetSprite(Icon.Weapon(bestWeaponType));
        // Each rebuild starts with the filter off, in line with ShowAllItem below.
        toggle.IsOn = bCheckBestWeapon = false;
        ShowAllItem();
    }

    /// <summary>Lists the roster and makes the present leader the current survivor once more.</summary>
    public void SetData()
    {
        // The list has to be rebuilt first, because SelectItem sets the marks on the items it
        // finds there.
        InitData();
        SelectItem(World.Instance.indexPlayer);
    }

    public void SelectItem(int indexSelected)
    {
        // Going through the whole list clears the former leader's mark in the same pass that sets
        // the new one.
        foreach (var item in listPlayerItem)
            item.SetCheck(item.indexPlayer == indexSelected);
        World.Instance.SetPlayerInfo(indexSelected);
    }

    public void ClickToggleBestWeapon()
    {
        SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_default_option);
        toggle.IsOn = bCheckBestWeapon = !bCheckBestWeapon;
        if (bCheckBestWeapon)
            ShowBestWeaponType(bestWeaponType);
        else
            ShowAllItem();
    }

    public void ShowAllItem() => ShowOnly(_ => true);

    public void ShowBestWeaponType(int type) => ShowOnly(item => item.weaponType == type);

    public void ClosePlayerChange() => Close();

    void ShowOnly(Predicate<PanelPlayerChange_Item> wanted)
    {
        foreach (var item in listPlayerItem)
            item.Node.Shown = wanted(item);
        // Tests the wanted items, so the note appears for an empty roster as well as for a filter
        // that matches nobody.
        nobody.Shown = !listPlayerItem.Exists(wanted);
        // An offset kept from a longer list could lie past the end of a shorter one.
        scroll.Offset = Vector2.Zero;
    }
}
