/*
 * Runs the settings screen: it slides the halves in, loads the stored switches and the language,
 * and answers the buttons. Music and sound are stored at each tap, while the push switch changes
 * only its flag until SaveSetting runs, which ClickClose calls. Work that needs the network goes
 * through CheckWifi, which notes the errand in indexSns and asks the lobby to check.
 * CheckWifi_Success then carries out the noted errand. Hiding the panel stops the slides and parks
 * both halves for the next showing.
 */
using Skullpop.Game.Look;
using Skullpop.Game.Backend;
using Skullpop.Game.Core;
using Skullpop.Game.Platform;

namespace Skullpop.Game.Lobby;

/// <summary>The settings: three switches, the language, the cloud save and the ways to the other services.</summary>
public sealed partial class PanelSetting : Component
{
    const float LeftX = 192;
    const float RightX = -521;
    const float SlideSeconds = 0.2f;
    const float FollowDelay = 1;

    // True means switched off, as it is stored.
    bool bBGM = true;
    bool bSound = true;
    bool bPush = true;

    /// <summary>
    /// Holds one errand at a time, so a new request takes the place of one that still waits for its
    /// answer.
    /// </summary>
    Errand indexSns;

    /// <summary>What waits for the network check.</summary>
    enum Errand { OfferCoupon, FollowFacebook, FollowTwitter, CloudSave, CloudLoad }

    /// <summary>
    /// The number of the current Language value. It also picks the flag and the entry of OwnNames,
    /// so those must keep the enum's order.
    /// </summary>
    public int indexLanguage { get; private set; }

    public void PopupPanelIn()
    {
        // Parks the halves first, so that the slide starts from outside the screen even if an
        // earlier one was still running.
        PopupPanelOut();
        backDim.FadeTo(1, 0.25f, Ease.OutCubic);
        panelLeft.MoveXTo(LeftX, SlideSeconds, Ease.OutCubic, delay: 0.05f);
        panelRight.MoveXTo(RightX, SlideSeconds, Ease.OutCubic);
    }

    public void PopupPanelOut()
    {
        // Stopping the tweens matters as much as the reset: one left running would go on moving
        // its target after it was parked.
        backDim.Faded().KillTweens();
        panelLeft.At(-LeftX, 0).KillTweens();
        panelRight.At(-RightX, 0).KillTweens();
    }

    public void SetData()
    {
        // A time of 0 sets the lever at once, since this only shows the stored state and answers
        // no tap.
        ShowSwitch(buttonStwitchBgm, bBGM = BoolPrefs.GetBool(Constants.GAME_SOUND_SETTING_BGM), 0);
        ShowSwitch(buttonStwitchSound, bSound = BoolPrefs.GetBool(Constants.GAME_SOUND_SETTING_SOUND), 0);
        ShowSwitch(buttonStwitchPush, bPush = BoolPrefs.GetBool(Constants.GAME_SOUND_SETTING_PUSH), 0);
        SetLanguageData();
        // Hidden until the check has succeeded. Without a lobby instance no check is started, and
        // the tile stays hidden.
        objCoupon.Hide();
        CheckWifi(Errand.OfferCoupon);
    }

    public void SetLanguageData()
    {
        indexLanguage = (int)Localization.Language;
        imgFlag.SetSprite(Icon.Flag(indexLanguage));
        imgLang.Content = PanelSettingLanguage.OwnNames[indexLanguage];
    }

    public void ClickBGM()
    {
        Play(SoundList.sound_common_btn_default_option);
        // World's copy, the flag and the stored preference are changed together, so that they
        // agree.
        World.Instance.isBGMmute = bBGM = !bBGM;
        BoolPrefs.SetBool(Constants.GAME_SOUND_SETTING_BGM, bBGM);
        ShowSwitch(buttonStwitchBgm, bBGM);
        // Switching on has to start the camp music again, because switching off stops both tracks
        // instead of turning them down.
        if (!bBGM)
        {
            LobbyController.PlayCampMusic();
            return;
        }
        SoundManager.Instance.StopBGM();
        SoundManager.Instance.StopSubBGM();
    }

    public void ClickSound()
    {
        Play(SoundList.sound_common_btn_default_option);
        World.Instance.isSOUNDmute = bSound = !bSound;
        BoolPrefs.SetBool(Constants.GAME_SOUND_SETTING_SOUND, bSound);
        ShowSwitch(buttonStwitchSound, bSound);
        // True is off here: a tap while the sound is on makes bSound true and the volume 0, and
        // the next tap brings back DEFAULT_VOLUME.
        Mixer.Current.ListenerVolume = bSound ? 0 : Constants.DEFAULT_VOLUME;
    }

    public void ClickPush()
    {
        Play(SoundList.sound_common_btn_default_option);
        ShowSwitch(buttonStwitchPush, bPush = !bPush);
    }

    public void SaveSetting() => BoolPrefs.SetBool(Constants.GAME_SOUND_SETTING_PUSH, World.Instance.isPush = bPush);

    public void ClickClose()
    {
        Play(SoundList.sound_common_btn_default_close);
        LobbyController.instance?.MenuIn(LobbyController.MenuSlide);
        SaveSetting();
        MgrNewItems.Instance?.Check_HiddenMenu();
        // Runs OnHide, which parks the halves, so it comes after the rest.
        Node.Hide();
    }

    public void ClickLanguage() => Open(panelSettingLanguage.Node.Show);

    public void ClickCredit() => Open(panelSettingCredit.Node.Show);

    public void ClickMission() => Open(Phone.GameService.ShowAchievements);

    public void ClickRanking() => Open(Phone.GameService.ShowLeaderboards);

    public void ClickNotice() => Open(MgrNetwork.OpenPanelNews);

    public void ClickCallCenter() => Open(MgrNetwork.Instance.playZunta.OpenHelp);

    public void ClickCoupon() => Open(panelCoupon.Node.Show);

    public void ClickMoreGame() => Open(() => Links.Open(Constants.URL_ZUNTA_HOME));

    public void ClickSynopsis() => Open(SynopsisController.Replay);

    public void ClickFacebookLike() => CheckWifi(Errand.FollowFacebook);

    public void ClickTwitterLike() => CheckWifi(Errand.FollowTwitter);

    public void ClickSave() => Open(() => CheckWifi(Errand.CloudSave));

    public void ClickLoad()
    {
        Open(objPopupLoadData.Node.Show);
        MgrPopupObject.Push(objPopupLoadData);
    }

    public void ClickOK_PopupLoadData()
    {
        ClickClosePopupLoadData();
        CheckWifi(Errand.CloudLoad);
    }

    public void ClickClosePopupLoadData()
    {
        Play(SoundList.sound_common_btn_default_close);
        objPopupLoadData.Node.Hide();
    }

    /// <summary>
    /// Relies on indexSns, which CheckWifi has set. The coupon errand runs at each showing of the
    /// panel, the others after a tap, and the cloud load only once its question was confirmed.
    /// </summary>
    public void CheckWifi_Success()
    {
        var network = MgrNetwork.Instance;
        switch (indexSns)
        {
            case Errand.OfferCoupon: objCoupon.Shown = !network.serviceInfo.bBlockService; break;
            case Errand.FollowFacebook: facebookLike.Follow(FollowDelay); break;
            case Errand.FollowTwitter: twitterLike.Follow(FollowDelay); break;
            case Errand.CloudSave: network.Zunta_SaveData(); break;
            case Errand.CloudLoad: network.Zunta_LoadData(); break;
        }
    }

    /// <summary>
    /// Takes the coupon tile away whichever errand the failed check was for.
    /// </summary>
    public void CheckWifi_Fail() => objCoupon.Hide();

    protected override void OnShow()
    {
        PopupPanelIn();
        SetData();
    }

    protected override void OnHide() => PopupPanelOut();

    static void Play(string effect) => SoundManager.Instance.PlayEffect(effect);

    static void Open(Action open)
    {
        Play(SoundList.sound_common_btn_default_open);
        open();
    }

    static void ShowSwitch(PanelSettingSwitch line, bool off, float time = Lever.SlideSeconds)
    {
        // The flags say "off" while the switch is told "on" or "off", so the sense is turned round
        // here.
        if (off)
            line.StwitchOff(time);
        else
            line.StwitchOn(time);
    }

    void CheckWifi(Errand errand)
    {
        // Noted before the lobby is asked, so that it is in place even if the answer comes within
        // the call.
        indexSns = errand;
        LobbyController.instance?.CheckWifi(this);
    }
}
