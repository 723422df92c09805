using Skullpop.Game.Core;

namespace Skullpop.Game.Lobby;

/// <summary>What the tutorial has in each of its scenes: a hand, and a block that makes it the only way on.</summary>
public abstract class TutorialHook : Component
{
    protected TutorialHook(Node canvas)
    {
        objCanvas = canvas;
        tutotialHand = new TutotialHand(Perform).Hidden();
        canvas.Add(objBlock, tutotialHand);
    }

    public Node objCanvas { get; }
    public TutorialBlock objBlock { get; } = new();
    public TutotialHand tutotialHand { get; }

    protected static MgrTutorial Tutorial => MgrTutorial.Instance;

    /// <summary>Takes the block, the hand and the toast away.</summary>
    public virtual void ClearAction()
    {
        objBlock.Node.Hide();
        tutotialHand.Node.Hide();
        GameManager.Instance.DisableToastTutorial();
    }

    /// <summary>Presses the control in the player's place, with all its own checks, and moves the tutorial on.</summary>
    protected abstract void Perform(TutotialHand_Type type);

    protected static void Tell(string term) => GameManager.Instance.MiddleToast_Tutorial(Term(term));

    /// <summary>Raises a block, and over it the hand.</summary>
    protected void Point(TutorialBlock block, Node spot, TutotialHand_Type type, bool right = false)
    {
        block.Node.Show();
        tutotialHand.tfParent = block.Node.Parent;
        tutotialHand.Node.Show();
        tutotialHand.SetHand(right);
        tutotialHand.MoveToPos(spot);
        tutotialHand.type = type;
    }
}
