using Skullpop.Game.Core;
using Skullpop.Game.Look;

namespace Skullpop.Game.Expedition;

/// <summary>A prize that the result panels offer for an ad.</summary>
/// <param name="LastRoll">The end of its band of the rolls from 1 to 1000.</param>
sealed record ResultGift(int LastRoll, string Sprite, string LabelTerm, int Count, string ToastTerm, Action<int> Give)
{
    const int BuffFactor = 2;

    public static readonly IReadOnlyList<ResultGift> All =
    [
        new(200, Icon.Bullet, "강화 총알 {[count]}", 30, "강화 총알 {[value01]}개를 획득했습니다.",
            count => World.Instance.AddBullets(count)),
        new(500, Icon.Cap, "병따개 +{[count]}", 5, "병뚜껑 {[value01]}개를 획득했습니다.", Items.Cap.Add),
        new(625, Icon.Fuel, "가솔린 {[count]}", 5, "가솔린 {[value01]}개를 획득했습니다.", Items.Fuel.Add),
        new(750, Icon.Serum, "혈청 {[count]}", 3, "백신 {[value01]}개를 획득했습니다.", Items.Serum.Add),
        new(875, Icon.BarbedWire, "철조망 {[count]}", 3, "철조망 {[value01]}개를 획득했습니다.", Items.Fence.Add),
        new(1000, Icon.ExpX2, "GiftBox_Item_32", 20, "생존자 경험치 Exp {[value01]}배가 적용됩니다.",
            minutes => MgrTime.Instance.StartExpBuff(BuffFactor, minutes)) { ToastValue = BuffFactor },
    ];

    int ToastValue { get; init; } = Count;

    /// <summary>Draws an index into <see cref="All"/>. The experience buff, which comes last, is left out while one runs.</summary>
    public static int Draw()
    {
        var last = MgrTime.Instance.effectExpBuff == 0 ? All[^1] : All[^2];
        var roll = Rng.Range(1, last.LastRoll + 1);
        return All.Count(gift => gift.LastRoll < roll);
    }

    public void Grant()
    {
        Give(Count);
        GameManager.Instance.MiddleToastWithVaule(ToastTerm, ToastValue);
    }
}
