using Skullpop.Game.Core;
using Skullpop.Game.Look;
using Skullpop.Game.Tables;

namespace Skullpop.Game.Survivors;

/// <summary>The card by which every screen shows a survivor: portrait, name, tier, promotion stars, weapon and damage.</summary>
public sealed partial class CtrPlayerCard : Component
{
    const int NoSurvivor = -1;
    const int LowestTier = 1;

    /// <summary>The roster position of the survivor last shown.</summary>
    public int indexPlayer { get; private set; }

    public int weaponType { get; private set; }

    /// <summary>The tier colour of the survivor last shown.</summary>
    public Color colorCard { get; private set; } = Constants.COLOR_ROOKIE;

    /// <summary>Shows a survivor, repairing a tier below the lowest in the record too. An empty record changes nothing.</summary>
    public void SetPlayerData(PlayerInfo playerInfo)
    {
        if (playerInfo.playerID == NoSurvivor)
            return;
        playerInfo.playerTier = Math.Max(LowestTier, playerInfo.playerTier);
        indexPlayer = playerInfo.index;
        ShowKind(playerInfo.playerID, playerInfo.playerTier);
        for (var star = 0; star < imgStars.Length; star++)
            imgStars[star].Node.Shown = star <= playerInfo.playerGrade;
        textDamage.Color = colorCard;
        textDamage.Text = playerInfo.GetPlayerDamageString();
        damage.Show();
    }

    /// <summary>Shows a kind of survivor at its own tier. Stars and damage stay as they were: on a new card, hidden.</summary>
    public void SetPlayerSkinData(int id) => ShowKind(id, character.Instance.Rows[id]._tier);

    public void SetWeapon(int weaponType)
    {
        imgWeapon.SetSprite(Icon.WeaponWhite(weaponType));
        imgWeapon.Color = colorCard;
    }

    public void SetRank(int tier) => imgRank.SetSprite(Icon.Rank(tier));

    void ShowKind(int id, int tier)
    {
        var kind = character.Instance.Rows[id];
        colorCard = Constants.COLOR_GRADE[tier - LowestTier];
        weaponType = kind._weapon_type;
        textPlayerName.Content = Phrase.Literal(kind._name);
        SetWeapon(weaponType);
        SetRank(tier);
        Paint(colorCard);
        ctrPlayerUI.SetPlaySkin(id);
    }
}
