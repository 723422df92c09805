using Skullpop.Game.Core;
using Skullpop.Game.Look;

namespace Skullpop.Game.Battle;

/// <summary>The field: its scenery, the fog walls at its ends, the gate to the next wave and the messages that open a battle.</summary>
public sealed class CtrMap : Component
{
    const float MeetingX = 1;
    const float ClosedX = 1.3f;
    const float OpenAlpha = 0.8f;
    const float ThinnestFog = 0.58f;
    const float LampReach = 3;
    const float MessageSeconds = 8;
    static readonly Vector2 GatePosition = new(7, -1.5f);

    public readonly Node objFenceLeft = FieldArt.FogWall(left: true);
    public readonly Node objFenceRight = FieldArt.FogWall(left: false);
    public readonly Node objNextWaveGate = new CheckBox_NextWave().At(GatePosition).Hidden().Node;

    readonly CtrGame game;

    public CtrMap(CtrGame game)
    {
        this.game = game;
        Node.Add(
            new Node("Fog").Scaled(FieldArt.FogWallParentScale).With(objFenceLeft.At(MeetingX, 0), objFenceRight.At(-MeetingX, 0)),
            objNextWaveGate);
    }

    public static CtrMap? Instance => Instances.Get<CtrMap>();

    public void OpenBlackFog()
    {
        var posX_Right = Lane.FogX(MgrEnermy.Instance?.mapSizeLevel ?? 0) / FieldArt.FogWallParentScale;
        MoveFog(MeetingX - posX_Right, OpenAlpha);
    }

    public void CloseBlackFog() => MoveFog(ClosedX, 1);

    protected override void OnCreate() => Instances.Set(this);

    protected override void OnStart() => Run(SetUpCo());

    protected override void OnLateUpdate()
    {
        if (CtrPlayer.Instance is not { } player)
            return;
        Thin(objFenceLeft, player, player.Node.X - player.Area.Left);
        Thin(objFenceRight, player, player.Area.Right - player.Node.X);
    }

    /// <summary>A wall gives way to the fighter's lamp, or the last steps of the lane would be fought blind.</summary>
    static void Thin(Node wall, CtrPlayer player, float distance)
    {
        var density = player.bLock ? 1 : float.Lerp(ThinnestFog, 1, Math.Clamp(distance / LampReach, 0, 1));
        wall.Tint = Color.White.WithAlpha(float.Lerp(wall.Tint.A, density, MathF.Min(1, 8 * Time.Delta)));
    }

    void MoveFog(float leftX, float alpha)
    {
        objFenceLeft.MoveXTo(leftX, 1);
        objFenceRight.MoveXTo(-leftX, 1);
        objFenceLeft.FadeTo(alpha, 0.3f);
        objFenceRight.FadeTo(alpha, 0.3f);
    }

    IEnumerator<Wait> SetUpCo()
    {
        var scenery = game.bArcadeMode ? Scenery.Arcade : Scenery.NameOfMap(World.Instance.mapID);
        var exists = Scenery.Exists(scenery);
        if (exists)
            Scenery.Preload(scenery);
        yield return Wait.Seconds(0.1f);
        if (exists)
            Node.Add(Scenery.Create(scenery).With(new CtrMapTemplate(game.bArcadeMode)));
        yield return Wait.Seconds(0.5f);
        OpenBlackFog();

        var tutorial = MgrTutorial.Instance;
        if (tutorial.indexTutorial == TutorialBattle.First)
            Tell("튜토리얼_STEP 8");
        else if (tutorial.indexTutorial == TutorialBattle.Second)
            Tell("튜토리얼_STEP 13");
        else if (tutorial.indexTutorial == TutorialBattle.Bullets)
            Run(BulletLessonCo());

        if (tutorial.stateReborn == 0 && World.Instance.countDay > TutorialBattle.LastReplayDay)
        {
            Tell("튜토리얼_STEP 33");
            game.LowerAnnouncements();
            tutorial.stateReborn = 1;
            tutorial.SaveData_Tutorial();
        }
    }

    IEnumerator<Wait> BulletLessonCo()
    {
        MgrTime.Instance.bBulletBuff = true;
        // The lesson ends by resuming the countdown, which would run out at once if it had not been wound up yet.
        // Nor may it begin behind the pause panel, whose buttons its block would cover.
        yield return Wait.Until(() => game.timer.HasBegun && Time.Scale > 0);
        game.Tutorial?.Action_Bullet();
    }

    static void Tell(string term) => GameManager.Instance.Holding(MessageSeconds).MiddleToast(Term(term));
}
