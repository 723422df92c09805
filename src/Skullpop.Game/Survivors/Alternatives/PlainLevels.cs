using Skullpop.Game.Core;
using Skullpop.Game.Look;

namespace Skullpop.Game.Survivors;

/// <summary>Levelling as the alternative screens sell it, with its two controls: no bonus levels, and a price rule of its own.</summary>
sealed class PlainLevels(Action onSurvivorLevel, Action onWeaponLevel)
{
    public Step Survivor { get; } = new Step("Detail_SurvivorLevel", Icon.Exp, Palette.Teal, onSurvivorLevel).Named("SurvivorLevel");
    public Step Weapon { get; } = new Step("Detail_WeaponLevel", Icon.Parts, Palette.Water, onWeaponLevel).Named("WeaponLevel");

    /// <summary>Strictly above, so a survivor gets one level past the cap.</summary>
    public static bool IsPastCap(PlayerInfo player) => player.playerLevel > player.GetPlayerMaxLevel();

    /// <summary>False, without a word to the player, when experience is short.</summary>
    public static bool BuySurvivorLevel(PlayerInfo player)
    {
        var price = needExpPlayerLevelup(player);
        if (World.Instance.exp < price)
            return false;
        World.Instance.exp -= price;
        player.AddPlayerLevel();
        GameManager.Instance.BottomToast(Term("생존자 레벨이 상승하였습니다."));
        return true;
    }

    /// <summary>False, without a word to the player, when parts are short.</summary>
    public static bool BuyWeaponLevel(PlayerInfo player)
    {
        if (!Items.Parts.TrySpend(needExpWeaponLevelup(player)))
            return false;
        player.AddPlayerWeaponLevel();
        GameManager.Instance.BottomToast(Term("생존자 무기 레벨이 상승하였습니다."));
        return true;
    }

    public void Show(PlayerInfo player)
    {
        Survivor.Show(player.playerLevel, needExpPlayerLevelup(player));
        Weapon.Show(player.playerWeaponLevel, needExpWeaponLevelup(player));
    }

    // The price climbs within each band of levels, and falls back at the start of the next.
    static int needExpPlayerLevelup(PlayerInfo player) =>
        (int)(player.playerLevel * 10 * MathF.Pow(1.1f, player.playerLevel % PlayerInfo.LevelStep));

    static int needExpWeaponLevelup(PlayerInfo player) => player.GetNeedWeaponLevepUpExp(player.playerWeaponLevel);

    public sealed class Step : Component
    {
        readonly Label textLevel = Kit.Heading("Lv.{[level]}").Named("Level");
        readonly ProgressBar slider;
        readonly Amount price;

        public Step(string title, string currency, Color color, Action onBuy)
        {
            (slider, price) = (Kit.Bar(color, 16), Kit.Price(currency));
            Node.AsStack(Kit.Well().AsRow(
                Ui.Column(Ui.Row(Kit.Caption(Term(title)).Left().Grow(), textLevel), slider).Gap(4).Grow(),
                Kit.CustomButton("LevelUp", Palette.Amber, onBuy, price).Wide(152)).Gap(12).Padded(12, 8));
        }

        public void Show(int level, int cost)
        {
            textLevel.SetParameter("level", level);
            slider.Value = LevelControl.TowardsBonus(level);
            price.Value = cost;
        }
    }
}
