namespace Skullpop.Game.Core;

/// <summary>What the player is told when a price cannot be paid.</summary>
public static class Shortage
{
    /// <summary>In the lobby, offers the way to the store.</summary>
    public static void Bullets()
    {
        if (ICampScreen.Current is not { } camp)
        {
            GameManager.Instance.Refuse(Term("강화 총알이 부족합니다."));
            return;
        }
        camp.OfferBulletStore();
    }

    public static void Caps() => GameManager.Instance.Refuse(Term("병뚜껑이 부족합니다."));
}
