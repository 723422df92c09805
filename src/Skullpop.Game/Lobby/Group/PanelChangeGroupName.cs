/*
 * Takes a new group name and passes it to the world, to MgrNetwork and to the labels that show it.
 * One of two buttons is offered: the free one until FreeRenameUsedKey is set, then the one that
 * costs caps. Both end in Rename, and both do nothing while the field is empty, before any caps
 * are spent.
 */
using Skullpop.Game.Look;
using Skullpop.Game.Backend;
using Skullpop.Game.Core;

namespace Skullpop.Game.Lobby;

/// <summary>Renames the group: free the first time, for bottle caps afterwards.</summary>
public sealed class PanelChangeGroupName : Component
{
    const string FreeRenameUsedKey = "ChangeGroupName";
    const int Price = 30;
    const int NameLimit = 12;

    readonly GroupPanel panelPlayerGroup;
    readonly TextField inputField = Kit.TextField("NewName", Term("Group_NamePlaceholder"), NameLimit);
    readonly Amount caps = Kit.Counter("Caps", Icon.Cap);
    readonly KitButton objFree;
    readonly KitButton objBullet;

    public PanelChangeGroupName(GroupPanel host)
    {
        panelPlayerGroup = host;
        objFree = Kit.MainButton("Free", Term("Group_Rename") + " · " + Term("무료"), ClickFree);
        objBullet = Kit.MainButton("Paid", Term("Group_Rename"), ClickChange).Showing(Kit.Price(Icon.Cap, Price));
        // Submitting the field clicks whichever button is on show, so it takes the same path,
        // payment included.
        inputField.Submitted += () => (objFree.Node.Shown ? objFree : objBullet).Click();
        var panel = Kit.TitledPanel(Term("Group_NamePlaceholder"),
            Ui.Row(Kit.Image(Icon.Edit, 80), Kit.Body(Term("Group_RenameText").With("count", NameLimit)).Left().Grow()).Gap(20),
            inputField, objFree, objBullet);
        panel.Bar.Add(caps);
        Node.Named("RenamePage").Wide(640).AsStack(panel).Hidden();
    }

    public void ClickFree()
    {
        if (inputField.Text.Length == 0)
            return;
        Rename();
        BoolPrefs.SetBool(FreeRenameUsedKey, true);
    }

    public void ClickChange()
    {
        if (inputField.Text.Length == 0)
            return;
        // The name changes only if the caps could be spent; otherwise the typed text stays in the
        // field.
        if (Items.Cap.TrySpend(Price))
            Rename();
        else
            Shortage.Caps();
    }

    /// <summary>
    /// Chooses the button afresh at each showing, so a free rename just used up brings the priced
    /// button next time.
    /// </summary>
    protected override void OnShow()
    {
        caps.Value = World.Instance.countCap;
        objBullet.Node.Shown = BoolPrefs.GetBool(FreeRenameUsedKey);
        objFree.Node.Shown = !objBullet.Node.Shown;
        // Once the page is in place, so that an input method opens beside the field.
        After(Wait.Seconds(GroupPanel.SlideSeconds), inputField.Focus);
    }

    void Rename()
    {
        var name = World.Instance.groupInfo.groupName = MgrNetwork.Instance.strNickname = inputField.Text;
        MgrNetwork.Instance.SetInfo();
        LobbyController.instance?.lobbyGroupInfo.SetData();
        World.Instance.SaveData();
        GameManager.Instance.MiddleToastWithVaule("집단명변경알림", Literal(name));
        panelPlayerGroup.groupInfo.SetData();
        // isNameChangeOn is still true here, so this turns back to the group page instead of
        // closing the whole panel.
        panelPlayerGroup.ClosePanel();
        // With the field empty, a second click while the page slides away does nothing.
        inputField.Text = "";
    }
}
