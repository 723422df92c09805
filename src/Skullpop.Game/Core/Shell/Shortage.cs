namespace Skullpop.Game;

/// <summary>What the player is told when a price cannot be paid.</summary>
public static class Shortage
{
    public static void Bullets() => GameManager.Instance.Refuse(Term("강화 총알이 부족합니다."));

    public static void Caps() => GameManager.Instance.Refuse(Term("병뚜껑이 부족합니다."));
}
