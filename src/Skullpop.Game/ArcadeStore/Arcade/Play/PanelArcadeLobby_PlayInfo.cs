using Skullpop.Game.Core;
using Skullpop.Game.Lobby;

namespace Skullpop.Game.ArcadeStore;

/// <summary>The ticket booth: the tickets, their hourly refill and the way into the battle.</summary>
public sealed partial class PanelArcadeLobby_PlayInfo : Component
{
    const int RefillPrice = 100;

    /// <summary>The start of the hour that is refilling a ticket; null while none is.</summary>
    DateTime? startDate;

    static ArcadeInfo Arcade => World.Instance.arcadeInfo;

    /// <summary>No ticket is left.</summary>
    static bool bCoinMode => Arcade.countTicket <= 0;

    // A clock that was set back holds the countdown at a full hour.
    double leftTime => startDate is { } start ? ArcadeInfo.TicketSeconds + Math.Min(0, StoredInstant.SecondsUntil(start)) : 0;

    public void SetData()
    {
        UpdateResourceInfo();
        Arcade.countTicket = Math.Clamp(Arcade.countTicket, 0, ArcadeInfo.MaxTickets);
        Arcade.RefillTickets();
        if (Arcade.countTicket == ArcadeInfo.MaxTickets)
            StoredInstant.Clear(ArcadeInfo.TicketTimeKey, ArcadeInfo.NoTicketTime);
        startDate = StoredInstant.Get(ArcadeInfo.TicketTimeKey);
        ShowTickets();
    }

    public void SetTimer(double _time)
    {
        var (minutes, seconds) = Math.DivRem((int)_time, 60);
        textTime.Value = $"{Numbers.Format(minutes, "00")}:{Numbers.Format(seconds, "00")}";
        textTime.Node.Alpha = startDate is null ? 0.35f : 1;
    }

    public void UpdateResourceInfo() => textCountBullet.Value = World.Instance.countBullet;

    public void ClickPlayArcade()
    {
        // The request for the battle would be dropped, and the ticket lost.
        if (GameManager.Instance.bLoading)
            return;
        SoundManager.Instance.PlayEffect(SoundList.sound_play_arcade_btn_battle);
        var world = World.Instance;
        if (world.currentPlayerInfo.playerWeaponType != Arcade.weaponType)
        {
            GameManager.Instance.MiddleToast(Term("참여 가능한 생존자가 없습니다."));
            return;
        }
        if (bCoinMode)
        {
            objPopupMoreCoin.Show();
            return;
        }
        Arcade.countTicket--;
        if (startDate is null)
            StoredInstant.Set(ArcadeInfo.TicketTimeKey, Clock.Now);
        world.battleType = BattleMode_Type.ArcadeMode;
        world.groupInfo.totalCount_PlayArcadeMode++;
        world.LoadScene(SceneNames.Arcade, true);
    }

    public void ClickBuyCoin()
    {
        SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_default_open);
        objPopupMoreCoin.Hide();
        var world = World.Instance;
        if (world.countBullet < RefillPrice)
        {
            SoundManager.Instance.PlayEffect(SoundList.sound_common_sfx_tooltip_warning);
            world.bFromArcade = true;
            Templates.Create(Popup_Move_BulletStore.Template, lobby.tfCanvas);
            return;
        }
        world.countBullet -= RefillPrice;
        Arcade.countTicket = ArcadeInfo.MaxTickets;
        world.SaveData();
        SetData();
    }

    public void ClickClose_PopupCoin()
    {
        SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_default_close);
        objPopupMoreCoin.Hide();
    }

    public static void ClickBulletStore()
    {
        if (GameManager.Instance.bLoading)
            return;
        SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_default_close);
        World.Instance.bStoreBullet = true;
        CtrArcadeLobby.ReturnToCamp();
    }

    /// <summary>Credits the hour that has run out, one a frame, so that a long pause is caught up over a few frames.</summary>
    protected override void OnUpdate()
    {
        if (startDate is not { } start)
            return;
        if (leftTime > 0)
        {
            SetTimer(leftTime);
            return;
        }
        Arcade.countTicket = Math.Max(0, Arcade.countTicket) + 1;
        if (Arcade.countTicket < ArcadeInfo.MaxTickets)
        {
            startDate = start.AddSeconds(ArcadeInfo.TicketSeconds);
            StoredInstant.Set(ArcadeInfo.TicketTimeKey, startDate.Value);
        }
        else
        {
            Arcade.countTicket = ArcadeInfo.MaxTickets;
            startDate = null;
            StoredInstant.Clear(ArcadeInfo.TicketTimeKey, ArcadeInfo.NoTicketTime);
        }
        // The hour is used up in the store at once, so its ticket must be there too.
        World.Instance.SaveData();
        ShowTickets();
    }

    void ShowTickets()
    {
        SetTimer(leftTime);
        textCountTicket.Content = Arcade.countTicket;
        foreach (var (i, ticket) in tickets.Index())
            ticket.Node.Alpha = i < Arcade.countTicket ? 1 : 0.2f;
        (objEnableInfo.Shown, objDisableInfo.Shown) = (!bCoinMode, bCoinMode);
    }
}
