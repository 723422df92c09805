/*
 * Runs the safe's screen, from the digits on the wheels to the prize. OnShow works out whether
 * there is anything to win and resets the wheels, which read isEmpty and isBlock to know whether
 * they may turn. CheckingPassword joins their digits, tries the local code and then the server's,
 * and ends in one of three outcomes: bullets added straight to the world, a gift sent through
 * MgrNetwork, or a rattle and a toast. OnHide clears isBlock and isPopupOpen, so the next visit
 * starts with free wheels.
 */
using Skullpop.Game.Lobby;
using Skullpop.Game.Backend;
using Skullpop.Game.Core;

namespace Skullpop.Game.ArcadeStore;

/// <summary>The combination safe. While its hour lasts, the right four digits win its upgrade bullets.</summary>
public sealed partial class CtrStrongBox : Component
{
    const string LevelTooLow = "생존자 집단 레벨이 7이상 되어야 금고를 열 수 있습니다.";
    /// <summary>
    /// The 7 is part of the text, while IsGroupReady compares with MgrTime.SafeBoxGroupLevel, so
    /// the two have to be changed together.
    /// </summary>
    const float TickGap = 0.05f;
    const float CodeToastSeconds = 6;
    const float QuietVolume = 0.5f;

    readonly LobbyController lobby;

    // Until the next tick may sound.
    float soundTime;

    /// <summary>There is no prize to open now.</summary>
    public bool isEmpty { get; private set; } = true;

    /// <summary>The safe has been opened, and the wheels ignore touches.</summary>
    public bool isBlock { get; private set; }

    /// <summary>The screen has finished appearing, and may be closed.</summary>
    public bool isPopupOpen { get; private set; }

    static bool IsGroupReady => World.Instance.groupInfo.level >= MgrTime.SafeBoxGroupLevel;

    static string hint => FourDigits(MgrTime.Instance.safeBox_Passward);

    /// <summary>
    /// The digits follow the order of numScrollPanels, so that order has to match the wheels from
    /// left to right.
    /// </summary>
    public string GetLastNumCheck() => string.Concat(numScrollPanels.Select(wheel => wheel.selectNum));

    public void CheckingPassword()
    {
        SoundManager.Instance.PlayEffect(SoundList.sound_strongbox_select);
        var time = MgrTime.Instance;
        var dialled = GetLastNumCheck();
        // The server's prize counts only until its opened key is set, which
        // OpenSuccessStrongBox_Server does. The local code is tried first, so it wins when both
        // codes are the same.
        var serverSafeWaits = time.bEnableSafeBox_Server && !BoolPrefs.GetBool(MgrTime.ServerSafeBoxOpenedKey);
        if (dialled == hint)
        {
            OpenSuccessStrongBox();
        }
        else if (serverSafeWaits && dialled == FourDigits(time.safeBox_Passward_Server))
        {
            OpenSuccessStrongBox_Server();
        }
        else
        {
            GameManager.Instance.BottomToast(Term("비밀번호가 틀렸습니다."));
            OpenFaileStrongBox();
        }
    }

    public void OpenSuccessStrongBox()
    {
        var time = MgrTime.Instance;
        GameManager.Instance.MiddleToast(Term("금고를 열고 아이템을 얻었습니다!"), Literal(time.safeBox_itemName));
        textItemDadayCout.Node.Shown = buttonOpen.Node.Shown = buttonPassword.Node.Shown = false;
        ShowOpened(true);
        SoundManager.Instance.PlayEffect(SoundList.sound_sfx_care, QuietVolume);
        isBlock = true;

        // Read before SetSafeBoxPassward, so the bullets belong to the safe just opened, whatever
        // that call changes. Saving comes after AddBullets, or the save would miss them.
        var prize = PrizeBullets(time.safeBox_itemIndex);
        BoolPrefs.SetBool(MgrTime.FirstSafeBoxOpenedKey, true);
        time.SetSafeBoxPassward();
        World.Instance.AddBullets(prize);
        World.Instance.SaveData();
        lobby.lobbyResourceInfo.SetData();
    }

    /// <summary>
    /// Leaves isBlock alone, so the wheels stay free for the local code. The saved key keeps the
    /// same gift from being sent on the next press.
    /// </summary>
    public void OpenSuccessStrongBox_Server()
    {
        var time = MgrTime.Instance;
        MgrNetwork.Instance.SendGiftItem(time.safeBox_itemCode, time.safeBox_itemCount, MgrNetwork.GiftExpireDays, "금고 보상 아이템");
        GameManager.Instance.MiddleToast(Term("금고를 열고 아이템을 얻었습니다. 선물함을 확인하세요."));
        BoolPrefs.SetBool(MgrTime.ServerSafeBoxOpenedKey, true);
    }

    public void OpenFaileStrongBox()
    {
        SoundManager.Instance.PlayEffect(SoundList.sound_strong_box_fail_soundd);
        RattleHandle();
        foreach (var wheel in numScrollPanels)
            wheel.TextFailEffect();
    }

    /// <summary>Tells the player the code. There is no phone to ring, so the toast carries it.</summary>
    public void CallPasswordMessage()
    {
        SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_default_action);
        if (IsGroupReady)
        {
            MgrTime.Instance.bShowLocalPushNow = true;
            GameManager.Instance.Holding(CodeToastSeconds).MiddleToast(Term("비밀번호가 알람 메시지로 발송되었습니다."), hint);
        }
        else
            GameManager.Instance.BottomWarringToast(Term(LevelTooLow));
    }

    public void AlramActive()
    {
        SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_default_action);
        GameManager.Instance.BottomToast(Term("알람을 활성화 하였습니다"));
    }

    public void ClosePopup()
    {
        // The request is dropped until Appear has finished and the callback in OnShow has set
        // isPopupOpen.
        if (!isPopupOpen)
            return;
        if (!IsGroupReady)
        {
            SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_default_action);
            GameManager.Instance.MiddleToast(Term(LevelTooLow));
        }
        lobby.canvasLobby.Show();
        Node.Hide();
    }

    public void ItemSetting(string name, string time)
    {
        textItemName.Content = Literal(name);
        textItemDadayCout.Value = time;
    }

    /// <summary>A wheel's tick, unless one has only just sounded.</summary>
    public void PlayerScrollUpDownSound()
    {
        // A fast drag can advance several digits in one event. Ticks closer than TickGap are
        // dropped, which caps them at about 20 a second.
        if (soundTime > 0)
            return;
        soundTime = TickGap;
        SoundManager.Instance.PlayEffect(SoundList.sound_strongbox_drag_up_down);
    }

    protected override void OnShow()
    {
        var time = MgrTime.Instance;
        time.InitSafeBox();
        // Has to be settled before the wheels are reset, since ResetScrollPanel marks the centre
        // digit only when there is a prize.
        isEmpty = !time.CheckSafeBox() || !IsGroupReady;
        foreach (var wheel in numScrollPanels)
            wheel.ResetScrollPanel();
        Appear().Then(() => isPopupOpen = true);

        textInfo.Term = IsGroupReady ? "알람 메세지 각종 깜짝 선물들을 놓치지 말고 받아가세요." : LevelTooLow;
        if (!isEmpty)
            ItemSetting(time.safeBox_itemName, Numbers.Text(time.GetLeftTime() / 60) + " min");
        panelItemEmpty.Shown = isEmpty;
        panelItemLock.Shown = prizePicture.Node.Shown = imageIocnLock.Node.Shown = !isEmpty;
        textItemDadayCout.Node.Shown = buttonOpen.Node.Shown = buttonPassword.Node.Shown = !isEmpty;
    }

    protected override void OnHide()
    {
        isBlock = isPopupOpen = false;
        Vanish();
        ShowOpened(false);
    }

    protected override void OnUpdate() => soundTime = MathF.Max(0, soundTime - Time.Delta);

    /// <summary>
    /// Index 0 gives 30 and 1 gives 50; any other value, a negative one included, gives 100.
    /// </summary>
    static int PrizeBullets(int index) => index switch { 0 => 30, 1 => 50, _ => 100 };

    /// <summary>
    /// Codes are compared as text, so leading zeros count: 42 becomes "0042", which is what wheels
    /// at 0, 0, 4 and 2 spell.
    /// </summary>
    static string FourDigits(int code) => Numbers.Text(code).PadLeft(4, '0');
}
