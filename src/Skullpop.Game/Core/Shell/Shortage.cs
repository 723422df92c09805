namespace Skullpop.Game;

/// <summary>What the player is told when a price cannot be paid.</summary>
public static class Shortage
{
    /// <summary>In the lobby, offers the way to the store.</summary>
    public static void Bullets()
    {
        if (LobbyController.instance is not { } lobby)
        {
            GameManager.Instance.Refuse(Term("강화 총알이 부족합니다."));
            return;
        }
        SoundManager.Instance.PlayEffect(SoundList.sound_common_sfx_tooltip_warning);
        Templates.Create(Popup_Move_BulletStore.Template, lobby.canvasPanels);
    }

    public static void Caps() => GameManager.Instance.Refuse(Term("병뚜껑이 부족합니다."));
}
