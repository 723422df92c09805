/*
 * Shows damage, fire rate, penetration and the use of food and water in rows that the constructor
 * builds once. SetPlayerInfo fills the rows and remembers the survivor, which ClickMoreInfo later
 * hands to the sheet.
 */
using Skullpop.Game.Core;
using Skullpop.Game.Look;

namespace Skullpop.Game.Survivors;

/// <summary>A survivor's main figures. Fire rate and penetration are the weapon's nominal ones; the sheet has the rolled ones.</summary>
public sealed class CtrPlayerDetail_Info : Component
{
    readonly Label textDamage = Figure("Damage");
    readonly Label textShotSpeed = Figure("FireRate");
    readonly Label textPenetrationRate = Figure("Penetration");
    readonly Label textWasteFood = Figure("Food");
    readonly Label textWasteWater = Figure("Water");
    readonly PanelSearch_PlayerInfo? panelDetailInfo;
    PlayerInfo? playerInfo;

    /// <param name="panelDetailInfo">The sheet that <see cref="ClickMoreInfo"/> opens, where there is one.</param>
    public CtrPlayerDetail_Info(PanelSearch_PlayerInfo? panelDetailInfo)
    {
        this.panelDetailInfo = panelDetailInfo;
        // Food and water share the last row: the food figure is the row's own, and the food icon,
        // water figure and water icon are appended after it.
        Node.AsColumn(
            Line(Icon.Damage, "공격력", textDamage),
            Line(Icon.FireRate, "연사 속도", textShotSpeed),
            Line(Icon.Penetration, "관통력", textPenetrationRate),
            Line(Icon.Sun, "Detail_PerDay", textWasteFood)
                .With(Kit.Image(Icon.Food, 28), textWasteWater, Kit.Image(Icon.Water, 28))).Gap(0);
    }

    /// <summary>
    /// The texts are a snapshot, so this has to be called again after the survivor or its weapon
    /// changes.
    /// </summary>
    public void SetPlayerInfo(PlayerInfo playerInfo)
    {
        this.playerInfo = playerInfo;
        var row = playerInfo.Weapon;
        textDamage.Text = playerInfo.GetPlayerDamageString();
        textShotSpeed.Text = WeaponStat.NominalFireRate(row);
        textPenetrationRate.Text = WeaponStat.NominalPenetration(row);
        // Negated so that use reads as a loss: a survivor who uses 3 shows -3.
        textWasteFood.Content = -playerInfo.GetWasteFood();
        textWasteWater.Content = -playerInfo.GetWasteWater();
    }

    /// <summary>
    /// Does nothing until a survivor has been set. With a survivor but no sheet, the sound plays
    /// and nothing opens.
    /// </summary>
    public void ClickMoreInfo()
    {
        if (playerInfo is null)
            return;
        SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_default_open);
        panelDetailInfo?.SetPlayerInfo(playerInfo);
    }

    static Label Figure(string name) => Kit.Heading().FontSize(22).Dark().Named(name);

    static Node Line(string icon, string term, Label figure) => Kit.Stat(icon, Term(term), figure).Grow();
}
