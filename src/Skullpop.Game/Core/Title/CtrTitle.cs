/*
 * Runs the title from wake-up to the next scene. StartCo prepares the world and the sound, then
 * hands over to the permission check, which calls InitData once everything is granted. InitData
 * lifts the curtain and sends off the truck; when the truck has arrived it calls TitleReady, which
 * leads to OfferStart and the sign-in choices. Every way onward goes through ClickStart, which
 * closes the curtain and loads the lobby or the story. Two flags, bInitStart and bLogin02, decide
 * whether a social login goes straight on or waits for a tap.
 */
using Skullpop.Game.Backend;
using Skullpop.Game.Platform;

namespace Skullpop.Game.Core;

/// <summary>The first scene: wakes the game, plays the show, asks for consent and a sign-in, and leads on.</summary>
public sealed partial class CtrTitle : Component
{
    const string ButtonSound = "common_btn_in";
    const float AgeMarkSeconds = 3;
    const float DataNoticeSeconds = 2;
    const float BackKeyLockOut = 0.5f;

    bool bInitStart;
    bool bLogin02;
    /// <summary>
    /// Set for half a second after Escape is taken. The key is read as held, so without this the
    /// quit panel would flip at every update.
    /// </summary>
    bool bClickButton;

    public static CtrTitle? instance => Instances.Get<CtrTitle>();

    /// <summary>A developer's switch that wipes the store at every start.</summary>
    public bool bDeleteData { get; init; }

    CarControl _CarControl => road.Car;

    /// <summary>Starts the show.</summary>
    public void InitData()
    {
        // Lightning begins only when the two-second fade is over, while the truck sets off at once
        // behind the curtain.
        blackFade.Faded(1).FadeTo(0, 2, Ease.Linear).Then(() => Run(Lighting()));
        _CarControl.CarStart();
    }

    public void TitleReady()
    {
        titleAnim.Show();
        SoundManager.Instance.PlayEffect("title_sfx_title_in");
        // The footer waits two seconds and fades for one, so the choices come three seconds after
        // the logo.
        imageCopyRight.FadeTo(1, 1, Ease.Linear, delay: 2).Then(OfferStart);
    }

    /// <summary>Goes on without the online services.</summary>
    public void ClosePopupGDPR()
    {
        // Leaves press-to-play as the way on, even at a first start, when OfferStart had shown the
        // login panel instead.
        obj_Login_01.Hide();
        obj_Login_02.Hide();
        imageCopyRight.FadeTo(1, 1);
        ShowPressToPlay();
    }

    /// <summary>Goes on after a confirmed social login.</summary>
    public void ResetFBPage()
    {
        HideLogins();
        // At a later start neither flag is set, so the login only clears the panels and the player
        // still has to tap.
        if (bInitStart || bLogin02)
            ClickStart();
    }

    public static void ClickFBLogin()
    {
        SoundManager.Instance.PlayEffect(ButtonSound);
        ZUNTAFacebook.Instance.Login();
    }

    public void ClickGuestLogin()
    {
        SoundManager.Instance.PlayEffect(ButtonSound);
        obj_Login_01.Hide();
        obj_Login_02.Show();
        bLogin02 = true;
    }

    public void ClickStart()
    {
        // The curtain blocks taps from the first accepted click, so a second click or key press
        // cannot run PlayGame twice.
        if (blackFade.Node.BlocksTaps)
            return;
        if (Phone.IsOnline && !MgrNetwork.Instance.bZuntaAccessToken)
            MgrNetwork.Instance.SetInfo();
        MgrNetwork.Instance.SendServiceInit();
        obj_Login_02.Hide();
        startImage.FadeTo(0, 0.15f, Ease.OutCubic).Yoyo();
        SoundManager.Instance.PlayEffect(SoundList.sound_title_start);
        blackFade.Blocking().Faded().FadeTo(1, 1, Ease.Linear).Then(PlayGame);
    }

    public void PlayGame() => Run(CoPlayGame());

    public void LightEffectOne()
    {
        // One random length is shared by all the layers, so the whole sky darkens together.
        var seconds = Rng.Range(0.15f, 0.5f);
        foreach (var (panel, brightness) in road.lightingPanel)
            Flash(panel, brightness, seconds);
        foreach (var lit in road.spriteObject)
            Flash(lit, 1, seconds);
        foreach (var bolt in road.lightingSprite)
            bolt.Hide();
        // Sound names count from 1, so bolt 0 plays title_Lighting_01.
        var chosen = Rng.Range(0, road.lightingSprite.Count);
        road.lightingSprite[chosen].Show();
        SoundManager.Instance.PlayEffect($"title_Lighting_0{chosen + 1}");
    }

    protected override void OnCreate()
    {
        Instances.Set(this);
        GameManager.Instance.bStart = true;
        // Must come before the wipe to see the stored mark. The wipe then erases the mark, and
        // CoPlayGame writes it again.
        bInitStart = FirstStart.Record();
        if (bDeleteData)
            Prefs.DeleteAll();
    }

    protected override void OnStart() => Run(StartCo());

    protected override void OnUpdate()
    {
        if (Input.IsHeld(Key.Escape) && !bClickButton)
        {
            Run(ClickButtonCo());
            objQuit.Shown = !objQuit.Shown;
        }
        if ((Input.WasPressed(Key.Enter) || Input.WasPressed(Key.Space)) && Input.IsReachable(imagePressToPlay))
            ClickStart();
    }

    static void Flash(Node layer, float brightness, float seconds)
    {
        // A second strike comes 0.3 seconds after the first, while a fade can last up to 0.5, so
        // the old fade must be stopped or both would drive the same layer.
        layer.KillTweens();
        layer.Faded(brightness).FadeTo(0, seconds);
    }

    IEnumerator<Wait> StartCo()
    {
        World.Instance.bStart = true;
        // StartUp comes before the language is read, and the volume is restored before any music
        // plays. The permission check stays last because it can start the show at once.
        World.Instance.StartUp();
        SaveNotices.Instance.TellOfDamage();
        if (Localization.Language == Language.Korean)
        {
            yield return Wait.Seconds(AgeMarkSeconds);
            canvasGroupGradeMark.FadeTo(0, 0.5f, Ease.OutSine).Then(() => canvasGroupGradeMark.Hide());
        }
        else
        {
            canvasGroupGradeMark.Hide();
        }

        World.Instance.RestoreVolume();
        if (!World.Instance.isSOUNDmute)
        {
            SoundManager.Instance.PlayBGM("bgm_title_default");
            SoundManager.Instance.PlaySubBGM("bgm_title_rain");
        }
        if (GameManager.Instance._PanelLoading.IsShown)
            GameManager.Instance._PanelLoading.LoadingOff();
        ctrAndroidPermission.CheckPermissions();
    }

    IEnumerator<Wait> Lighting()
    {
        while (true)
        {
            // Draws 0 to 9, so 5 to 9 give a double strike: one time in two.
            var strikesTwice = Rng.Range(0, 10) >= 5;
            LightEffectOne();
            if (strikesTwice)
            {
                yield return Wait.Seconds(0.3f);
                LightEffectOne();
            }
            yield return Wait.Seconds(Rng.Range(4f, 6f));
        }
    }

    void OfferStart()
    {
        objGDPRCheck.Node.Shown = !Consent.IsGiven;
        if (bInitStart)
            obj_Login_01.Show();
        else
            ShowPressToPlay();
    }

    void ShowPressToPlay()
    {
        obj_FaceBook.Shown = !ZUNTAFacebook.IsLoggedIn;
        obj_FaceBookTooptip.Shown = MgrData.Instance.stateFacebookLogin == 0;
        imagePressToPlay.Show();
        // OfferStart and then ClosePopupGDPR can both reach this method, so the earlier blinking
        // is stopped before a new one starts.
        imagePressToPlay.KillTweens();
        imagePressToPlay.Faded().FadeTo(1, 0.8f, Ease.Linear).Yoyo();
    }

    void HideLogins() => obj_FaceBook.Shown = obj_Login_01.Shown = obj_Login_02.Shown = false;

    IEnumerator<Wait> CoPlayGame()
    {
        HideLogins();
        objWarningData.Show();
        yield return Wait.Seconds(DataNoticeSeconds);
        FirstStart.Record();
        // Decided by the survivors in the save and not by bInitStart, so an installation started
        // before but without a survivor still gets the story.
        var hasSurvivor = World.Instance.listPlayer.Count > 0;
        World.Instance.LoadScene(hasSurvivor ? SceneNames.Lobby : SceneNames.Story, hasSurvivor);
    }

    IEnumerator<Wait> ClickButtonCo()
    {
        bClickButton = true;
        yield return Wait.RealSeconds(BackKeyLockOut);
        bClickButton = false;
    }
}
