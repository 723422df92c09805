using Skullpop.Game.Core;

namespace Skullpop.Game.Backend;

/// <summary>Upgrade bullets that go to a gift box.</summary>
public static class BulletGift
{
    public const string Code = "S_BULLET";

    /// <param name="message">The term that the gift box shows under the title.</param>
    public static void SendAndTell(int count, string message)
    {
        GameManager.Instance.MiddleToastWithVaule("강화 총알 {[value01]}개를 선물함으로 보냈습니다.", count);
        MgrNetwork.Instance.SendGiftItem(Code, count, MgrNetwork.GiftExpireDays, message);
    }
}
