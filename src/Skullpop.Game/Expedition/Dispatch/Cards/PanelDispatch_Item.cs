/*
 * Shows one place on the mission board as one of three sub-panels, chosen by the state of its
 * info. The owner sets info and then calls SetData, which does the switching; assigning info alone
 * redraws nothing. Taps on an offer are passed up to the board together with the mission.
 */
using Skullpop.Game.Core;
using Skullpop.Game.Look;

namespace Skullpop.Game.Expedition;

/// <summary>One card of the board. Its sub-panels draw themselves whenever they are shown.</summary>
public sealed class PanelDispatch_Item : Component
{
    public const float Width = 214;

    const float Margin = 9;

    static readonly Color ReadyGround = Color.Lerp(Palette.Slate, Palette.Steel, 0.6f);

    readonly Slab imgBG = new(Palette.Slate, 14);
    readonly Dictionary<Mode, Node> objMode;

    public PanelDispatch_Item(CtrDispatch board)
    {
        // Set before the sub-panels are made, because they receive this card while it is still
        // being built.
        ctrDisPatch = board;
        objMode = new()
        {
            [Mode.Waiting] = new PanelDispatch_Item_Wait(this).Node,
            [Mode.Offered] = new PanelDispatch_Item_Ready(this).Node,
            [Mode.Away] = new PanelDispatch_Item_Search(this).Node,
        };
        Node.Named("Card").Having(imgBG).Wide(Width).Hidden().Add([.. objMode.Values.Select(panel => panel.Fill(Margin).Hidden())]);
    }

    enum Mode { Waiting, Offered, Away }

    public CtrDispatch ctrDisPatch { get; }

    /// <summary>A mission, or a placeholder in the state <c>wait</c> or <c>disable</c>.</summary>
    public DispatchItemInfo info { get; set; } = new();

    /// <summary>
    /// Anything but wait and ready counts as away, even disable, so SetData has to test for disable
    /// before it uses this.
    /// </summary>
    Mode ShownMode => info.state switch { DispatchItemState.wait => Mode.Waiting, DispatchItemState.ready => Mode.Offered, _ => Mode.Away };

    public void SetData()
    {
        // The wanted panel is hidden too, so that showing it again makes it redraw even when the
        // mode has not changed.
        foreach (var panel in objMode.Values)
            panel.Hide();
        imgBG.Color = info.state == DispatchItemState.ready ? ReadyGround : Palette.Slate;
        // The other branch shows a panel but not the card, which is built hidden, so showing the
        // card is left to its owner.
        if (info.state == DispatchItemState.disable)
            Node.Hide();
        else
            objMode[ShownMode].Show();
    }

    public void CreateDispacthMap()
    {
        var data = MgrData.Instance;
        // At the limit nothing is created, saved or redrawn.
        if (data.listDispatchItem.Count >= MgrData.MaxDispatchItems)
            return;
        data.CreateDispatchItem();
        data.SaveData_Dispatch();
        SetData();
    }

    public void ClickDispatchReady()
    {
        SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_default_open);
        ctrDisPatch.SetReady(info);
    }

    public void DispatchCanel() => ctrDisPatch.ClickDispatchCancelOpen(this);
}
