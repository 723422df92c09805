/*
 * Shows a survivor's upkeep and damage beside two steps that sell a survivor level and a weapon
 * level. SetPlayerInfo fills the strip from the roster entry at indexPlayer, so that position must
 * be set and valid before the first call. A successful purchase pays, raises the level and then
 * calls SetPlayerInfo, which shows the next price and raises Refreshed for whoever displays the
 * stocks.
 */
namespace Skullpop.Game;

/// <summary>The older roster's level-up strip. It has no bonus levels, and its own rule for the price of a level.</summary>
public sealed class PanelPlayer_Item_LevelUp : Component
{
    /// <summary>The roster position of the survivor.</summary>
    public int indexPlayer;

    /// <summary>
    /// The parameter is named level but carries the food used, shown with a minus sign; the water
    /// below works the same way.
    /// </summary>
    readonly Amount textFood = Kit.Price(Icon.Food, "-{[level]}");
    readonly Amount textWater = Kit.Price(Icon.Water, "-{[level]}");
    readonly Amount textDamage_Info = Kit.Price(Icon.Damage);
    readonly Step survivorLevel, weaponLevel;

    public PanelPlayer_Item_LevelUp()
    {
        survivorLevel = new Step("Detail_SurvivorLevel", Icon.Exp, Palette.Teal, ClickPlayerLevelUp).Named("SurvivorLevel");
        weaponLevel = new Step("Detail_WeaponLevel", Icon.Parts, Palette.Water, ClickWeaponLevelUp).Named("WeaponLevel");
        var figures = Ui.Column(textDamage_Info, Ui.Row(textFood, textWater)).Gap(2).Wide(184);
        Node.AsRow(figures, survivorLevel.Grow(), weaponLevel.Grow()).Gap(12);
    }

    /// <summary>The strip has been filled again, perhaps after a purchase.</summary>
    public event Action? Refreshed;

    PlayerInfo playerInfo => World.Instance.listPlayer[indexPlayer];

    /// <summary>
    /// Ten times the level, raised by a tenth, compounded, for each level past the last multiple of
    /// LevelStep, with the fraction cut off. At a multiple the power is 1, so level n costs 10 * n;
    /// two levels past one the factor is 1.21. The price therefore falls back at each multiple.
    /// </summary>
    int needExpPlayerLevelup => (int)(playerInfo.playerLevel * 10 * MathF.Pow(1.1f, playerInfo.playerLevel % PlayerInfo.LevelStep));

    int needExpWeaponLevelup => playerInfo.GetNeedWeaponLevepUpExp(playerInfo.playerWeaponLevel);

    public void SetPlayerInfo()
    {
        textFood.Label.SetParameter("level", playerInfo.GetWasteFood());
        textWater.Label.SetParameter("level", playerInfo.GetWasteWater());
        textDamage_Info.Value = playerInfo.GetPlayerDamageString();
        survivorLevel.Show(playerInfo.playerLevel, needExpPlayerLevelup);
        weaponLevel.Show(playerInfo.playerWeaponLevel, needExpWeaponLevelup);
        // Raised last, when all figures are filled in, and on every call, whether or not anything
        // was bought.
        Refreshed?.Invoke();
    }

    public void ClickPlayerLevelUp()
    {
        if (playerInfo.playerLevel > playerInfo.GetPlayerMaxLevel())
            return;
        SoundManager.Instance.PlayEffect(SoundList.sound_survivor_sfx_levelup);
        if (World.Instance.exp < needExpPlayerLevelup)
            return;
        // Must come before the level is raised, because the price is computed from the current
        // level and would otherwise be the next level's.
        World.Instance.exp -= needExpPlayerLevelup;
        playerInfo.AddPlayerLevel();
        SetPlayerInfo();
        GameManager.Instance.BottomToast(Term("생존자 레벨이 상승하였습니다."));
    }

    public void ClickWeaponLevelUp()
    {
        // The price is worked out before the level rises, and a failed payment ends here without
        // sound, toast or redraw.
        if (!Items.Parts.TrySpend(needExpWeaponLevelup))
            return;
        SoundManager.Instance.PlayEffect(SoundList.sound_survivor_sfx_levelup);
        playerInfo.AddPlayerWeaponLevel();
        SetPlayerInfo();
        GameManager.Instance.BottomToast(Term("생존자 무기 레벨이 상승하였습니다."));
    }

    /// <summary>
    /// One level with its bar and its buy button. It knows nothing of the survivor: the owner
    /// passes in the figures, and a click only calls onBuy.
    /// </summary>
    sealed class Step : Component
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
            // The bar is derived from the level alone and says nothing about how much of the price
            // the player can pay.
            slider.Value = LevelControl.TowardsBonus(level);
            price.Value = cost;
        }
    }
}
