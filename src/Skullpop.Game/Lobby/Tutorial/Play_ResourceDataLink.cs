/*
 * Interrupts a battle for the tutorial: the timer stops, a message appears and the hand points at
 * one control. Action_Bullet points at the bullet switch, while Action_Replay and Action_TimeOut
 * offer the replay button. The answer comes back through Perform, which either loads the search
 * scene or lets the battle go on.
 */
using Skullpop.Game.Battle;
using Skullpop.Game.Look;
using Skullpop.Game.Core;

namespace Skullpop.Game.Lobby;

/// <summary>The tutorial in a battle: the special-bullet lesson, and the free replays of the first days.</summary>
public sealed class Play_ResourceDataLink : TutorialHook, ITutorialBattle
{
    readonly CtrGame game;
    readonly KitButton objButtonReplay;
    readonly Node posHand_Replay, posHand_Bullet;

    public Play_ResourceDataLink(CtrGame game, ChangeBullet bulletSwitch) : base(new Canvas(1).Node)
    {
        this.game = game;
        game.Tutorial = this;
        objButtonReplay = Kit.MainButton("Replay", Term("재도전"), ClickReplay).WithIcon(Icon.Refresh, 48)
            .Sized(340, 88).At(0, 40).Hidden();
        objButtonReplay.Label?.FontSize(32);
        posHand_Replay = TutotialHand.SpotOn(objButtonReplay);
        posHand_Bullet = TutotialHand.SpotOn(bulletSwitch);
        // The button is a child of the block, so it is seen only while both are shown: OfferReplay
        // shows the button, and Point the block.
        objBlock.With(objButtonReplay).KeyPressed += OnKey;
        Node.Add(objCanvas);
    }

    public static Play_ResourceDataLink? Instance => Instances.Get<Play_ResourceDataLink>();

    /// <summary>
    /// True from the moment Interrupt raises the block until ClearAction hides it.
    /// </summary>
    public bool HoldsBattle => objBlock.Node.Shown;

    public void Action_Bullet()
    {
        game.LowerAnnouncements();
        Interrupt("튜토리얼_STEP 18", posHand_Bullet, TutotialHand_Type.Action_Change_Bullet);
    }

    public void Action_Replay() => OfferReplay("7일차 까지는 재도전 가능");

    public void Action_TimeOut() => OfferReplay("튜토리얼 타임오버");

    public void ClickReplay()
    {
        SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_default_open);
        Time.Scale = 1;
        // A fighter who falls while the scene fades must not bring the offer back.
        game.Conclude();
        ClearAction();
        World.Instance.LoadScene(SceneNames.Search, true);
    }

    public override void ClearAction()
    {
        base.ClearAction();
        objButtonReplay.Node.Hide();
    }

    protected override void OnCreate() => Instances.Set(this);

    protected override void Perform(TutotialHand_Type type)
    {
        if (type == TutotialHand_Type.Action_Replay_Search)
        {
            ClickReplay();
            return;
        }
        // The switch is pressed only in normal mode, so a battle already out of that mode stays as
        // it is.
        if (game.bNormalMode)
            game.ClickChangeUI();
        game.timer.ResumeTimer();
        MgrEnermy.Instance?.StartEnermySpawn_Tutorial();
        ClearAction();
    }

    // The switch shows its key, so that key does as well as a tap.
    void OnKey(Key key)
    {
        // The block passes on keys during a replay offer too, hence the test of the type.
        // ClickHand ignores the key until the hand has appeared.
        if (key == ChangeBullet.Shortcut && tutotialHand.type == TutotialHand_Type.Action_Change_Bullet)
            tutotialHand.ClickHand();
    }

    void OfferReplay(string term)
    {
        objButtonReplay.Node.Show();
        Interrupt(term, posHand_Replay, TutotialHand_Type.Action_Replay_Search);
    }

    void Interrupt(string term, Node spot, TutotialHand_Type type)
    {
        // Only the bullet lesson resumes the timer, in Perform; after a replay offer it stays
        // paused, as the scene is left.
        game.timer.PauseTimer();
        Tell(term);
        Point(objBlock, spot, type);
    }
}
