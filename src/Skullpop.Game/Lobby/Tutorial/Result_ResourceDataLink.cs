using Skullpop.Game.Battle;
using Skullpop.Game.Expedition;

namespace Skullpop.Game.Lobby;

/// <summary>The tutorial in the result scene: after each guided search it points the way home.</summary>
public sealed class Result_ResourceDataLink : TutorialHook
{
    readonly Node posHand_Step06;

    public Result_ResourceDataLink(SceneObject homeButton) : base(new Canvas(1).Node)
    {
        posHand_Step06 = TutotialHand.SpotOn(homeButton);
        // The loot stays in plain view.
        tutotialHand.Dims = false;
        Node.Add(objCanvas);
    }

    public static Result_ResourceDataLink? Instance => Instances.Get<Result_ResourceDataLink>();

    public void Action_Step06() => Point(objBlock, posHand_Step06, TutotialHand_Type.Action_GoToLobby);

    public void Action_Step11() => Action_Step06();

    public void Action_Step16() => Action_Step06();

    public void Action_Step21() => Action_Step06();

    /// <summary>Shows the way home if the battle was one of the tutorial's.</summary>
    public void ShowStep()
    {
        Action? step = Tutorial.indexTutorial switch
        {
            TutorialBattle.First => Action_Step06,
            TutorialBattle.Second => Action_Step11,
            TutorialBattle.Bullets => Action_Step16,
            TutorialBattle.Last => Action_Step21,
            _ => null,
        };
        step?.Invoke();
    }

    protected override void OnCreate() => Instances.Set(this);

    protected override void Perform(TutotialHand_Type type)
    {
        CtrSearchResult.Instance?.objVictory.ClickHome();
        Tutorial.ClearStep();
    }
}
