using Skullpop.Game.Core;

namespace Skullpop.Game.Survivors;

/// <summary>What can be expected of a kind of survivor: its weapon's ranges and its special skills.</summary>
public sealed class PanelBook_PlayerInfo : Component
{
    readonly SurvivorSheet sheet;

    public PanelBook_PlayerInfo() => Node.Named("KindSheet").Fill().Hidden().Add(sheet = new SurvivorSheet(ClickClose));

    public void SetData(int id)
    {
        sheet.ShowKind(id);
        Node.Show();
        MgrPopupObject.Push(this);
    }

    public void ClickClose()
    {
        SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_default_close);
        Node.Hide();
    }
}
