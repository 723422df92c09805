namespace Skullpop.Game;

/// <summary>One card of the board. Its sub-panels draw themselves whenever they are shown.</summary>
public sealed class PanelDispatch_Item : Component
{
    public const float Width = 214;
    public const float InnerWidth = Width - 2 * Margin;

    const float Margin = 9;

    static readonly Color ReadyGround = Color.Lerp(Palette.Slate, Palette.Steel, 0.6f);

    readonly Slab imgBG = new(Palette.Slate, 14);
    readonly Node waiting, offered, away;

    public PanelDispatch_Item(CtrDispatch board)
    {
        ctrDisPatch = board;
        waiting = new PanelDispatch_Item_Wait(this).Fill(Margin).Hidden().Node;
        offered = new PanelDispatch_Item_Ready(this).Fill(Margin).Hidden().Node;
        away = new PanelDispatch_Item_Search(this).Fill(Margin).Hidden().Node;
        Node.Named("Card").Having(imgBG).Wide(Width).Hidden().Add(waiting, offered, away);
    }

    public CtrDispatch ctrDisPatch { get; }

    /// <summary>A mission, or a placeholder in the state <c>wait</c> or <c>disable</c>.</summary>
    public DispatchItemInfo info { get; set; } = new();

    public void SetData()
    {
        waiting.Shown = offered.Shown = away.Shown = false;
        imgBG.Color = info.state == DispatchItemState.ready ? ReadyGround : Palette.Slate;
        if (info.state == DispatchItemState.disable)
            Node.Hide();
        else
            (info.state switch { DispatchItemState.wait => waiting, DispatchItemState.ready => offered, _ => away }).Show();
    }

    public void CreateDispacthMap()
    {
        var data = MgrData.Instance;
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
