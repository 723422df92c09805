using Skullpop.Game.Look;
using Skullpop.Game.Core;

namespace Skullpop.Game.Lobby;

/// <summary>A help popup made at run time, which destroys itself when it is closed.</summary>
public sealed class PanelHelp : Component
{
    const float OpenSeconds = 0.2f;

    readonly Dialog dialog;

    public PanelHelp(Phrase title, params ReadOnlySpan<SceneObject?> content)
    {
        dialog = Kit.Dialog(title, ClickClose, content).WithWidth(720).Still();
        dialog.Dim.Faded();
        dialog.Panel.Scaled(0);
        Node.Fill().Add(dialog);
    }

    /// <summary>A paragraph beside the icon of what it is about.</summary>
    public static Node Line(string icon, string term) =>
        Ui.Row(Kit.Image(icon, 64), Kit.Body(Term(term)).Left().Grow()).Gap(20);

    public void ClickClose()
    {
        SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_default_close);
        Node.Destroy();
    }

    protected override void OnStart()
    {
        dialog.Panel.ScaleTo(1, OpenSeconds, Ease.OutCubic);
        dialog.Dim.FadeTo(1, OpenSeconds, Ease.OutCubic);
        MgrPopupObject.RegisterClone(this);
    }
}
