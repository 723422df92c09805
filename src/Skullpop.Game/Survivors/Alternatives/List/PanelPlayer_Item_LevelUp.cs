using Skullpop.Game.Core;
using Skullpop.Game.Look;

namespace Skullpop.Game.Survivors;

/// <summary>The older roster's level-up strip. It has no bonus levels, and its own rule for the price of a level.</summary>
public sealed class PanelPlayer_Item_LevelUp : Component
{
    /// <summary>The roster position of the survivor.</summary>
    public int indexPlayer;

    readonly Amount textFood = Kit.Price(Icon.Food, "-{[level]}");
    readonly Amount textWater = Kit.Price(Icon.Water, "-{[level]}");
    readonly Amount textDamage_Info = Kit.Price(Icon.Damage);
    readonly PlainLevels levels;

    public PanelPlayer_Item_LevelUp()
    {
        levels = new PlainLevels(ClickPlayerLevelUp, ClickWeaponLevelUp);
        var figures = Ui.Column(textDamage_Info, Ui.Row(textFood, textWater)).Gap(2).Wide(184);
        Node.AsRow(figures, levels.Survivor.Grow(), levels.Weapon.Grow()).Gap(12);
    }

    /// <summary>The strip has been filled again, perhaps after a purchase.</summary>
    public event Action? Refreshed;

    PlayerInfo playerInfo => World.Instance.listPlayer[indexPlayer];

    public void SetPlayerInfo()
    {
        textFood.Label.SetParameter("level", playerInfo.GetWasteFood());
        textWater.Label.SetParameter("level", playerInfo.GetWasteWater());
        textDamage_Info.Value = playerInfo.GetPlayerDamageString();
        levels.Show(playerInfo);
        Refreshed?.Invoke();
    }

    public void ClickPlayerLevelUp()
    {
        if (PlainLevels.IsPastCap(playerInfo))
            return;
        SoundManager.Instance.PlayEffect(SoundList.sound_survivor_sfx_levelup);
        if (PlainLevels.BuySurvivorLevel(playerInfo))
            SetPlayerInfo();
    }

    public void ClickWeaponLevelUp()
    {
        if (!PlainLevels.BuyWeaponLevel(playerInfo))
            return;
        SoundManager.Instance.PlayEffect(SoundList.sound_survivor_sfx_levelup);
        SetPlayerInfo();
    }
}
