/*
 * Shows one chest of the stage panel and pays its prize. CtrStagePanel owns the rules for when a
 * chest is ready and passes the state to SetMode, which only displays it. A tap on the claim
 * button runs ClickReward, which changes the state in the panel's map data, pays, and has the
 * panel redraw itself from that data.
 */
using Skullpop.Game.Core;
using Skullpop.Game.Look;

namespace Skullpop.Game.Expedition;

/// <summary>The chest for 10, 20 or 30 stars of a difficulty, which pays badges once.</summary>
public sealed class CtrStageRewardItem : Component
{
    /// <summary>
    /// Ordered by chest index: entry 0 belongs to 10 stars, entry 1 to 20 and entry 2 to 30.
    /// </summary>
    static readonly (Item Badge, int Count, string Toast)[] Prizes =
    [
        (Items.BronzeBadge, 30, "브론즈 뱃지 {[value01]}개를 획득했습니다."),
        (Items.SilverBadge, 5, "실버 뱃지 {[value01]}개를 획득했습니다."),
        (Items.GoldBadge, 1, "골드 뱃지 {[value01]}개를 획득했습니다."),
    ];

    /// <summary>The difficulty shown.</summary>
    public int currentLevel;

    readonly CtrStagePanel panelStage;
    readonly Picture chest = Kit.Image(Icon.Chest, 80);
    readonly Picture rays = Kit.Rays(Palette.Gold, 150);
    /// <summary>What stands under the chest, by <see cref="RewardState"/>.</summary>
    readonly SceneObject[] objModes;

    public CtrStageRewardItem(CtrStagePanel panel, int index)
    {
        (panelStage, indexReward) = (panel, index);
        var (badge, count, _) = Prizes[index];
        // The order must follow the numbers of RewardState, because SetMode shows the entry whose
        // index equals the state.
        objModes =
        [
            Kit.Price(Icon.Star, (index + 1) * CtrStagePanel.StarsPerChest),
            Kit.MainButton("Claim", Term("받기"), ClickReward).Sized(176, 52),
            Kit.Price(Icon.Check, Term("완료")),
        ];
        Node.Named($"Chest{index + 1}").AsColumn(
            Ui.Row(new Node("Icon").Sized(80).Add(rays, chest), Kit.Price(Icon.ItemById(badge.Id), count)),
            Ui.Row(objModes).High(52)).Gap(4);
    }

    public int indexReward { get; }

    public void SetMode(int mode)
    {
        for (var i = 0; i < objModes.Length; i++)
            objModes[i].Node.Shown = i == mode;
        rays.Node.Shown = mode == RewardState.Ready;
        chest.Faded(mode == RewardState.Ready ? 1 : 0.5f).SetSprite(mode == RewardState.Claimed ? Icon.ChestOpen : Icon.Chest);
    }

    public void ClickReward()
    {
        var mapInfo = panelStage.mapInfo;
        if (currentLevel is not (MapItemInfo.Easy or MapItemInfo.Normal or MapItemInfo.Hard))
            return;
        // A reference into the map data, not a copy, so the assignment below is what the redraw
        // and the save see.
        ref var state = ref mapInfo.Chest(currentLevel, indexReward);
        if (state != RewardState.Ready)
            return;
        // Marked before the payment, so a further call stops at the test for Ready.
        state = RewardState.Claimed;
        var (badge, count, toast) = Prizes[indexReward];
        badge.Add(count);
        SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_default_open);
        GameManager.Instance.MiddleToastWithVaule(toast, count);
        // The redraw keeps the chest claimed, since UpdateChests raises a chest only from None.
        // Saving comes last, when the state and the badges have both changed.
        panelStage.SetData(mapInfo.mapID);
        MgrData.Instance.SaveData_Map();
        World.Instance.SaveData();
    }
}
