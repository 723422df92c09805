namespace Skullpop.Game.Core;

/// <summary>The back key of the two lobbies: it closes what was opened last, and only that.</summary>
public sealed class MgrPopupObject : Component
{
    const float LockOutSeconds = 0.5f;

    /// <summary>The open popups, oldest first. One that closed itself stays listed until the back key passes over it.</summary>
    public readonly List<Node> objPopups = [];

    /// <summary>The popup made from a template, which the back key destroys.</summary>
    public Node? objPopupClone;

    // Sub-panels that handle the key themselves, so that one press does not also close what lies beneath them.
    public Node? objPopupMap;
    public Node? objPopupArcade;

    public static MgrPopupObject? Instance => Instances.Get<MgrPopupObject>();

    public bool bArcadeLobby { get; init; }
    public Node? objQuit { get; init; }
    public IWorldMapPanel? ctrMapPanel { get; init; }

    /// <summary>The key is locked out after a press.</summary>
    public bool bClickButton { get; private set; }

    // Before the sub-panels, which may hide themselves on the same press.
    protected override int Order => -1;

    /// <summary>Puts a popup on top of the stack. Does nothing outside the lobbies.</summary>
    public static void Push(SceneObject popup) => Instance?.objPopups.Add(popup.Node);

    /// <summary>Makes a screen the only entry of the stack.</summary>
    public static void ResetTo(SceneObject screen)
    {
        Instance?.objPopups.Clear();
        Push(screen);
    }

    public static void RegisterClone(SceneObject popup) => Instance?.objPopupClone = popup.Node;

    protected override void OnCreate() => Instances.Set(this);

    protected override void OnUpdate()
    {
        if (bClickButton || !Input.IsHeld(Key.Escape) || GameManager.Instance.bLoading)
            return;
        Run(ClickButtonCo());
        if (bArcadeLobby)
            BackInArcadeLobby();
        else
            BackInMainLobby();
    }

    // A popup that sits in menus on their way out is gone already, though it shows until they have slid away.
    static bool IsOpen(Node? popup) =>
        popup.OrNull() is { Active: true } open && ICampScreen.Current?.IsGoingWithMenus(open) != true;

    IEnumerator<Wait> ClickButtonCo()
    {
        bClickButton = true;
        yield return Wait.RealSeconds(LockOutSeconds);
        bClickButton = false;
    }

    void BackInArcadeLobby()
    {
        if (IsOpen(objPopupArcade))
            objPopupArcade = null;
        else if (IsOpen(objPopupClone))
            objPopupClone?.Destroy();
        else if (!HideNewest())
            World.Instance.LoadScene(SceneNames.Lobby, true);
    }

    void BackInMainLobby()
    {
        if (objPopups.FindLast(IsOpen)?.Get<IHandlesBack>() is { } handler)
        {
            handler.OnBack();
            return;
        }
        if (IsOpen(objPopupClone))
        {
            objPopupClone?.Destroy();
            return;
        }
        if (IsOpen(objPopupMap))
        {
            objPopupMap = null;
            return;
        }
        if (HideNewest())
        {
            if (objPopups.Exists(IsOpen))
                return;
            objPopups.Clear();
            ICampScreen.Current?.ReturnToCamp();
            return;
        }
        if (ctrMapPanel is { Node.Active: true })
            ctrMapPanel.GoAgit();
        // Not in the lobby's first moments, or a start-up popup would open beneath the dialog.
        else if (ICampScreen.Current is not { IsSettling: true })
            objQuit?.Shown = !objQuit.Shown;
    }

    /// <summary>Takes entries off the stack down to the first one that is open, and hides that. False if there is none.</summary>
    bool HideNewest()
    {
        while (objPopups is [.., var newest])
        {
            objPopups.RemoveAt(objPopups.Count - 1);
            if (!IsOpen(newest))
                continue;
            newest.Hide();
            return true;
        }
        return false;
    }
}
