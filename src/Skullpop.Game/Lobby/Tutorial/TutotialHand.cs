using Skullpop.Game.Core;

namespace Skullpop.Game.Lobby;

/// <summary>The tutorial's pointer. It takes the taps meant for the control it points at, and knows nothing of steps.</summary>
public sealed partial class TutotialHand : Component
{
    const float PlacingSeconds = 0.5f;
    const float FrameSeconds = 0.5f;

    readonly Action<TutotialHand_Type> perform;

    public TutotialHand_Type type;

    /// <summary>The canvas that the hand is shown on.</summary>
    public Node? tfParent;

    /// <summary>The hand points from the right.</summary>
    public bool bRight { get; private set; }

    /// <summary>Where the fingertip goes: a child of the control pointed at.</summary>
    public Node? objPos { get; private set; }

    /// <summary>The hand can be seen, and takes taps.</summary>
    public bool IsPointing => pointer.Active;

    public void SetHand(bool _bRight)
    {
        bRight = _bRight;
        (objLeftHand.Shown, objRightHand.Shown) = (!bRight, bRight);
        StartAnim();
    }

    /// <summary>Shows the hand on a spot, once the screen has had time to come to rest.</summary>
    public void MoveToPos(Node _pos)
    {
        objPos = _pos;
        pointer.Hide();
        if (tfParent is not null)
            Node.SetParent(tfParent, false);
        Node.BringToFront();
        Follow();
        Run(MoveToPosCo());
    }

    public void StartAnim()
    {
        StopRoutines();
        Run(bRight ? AnimCo_Right() : AnimCo_Left());
    }

    /// <summary>Acts once for each showing.</summary>
    public void ClickHand()
    {
        if (!IsPointing)
            return;
        pointer.Hide();
        perform(type);
    }

    protected override void OnShow() => GameManager.Instance._PanelTextAlram.KeepsClearOf = reach;

    // The window may change its shape while the hand waits.
    protected override void OnLateUpdate() => Follow();

    IEnumerator<Wait> MoveToPosCo()
    {
        yield return Wait.Seconds(PlacingSeconds);
        Appear();
        StartAnim();
    }

    IEnumerator<Wait> AnimCo_Left() => BlinkCo(imgLeftHand_01, imgLeftHand_02);

    IEnumerator<Wait> AnimCo_Right() => BlinkCo(imgRightHand_01, imgRightHand_02);

    static IEnumerator<Wait> BlinkCo(Picture raised, Picture pressed)
    {
        for (var down = false; ; down = !down)
        {
            (raised.Node.Shown, pressed.Node.Shown) = (!down, down);
            yield return Wait.Seconds(FrameSeconds);
        }
    }
}
